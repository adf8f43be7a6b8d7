/*
 * Tests what surrounds the steps of a level: the flashes and ads between them, the draw of a
 * treatment, the tray while a level grows, opening the scene on the room, and the registry of
 * touch targets. Most start from AtReception with its quick level. The first goes through the
 * whole app, because it needs real ads, and the last needs no clinic at all.
 */
using vendix.dentist;
using YOQ.Ads;
using YOQ.Common;
using static Bramli.Tests.Dentist.QuickLevel;

namespace Bramli.Tests.Dentist;

public class RoomTests
{
    [Fact]
    public void Every_third_step_is_followed_by_a_flash_and_every_second_by_an_ad() => Play.App(child =>
    {
        new HubPlayer(child).OpenGame("Dentist");
        Clinic.Prescribe(With(steps: 7));
        // With no pause required between ads, the number of steps alone decides when one comes.
        AdsManager.Instance.inter_interval = 0;
        var level = Clinic.SendInFrontPatient(child);
        List<int> ads = [], flashes = [];
        // An ad comes while the index, which counts from 0, is still on the finished step: after
        // the second step it is 1, noted as 2. A flash reports once the index has moved on, so
        // after the third step it reads 3 as it is.
        AdsManager.ShowAdsChanged += isUp => ads.AddRange(isUp ? [level.indexLevel + 1] : []);
        FlashScene.OnLoadComplete += () => flashes.Add(level.indexLevel);
        // Checked in each frame, so two steps that overlap during a flash or an ad are caught as
        // well.
        child.FramePassed += () => Assert.InRange(level.listLevel.Count(step => step.Node.Active), 0, 1);

        child.Until(() => level.IsWon);
        Assert.Equal([3, 6], flashes);
        Assert.Equal([2, 4, 6], ads);
        Assert.Equal(7, Clinic.Record.Point);
    });

    [Fact]
    public void The_draw_reaches_every_treatment_and_through_them_every_step() => AtReception((_, menu) =>
    {
        var room = menu.menu2.gamePlay;
        // AtReception has narrowed the room to the quick level, so the full list is put back. Only
        // the entries from FirstDrawn on keep a treatment of the game.
        room.listLevel = Levels.ListLevel();
        Array.Fill(room.listLevel, QuickLevel.Template, 0, GamePlay.FirstDrawn);
        Dictionary<Type, Type[]> drawn = [];
        // The room draws as it is activated, so a visit needs no play. Keyed by type, repeats
        // overwrite each other, and 40 visits must be enough to meet each treatment once.
        for (var visit = 0; visit < 40; visit++)
        {
            room.Node.Active = true;
            var level = Clinic.RunningLevel!;
            drawn[level.GetType()] = [.. level.listLevel.Select(step => step.GetType())];
            level.Node.DestroyNow();
            room.Close();
        }

        Assert.Equal(Levels.All.Count, drawn.Count);
        Assert.All(drawn.Values, steps => Assert.Distinct(steps));
        // Found by reflection, so a new step that no treatment uses makes the test fail.
        var kinds = typeof(CheckLevel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(CheckLevel)) && !type.IsAbstract);
        Assert.Equal(kinds.ToHashSet(), drawn.Values.SelectMany(steps => steps).ToHashSet());
    });

    [Fact]
    public void The_hidden_tray_is_not_seen_while_the_level_grows() => AtReception((child, _) =>
    {
        var level = Clinic.SendInFrontPatient(child);
        child.Until(() => level.Node.LocalScale.X > 0.35f);
        var spot = Child.Where(Hand.Ins!.Node);
        var seen = child.ColorAt(spot);
        // The same spot is compared with and without the tray, in the same frame. An equal colour
        // means that it was not showing through.
        Hand.Ins.Node.Active = false;
        Assert.Equal(child.ColorAt(spot), seen);
    });

    [Fact]
    public void The_scene_can_open_on_the_room_and_Back_leads_out_of_it() => AtReception((child, menu) =>
    {
        Level.Ins.Screenload = false;
        DentistGame.Reload.RaiseEvent();
        child.Until(() => Clinic.RunningLevel is not null);
        Assert.False(MasterUI.Ins.MainMenu.Active);
        child.Tap("Back");
        Clinic.ReachReception(child);
    });

    [Fact]
    public void The_registry_is_replaced_only_by_a_first_target_or_a_list_that_has_some() => Play.Stage(child =>
    {
        var registry = child.Canvas.Attach(new CheckRect());
        var (one, two) = (child.Canvas.Add("One"), child.Canvas.Add("Two"));
        registry.AddDetectAreaAtOnce(one, isFirstTime: false);
        registry.AddDetectAreaAtOnce(two, isFirstTime: false);
        // The list stays [one, two] after this empty one. Then a first target clears it to [two],
        // and a list with a target in it replaces it with [one].
        registry.AddAllDetectAreas([]);
        Assert.Equal([one, two], registry.GetAllDetectArea());
        registry.AddDetectAreaAtOnce(two, isFirstTime: true);
        Assert.Equal([two], registry.GetAllDetectArea());
        registry.AddAllDetectAreas([one]);
        Assert.Equal([one], registry.GetAllDetectArea());
    });
}
