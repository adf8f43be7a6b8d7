/*
 * Plays the sewing task: a torn piece is tapped on the rail, sewn on the machine, ironed, and
 * returned mended, four times over. Open enters the task and returns the manager, which holds the
 * rail's buttons, the two work states and the score. The first test follows one piece through the
 * whole round, the second measures how the shirt lies on the machine, and the third plays all four
 * pieces. Views are checked only once the mask's load node is inactive.
 */
using brimo.fixschool;
using brimo.fixschool.Content;
using brimo.fixschool._Game.Scripts.Gameplay.SewClother;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolSewClothesTests
{
    // Screen units from the needle's bar to its tip.
    const float NeedleLength = 84;

    [Fact]
    public void One_tap_sews_a_piece_and_the_iron_is_judged_only_at_its_release() => Play.Stage(child =>
    {
        var sewing = Open(child);
        var shirt = sewing._listBtnClother[0];
        child.Until(() => child.Hint is not null, within: 2);
        Assert.True(child.SeeHinted()?.IsWithin(shirt.Node));

        child.Tap(shirt.Node);
        child.Until(() => sewing._state1.Node.Active && !School.Mask._load.Node.Active, within: 3);
        // The rail must take no taps while a piece is being sewn, or a second one could be
        // started.
        Assert.All(sewing._listBtnClother, button => Assert.False(button.Ev.Enabled));

        // A second tap while it sews does nothing more.
        var whirs = 0;
        SoundSource.Played += source =>
        {
            if (source.Clip!.Name.EndsWith("school-sew")) whirs++;
        };
        var sew = Scenes.Root.Find(SewingLayout.SewButton)!;
        child.Tap(sew);
        child.Wait(seconds: 0.5f);
        child.Tap(sew);
        Assert.Equal(1, whirs);

        // Ironing follows by itself once the sewing is over, so the test only waits for a ready
        // iron.
        child.Until(() => SewingPlayer.IronTool is { } iron && TaskPlayer.IsReady(iron), within: 12);
        var ironing = sewing._state2;
        var piece = ironing._currentItem!;
        var player = (SewingPlayer)TaskPlayer.For(child, sewing);

        // A short stroke sends the iron home and keeps what it smoothed.
        player.Iron(until: () => piece._progressF >= 0.3f);
        child.Release();
        var smoothed = piece._progressF;
        // _progressF rises as the piece is smoothed. At least 0.3 is certain, and anything below
        // 0.6 is too little to finish it on release.
        Assert.InRange(smoothed, 0.3f, 0.59f);
        child.Until(() => TaskPlayer.IsReady(SewingPlayer.IronTool), within: 2);
        // The exact value survives the iron's trip home and nothing is scored, so the next stroke
        // adds to it.
        Assert.Equal((smoothed, 0), (piece._progressF, sewing._score));

        // Enough smoothed, still held: nothing yet; let go, and the piece is done.
        player.Iron(until: () => piece._progressF >= 0.6f);
        // Iron leaves the finger down, so for this second the piece is past 0.6 but not released,
        // and the iron must stay.
        child.Wait(seconds: 1);
        Assert.NotNull(SewingPlayer.IronTool);
        child.Release();
        // The release completes the layer to 1, although the stroke itself may have stopped soon
        // after 0.6.
        Assert.Equal(1, piece._scratchLayer.Progress);
        child.Until(() => sewing._score == 1, within: 6);
        Assert.Same(Art.Sewing.ShirtMended, shirt._btnImg.Picture);
        Assert.False(shirt.Ev.Enabled);
        // The finished piece leaves the list, so index 0 below is the next torn one.
        Assert.DoesNotContain(shirt, sewing._listBtnClother);

        // Back at the rail: the hint goes to the next torn piece once the rail takes taps again.
        child.Until(() => sewing._listBtnClother.TrueForAll(button => button.Ev.Enabled), within: 5);
        Assert.True(child.SeeHinted()?.IsWithin(sewing._listBtnClother[0].Node));
    });

    [Fact]
    public void The_torn_shirt_lies_upright_on_the_machine_bed_with_its_tear_under_the_needle() => Play.Stage(child =>
    {
        var sewing = Open(child);
        child.Tap(sewing._listBtnClother[0].Node);
        child.Until(() => sewing._state1._item is not null && !School.Mask._load.Node.Active, within: 3);
        var item = sewing._state1._item!;
        // The bounds are converted to screen units, because the bed's height and the needle's
        // length are given in them.
        var (low, high) = (Camera.Main.WorldToScreen(item._rect.WorldBounds.Min), Camera.Main.WorldToScreen(item._rect.WorldBounds.Max));

        // Compared to two hundredths of a degree at most, so any visible tilt fails.
        Assert.Equal(0, item._child1.Angles.Z, 0.01f);
        // The picture's box reaches about 30 units below the shirt's hem: the hem is on the bed.
        Assert.InRange(low.Y, SewingLayout.BedTop - 40, SewingLayout.BedTop - 22);
        // The node marks the needle's bar, so its length is taken off to get the tip: a bar at 500
        // puts the tip at 416. That height must fall between the shirt's lower and upper edges.
        var needleLow = Child.Where(sewing._state1._kimP2).Y - NeedleLength;
        Assert.InRange(needleLow, low.Y, high.Y);
    });

    [Fact]
    public void The_fourth_piece_wins_without_asking_for_a_review() => Play.Stage(child =>
    {
        var sewing = Open(child);
        var player = TaskPlayer.For(child, sewing);
        // Acts through all four pieces until _blockImg takes touches, the sign of the finish.
        child.Repeat(player.Act, until: () => School.Launcher._blockImg.Touchable, within: 120);
        Assert.Equal(4, sewing._score);
        Assert.Equal(0, child.ReviewsRequested);
        Assert.All(Scenes.All<SewClother_ButtonClother>(), button => Assert.True(button.IsDone));
        // No active iron may remain once the last piece is done.
        Assert.Empty(Scenes.All<IronMachine>());
    });

    static SewClother_Manager Open(Child child)
    {
        School.Open(child);
        return (SewClother_Manager)School.Enter(child, HasReward.MiniGame.SewClothes);
    }
}
