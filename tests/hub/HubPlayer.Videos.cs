using Main;
using YOQ.Common;

namespace Bramli.Tests;

// The video scene.
public sealed partial class HubPlayer
{
    public static UIManagerInWebView? Cinema => UIManagerInWebView.Ins;

    /// <summary>The player of the page that shows, if that has a video.</summary>
    public static VideoPlayer? Video => Cinema?.WebViewPanel.Node.All<VideoPlayer>().FirstOrDefault();

    public static bool ShowsErrorPage => Cinema?.WebViewPanel.Node.All<Label>().Any(label => label.Text.Contains("is unavailable")) == true;

    public static bool IsUncovered => !Scenes.IsLoading && !Scenes.All<AnimLoadSceneBase>().Any();

    /// <summary>Waits until a video is playing in plain sight.</summary>
    public VideoPlayer Watch()
    {
        child.Until(() => IsUncovered && Video is { IsPlaying: true }, what: "a video to play");
        return Video!;
    }

    /// <summary>Taps a tile of the side list.</summary>
    public HubPlayer SwitchVideo(int index)
    {
        child.Until(() => IsUncovered && Cinema?.tempElementVideo.Count > index, what: "the side list");
        var tile = Cinema!.tempElementVideo[index].Node;
        child.ScrollTo(tile);
        child.Tap(tile);
        return this;
    }

    /// <summary>Gets back to the hub from any state of the video scene, or of the way there.</summary>
    public HubPlayer LeaveVideo()
    {
        child.Repeat(() =>
        {
            child.Release();
            DismissPopups();
            if (Cinema is { } cinema) TapAndWait(cinema.btnback.Node);
        }, () => IsUncovered && IsReady, what: "the way back to the hub");
        return this;
    }
}
