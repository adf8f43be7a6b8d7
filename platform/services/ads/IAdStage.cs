using Bramli.Engine;

namespace Bramli.Services;

/// <summary>Supplies what <see cref="LocalAds"/> shows. The nodes that it returns are the caller's to destroy.</summary>
public interface IAdStage
{
    /// <param name="onClick">Takes the link that was tapped.</param>
    /// <param name="onClose">Takes whether the ad was watched to its end.</param>
    Node AddCard(AdFormat format, Action<string?> onClick, Action<bool> onClose);

    /// <param name="size">In canvas units.</param>
    Node AddBanner(Vec2 size, bool atBottom, Action<string?> onClick);

    NativeContent NextNative();
}
