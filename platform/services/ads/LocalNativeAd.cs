/*
 * Carries a native ad's content and turns a live view with a graphic and a real size into a button
 * that visits its link.
 */
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>A native ad of <see cref="LocalAds"/>.</summary>
sealed class LocalNativeAd(LocalAds network, NativeContent content) : LocalAd(network), INativeAd
{
    public NativeContent Content => content;

    public bool Register(Node view)
    {
        if (IsDestroyed || view.IfAlive()?.Look<Graphic>() is not { } graphic || view.Size.X <= 0 || view.Size.Y <= 0) return false;
        graphic.Touchable = true;
        var button = view.Look<Button>() ?? view.Attach(new Button());
        // Without this, a view registered again would also visit the earlier links.
        button.RemoveAllListeners();
        button.Clicked += () => Visit(content.Link);
        ReportImpression();
        return true;
    }
}
