/*
 * The washstand is used to follow a place with the video icon through three outcomes: video
 * watched, no video to show, and video stopped early. Each is judged by the icon on the button,
 * the stored key named after the task, and whether a task is running.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

/// <summary>A place with the video icon opens only through a rewarded video, and then for good.</summary>
public class SchoolVideoTests
{
    const HasReward.MiniGame Washstand = HasReward.MiniGame.WashstandRepair;

    [Fact]
    public void A_watched_video_opens_the_place_and_keeps_it_open_on_the_next_visit() => Play.App(child =>
    {
        new HubPlayer(child).OpenGame(School.Tile);
        School.ReachMenu(child);
        // Shows that the place starts out shut; otherwise the checks after the video would prove
        // nothing.
        Assert.True(School.Button(Washstand).IconAds!.Active);
        School.Enter(child, Washstand);
        // The stored 1 is what outlasts the visit, and its key is the name of the enum member.
        Assert.Equal(1, Stored.GetInt(nameof(HasReward.MiniGame.WashstandRepair)));
        Assert.False(School.Button(Washstand).IconAds!.Active);
        Assert.Contains(child.Events, sent => sent.Parameters.Any(parameter => parameter.Value == "FixSchool_WashstandRepair"));

        School.GoHome(child);
        new HubPlayer(child).OpenGame(School.Tile);
        School.ReachMenu(child);
        // The button is looked up again, because leaving and reopening the game has built a new
        // menu.
        Assert.False(School.Button(Washstand).IconAds!.Active);
    });

    [Fact]
    public void Without_a_video_the_popup_shows_and_the_place_stays_shut() => Play.Stage(child =>
    {
        School.Open(child);
        var button = School.Button(Washstand);
        School.SwipeTo(child, School.PageOf(button));
        child.Tap(button.Node);
        // Full scale means that the popup has finished opening, so the button behind it must now
        // be out of reach.
        child.Until(() => School.Master!._popUp.LocalScale == Vec3.One, within: 2);
        Assert.False(Child.CanTouch(button.Node));
        // A second tap while it shrinks changes nothing.
        var close = Child.Reach(child.Touchable(SchoolLayout.PopupClose))!.Value;
        // The point was worked out before the first tap, so the second lands on the same spot even
        // though the popup is already shrinking.
        child.Tap(close);
        child.Tap(close);
        child.Until(() => School.Master!._popUp.LocalScale.X == 0, within: 0.7f);
        School.ReachMenu(child);
        Assert.Equal((true, false, null), (button.IconAds!.Active, Stored.Has(button.OpenedKey), School.Running));
    });

    [Fact]
    public void A_video_closed_early_does_nothing() => Play.App(child =>
    {
        new HubPlayer(child).OpenGame(School.Tile);
        var button = School.Button(Washstand);
        School.SwipeTo(child, School.PageOf(button));
        child.ClosesAds = false;
        child.Tap(button.Node);
        child.StopAdEarly();
        // A task would be running about 0.6 s after an opening tap, so two seconds are enough for
        // a wrong opening to show.
        child.Wait(seconds: 2);
        Assert.True(School.IsAtMenu);
        Assert.Equal((true, false, null), (button.IconAds!.Active, Stored.Has(button.OpenedKey), School.Running));
    });
}
