/*
 * These tests cover what happens on screen and to the loaded packages while one scene replaces
 * another. The first leaves through the home button and follows the cover from opaque to gone,
 * then opens the school again to show that a package let go can be loaded once more. The second
 * loads a scene made on the spot and expects the school package to stay.
 */
using brimo.fixschool;
using YOQ.Common;

namespace Bramli.Tests.School;

/// <summary>The school's own cover over a scene change.</summary>
public class SchoolCoverTests
{
    static LoadSceneAnim? Cover => Scenes.All<LoadSceneAnim>(includeInactive: true).FirstOrDefault();

    [Fact]
    public void Home_goes_behind_the_school_cover_whose_bar_fills_and_the_school_package_is_let_go() => Play.App(child =>
    {
        new HubPlayer(child).OpenGame(School.Tile);
        School.ReachMenu(child);
        Assert.True(Packages.IsLoaded("fix_school"));

        child.Tap(SchoolLayout.Home);
        var cover = Cover ?? throw child.Stuck("the school cover");
        // The touch check below holds only once the cover is fully opaque, so the fade is waited
        // out first.
        child.Until(() => cover.canvasGroup.Alpha == 1, within: 1);
        Assert.False(Child.CanTouch(Scenes.Root.Find(SchoolLayout.Home)));
        Assert.InRange(cover.fillImage.Fill, 0, 0.9f);
        child.Until(() => cover.fillImage.Fill == 1, within: 7);
        child.Until(() => !cover.IsAlive, within: 2);
        Assert.Equal(Main.MainSceneManager.SceneName, Scenes.ActiveName);
        Assert.False(Packages.IsLoaded("fix_school"));
        new HubPlayer(child).OpenGame(School.Tile);
        School.ReachMenu(child);
    });

    [Fact]
    public void A_load_elsewhere_keeps_the_packages_and_the_bar_stays_short_of_the_end_until_the_scene_is_there() => Play.Stage(child =>
    {
        School.Open(child);
        School.ReachMenu(child);
        Scenes.Register(new Scene("Slow yard", root => root.AddSheet("Grass", Palette.Green)));
        LoadSceneManager.Instance.LoadScene("Slow yard", CoverLayout.Cover);
        var cover = child.See<LoadSceneAnim>(within: 1);
        var before = 0f;
        child.Until(() =>
        {
            // Sampling stops when the new scene becomes active, so this keeps the last fill seen
            // while the old scene was still showing.
            if (Scenes.ActiveName != "Slow yard") before = cover.fillImage.Fill;
            return !cover.IsAlive;
        }, within: 3);
        Assert.InRange(before, 0, 0.9f);
        Assert.Equal("Slow yard", Scenes.ActiveName);
        Assert.True(Packages.IsLoaded("fix_school"));
    });
}
