/*
 * Drives random play of the hub one move at a time. PlayOn looks at what is on the screen, from
 * the gate down to the bare hub, and makes at most one move through HubPlayer, with each choice
 * rolled by Dice. Finish then follows a fixed route through the Dentist game and one video.
 */
using Bramli.Tests.Dentist;
using Main;
using YOQ.SpecialEvent;

namespace Bramli.Tests;

/// <summary>The monkey in the hub, from the splash on: tabs, videos, downloads, promotions, the event's popup and the gate.</summary>
public sealed class HubFlow : MonkeyFlow
{
    /// <summary>
    /// Each read rolls the values anew; event_id has "1" in three of its four entries.
    /// </summary>
    public override IReadOnlyDictionary<string, string> RemoteConfig => new Dictionary<string, string>
    {
        ["TestArt"] = Dice.Pick(["new", "old"]),
        ["event_id"] = Dice.Pick(["0", "1", "1", "1"]),
        ["event_url"] = "https://bramli.example/event",
    };

    /// <summary>
    /// The first match wins, so a popup over a playing video reads "event popup", not "video".
    /// </summary>
    public override string Situation =>
        GrownUp.IsAsked ? "gate"
        : GrownUp.Notice is not null ? "gate's notice"
        : HubPlayer.IsPopupOpen ? "event popup"
        : HubPlayer.Cinema is not null ? HubPlayer.ShowsErrorPage ? "error page" : "video"
        : HubPlayer.Screen is null ? Scenes.ActiveName
        : MainSceneManager.CurrentDownload > 0 ? "download"
        : HubPlayer.ShowsGames ? "Game tab"
        : "Video tab";

    HubPlayer Hub => new(Child);

    public override void Begin(int seed)
    {
        // Odd seeds skip the wait, so their first moves may fall in the splash.
        if (seed % 2 == 0) Hub.WaitUntilReady();
    }

    public override void PlayOn()
    {
        if (GrownUp.IsAsked) new GrownUp(Child).Answer(right: Dice.Chance(0.5f));
        else if (HubPlayer.IsPopupOpen) Either(() => Child.Tap(SpecialEventLayout.LinkName), Hub.DismissPopups);
        else if (HubPlayer.Cinema is { } cinema)
            Either(() => Child.Wait(3), () => Hub.SwitchVideo(Dice.Range(0, cinema.tempElementVideo.Count)), () => Hub.LeaveVideo());
        else if (MonkeyFlow.Games(Child, Dice).FirstOrDefault(game => game.IsInGame) is { } game) game.GoHome();
        else if (HubPlayer.IsReady) Either(OpenAnyVideo, OpenEvent, () => Hub.OpenGames(), () => Hub.OpenGame("Dentist"));
    }

    public override void Finish()
    {
        // LeaveVideo taps only crosses and the video's back button, so it would never get out of a
        // game.
        if (Games(Child, Dice).FirstOrDefault(game => game is not Dentist.DentistFlow && game.IsInGame) is { } other) other.GoHome();
        if (vendix.dentist.Menu.Ins is null) Hub.LeaveVideo().OpenVideos();
        new DentistFlow { Child = Child, Dice = Dice }.Finish();
        Hub.OpenVideo();
        Hub.Watch();
        Hub.LeaveVideo();
    }

    public override bool IsWayOut(Node touched) => touched == HubPlayer.Cinema?.btnback.Node;

    void Either(params Action[] moves) => Dice.Pick(moves)();

    void OpenAnyVideo()
    {
        Hub.OpenVideos();
        // A category may have no tiles, and then there is no index to draw.
        if (HubPlayer.Category is not null && HubPlayer.VideoTiles.Count > 0) Hub.OpenVideo(Dice.Range(0, HubPlayer.VideoTiles.Count));
    }

    void OpenEvent()
    {
        if (Scenes.Find(SpecialEventLayout.ButtonName) is { } button) Child.Tap(button);
    }
}
