/*
 * Checks how the fire task counts spraying time and how the extinguisher returns to the hand. Open
 * enters the task, and the tests then work the tool directly, reading the manager's _detectTime
 * and _step after each hold. The first test spends the time in two holds, so the second starts
 * from what the first left.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolFireTests
{
    [Fact]
    public void Spraying_counts_only_on_the_fire_with_the_finger_down_and_adds_up_over_holds() => Play.Stage(child =>
    {
        var fire = Open(child);
        var tool = child.See<brimo.fixschool._Game.Scripts.Gameplay.Tool.FireExtinguisherTool>();
        child.Until(() => TaskPlayer.IsReady(tool));

        // Beside the fire nothing counts, and the spray stops.
        child.Press(tool.Node);
        child.MoveTo(child.Finger + (0, -160));
        child.Wait(seconds: 2);
        // _detectTime runs down from 6 seconds. Two seconds beside the fire leave it at exactly 6,
        // and no particles come out.
        Assert.Equal((6f, false), (fire._detectTime, tool._particle.IsEmitting));

        // Held still on the flames, it counts; lifted, it stops at once.
        child.Steer(tool.FollowTrans, fire._detectObj);
        child.Wait(seconds: 2);
        Assert.True(tool._particle.IsEmitting);
        child.Release();
        var left = fire._detectTime;
        // Two seconds on the flames bring 6 down to about 4; the range leaves room for time
        // counted while the tool is steered in.
        Assert.InRange(left, 3.5f, 4.3f);
        child.Wait(seconds: 3);
        // Exact equality after three idle seconds shows that lifting the finger freezes the count,
        // neither resetting it nor letting it run on.
        Assert.Equal((left, 0), (fire._detectTime, fire._step));

        // The rest of the 6 s, in a second hold: the flames halve below 3 s and go out at 0.
        child.Until(() => TaskPlayer.IsReady(tool));
        child.Press(tool.Node);
        child.Steer(tool.FollowTrans, fire._detectObj);
        child.Until(() => fire._step == 1, within: 3);
        // Step 1 must come just as the count passes 3, hence the narrow range.
        Assert.InRange(fire._detectTime, 2.9f, 3f);
        child.Until(() => fire._step == 2, within: 4);
        child.Wait(seconds: 0.5f);
        Assert.True(tool._particle.IsEmitting);
        // The finger is still down here: the tool goes away by itself, without waiting for a
        // release.
        child.Until(() => !tool.IsAlive, within: 4);
        child.Release();
        child.Until(() => School.Launcher._blockImg.Touchable, within: 2);
    });

    [Fact]
    public void A_tap_on_the_extinguisher_sprays_nothing_and_the_hand_brings_it_back_and_shows_it_again() => Play.Stage(child =>
    {
        var fire = Open(child);
        var tool = child.See<brimo.fixschool._Game.Scripts.Gameplay.Tool.FireExtinguisherTool>();
        child.Until(() => TaskPlayer.IsReady(tool));
        var home = tool.Node.Position;
        child.Tap(tool.Node);
        child.Wait(seconds: 1.5f);
        Assert.Equal((6f, false), (fire._detectTime, fire._inside));
        Assert.True(Child.CanTouch(tool.Node));
        // Measured against the position noted before the tap, in X and Y only.
        Assert.True(Vec2.Distance(home.XY, tool.Node.Position.XY) < 0.05f);
        Assert.True(child.SeeHinted(within: 8)?.IsWithin(tool.Node));
    });

    static FireExtinguisher_Manager Open(Child child)
    {
        School.Open(child);
        return (FireExtinguisher_Manager)School.Enter(child, HasReward.MiniGame.FireExtinguisher);
    }
}
