/*
 * Plays the washstand repair: one drag of the wrench sets off the repair and stops the water, then
 * a new holder is put in place. Open returns once the wrench can be touched, since an earlier
 * press would miss it. The first test follows the timing of the leak, the second the holder's
 * wrong and right drop.
 */
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolWashstandTests
{
    [Fact]
    public void Only_the_first_drag_counts_and_the_water_stops_three_seconds_after_it() => Play.Stage(child =>
    {
        var task = Open(child);
        Assert.True(task._H2O.Loops);
        var water = task._H2O.Node;
        // An image counts as water to be seen only if it is not fully transparent and not squashed
        // to a twentieth of its height or less.
        bool Leaks() => water.All<Image>().Any(image => image.Alpha > 0 && image.Node.LocalScale.Y > 0.05f);
        child.Until(Leaks, within: 1);
        child.Press(task._wrench);
        child.MoveTo(child.Finger + (-200, 0));
        // The second move belongs to the same drag; the first has already started the repair, and
        // the wrench's trigger is off afterwards.
        child.MoveTo(child.Finger + (-200, 0));
        child.Release();
        Assert.True(task._animTrack.IsPlaying);
        Assert.False(task._wrench.Get<EventTrigger>().Enabled);

        // The two waits, 2.5 and then 3.1 seconds in all, enclose the three-second mark from both
        // sides.
        child.Wait(seconds: 2.5f);
        Assert.True(task._H2O.Loops);
        child.Wait(seconds: 0.6f);
        Assert.False(task._H2O.Loops);
        // Ending the loop does not cut the animation short: it plays its current round to the end,
        // so IsPlaying turns false later than Loops.
        child.Until(() => !task._H2O.IsPlaying, within: 1);
        // Once its last beat has played, nothing of the leak is left to see.
        Assert.False(Leaks());
        child.Until(() => !task._wrench.IsAlive, within: 3);
        child.Until(() => Scenes.All<Holder>().Any(holder => TaskPlayer.IsReady(holder)), within: 3);
    });

    [Fact]
    public void A_holder_dropped_beside_its_place_wiggles_home_and_fits_at_the_second_try() => Play.Stage(child =>
    {
        var task = Open(child);
        child.Press(task._wrench);
        child.MoveTo(task._tutorialPos2);
        child.Release();
        var holder = child.See<Holder>();
        child.Until(() => TaskPlayer.IsReady(holder), within: 8);

        child.Press(holder.Node);
        Assert.Equal(0.5f, task._targetHolder.Alpha);
        child.Steer(holder.Node, task._targetHolder.Node);
        // Steers onto the right place first and then 300 down from it, so the drop misses by a
        // known distance.
        child.MoveTo(child.Finger + (0, -300));
        child.Release();
        Assert.Equal(0, task._targetHolder.Alpha);
        child.Until(() => TaskPlayer.IsReady(holder), within: 3);
        Assert.True(Vec2.Distance(holder.DefaultPos!.Position.XY, holder.Node.Position.XY) < 0.01f);

        child.Press(holder.Node);
        child.Steer(holder.Node, task._targetHolder.Node);
        child.Release();
        child.Until(() => School.Launcher._blockImg.Touchable, within: 2);
        // A fitted holder takes the place's exact position, hence no tolerance as there is for the
        // way home.
        Assert.Equal(task._targetHolder.Node.Position.XY, holder.Node.Position.XY);
    });

    static WashstandRepair_Manager Open(Child child)
    {
        // Opened by a video on an earlier visit.
        Stored.SetInt(nameof(HasReward.MiniGame.WashstandRepair), 1);
        School.Open(child);
        var task = (WashstandRepair_Manager)School.Enter(child, HasReward.MiniGame.WashstandRepair);
        child.Until(() => Child.CanTouch(task._wrench));
        return task;
    }
}
