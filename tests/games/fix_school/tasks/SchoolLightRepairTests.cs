/*
 * Plays the light task: broken bulbs go into the bin, then new ones are screwed into the lamps in
 * a close-up. Open enters the task and returns the manager, which counts old and new bulbs apart
 * and lists the lamps still to do. A LightPlayer carries the play to the close-up, where the tests
 * try the close button before, during and after the turning of the bulb. Before touching the
 * close-up they wait for the mask's load node to go inactive.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.LightRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolLightRepairTests
{
    [Fact]
    public void A_broken_bulb_counts_only_when_let_go_over_the_bin() => Play.Stage(child =>
    {
        var light = Open(child);
        var first = light._lights[0];
        child.Until(() => TaskPlayer.IsReady(first), within: 3);

        // Dropped beside the bin it shakes and goes home; carried over it on a long way round it counts.
        child.Press(first.Node);
        // Ends well away from the bin, some 583 units, so the release cannot count as a hit.
        child.MoveTo(Child.Where(light._trash) + (-500, 300));
        child.Release();
        child.Until(() => TaskPlayer.IsReady(first), within: 3);
        Assert.True(Vec2.Distance(first.Node.Position.XY, first.DefaultPos!.Position.XY) < 0.01f);
        // All four bulbs are still listed and none is counted as thrown away.
        Assert.Equal((4, 0), (light._lights.Count, light._countOldLight));

        child.Press(first.Node);
        // Approaches from above and to the side before coming down on the bin, so success cannot
        // depend on a straight path.
        child.MoveTo(Child.Where(light._trash) + (0, 500));
        child.MoveTo(Child.Where(light._trash) + (200, 400));
        child.Steer(first.Node, light._trash);
        child.Release();
        Assert.Equal((3, 1), (light._lights.Count, light._countOldLight));
        child.Wait(seconds: 1.5f);
        // The wait gives the bulb time to settle; it must end up under the same parent as the
        // bin's left position.
        Assert.True(first.Node.IsWithin(light._posLeftTrash.Parent!));
    });

    [Fact]
    public void The_close_button_leaves_the_lamp_free_to_choose_again_and_the_voice_plays_once() => Play.Stage(child =>
    {
        var light = Open(child);
        var player = (LightPlayer)TaskPlayer.For(child, light);
        var newBulbVoices = 0;
        // Subscribed before any play, so the voice is counted across both visits to the close-up.
        SoundSource.Played += source =>
        {
            if (source.Clip!.Name.EndsWith("school-light-repair-new-light")) newBulbVoices++;
        };
        child.Repeat(player.Act, until: () => light._state2.Node.ActiveInTree && !School.Mask._load.Node.Active, within: 40);
        var lamp = light._currentLamp!;
        // Back cannot be touched while the close-up is open and can be again once it closes, as
        // checked further down.
        Assert.False(Child.CanTouch(Scenes.Root.Find(SchoolLayout.Back)));

        child.Tap(LightLayout.CloseButton);
        child.Until(() => !light._state2.Node.ActiveInTree && TaskPlayer.IsReady(LightPlayer.NewBulb), within: 4);
        // Leaving early must keep the lamp in the list and not done, or it could not be chosen
        // again.
        Assert.Contains(lamp, light._lamps);
        Assert.False(lamp.IsDone);
        Assert.True(Child.CanTouch(Scenes.Root.Find(SchoolLayout.Back)));

        // The same lamp again, screwed in this time: the close button no longer leaves.
        child.Repeat(player.Act, until: () => light._state2.Node.ActiveInTree && !School.Mask._load.Node.Active, within: 20);
        Assert.Same(lamp, light._currentLamp);
        player.Turn();
        // _clickClose turning false marks the moment from which closing has no effect. The tap
        // comes right after it, and the lamp must still be finished.
        child.Until(() => !light._clickClose, within: 4);
        child.Tap(LightLayout.CloseButton);
        child.Until(() => lamp.IsDone, within: 8);
        Assert.Equal(1, light._countNewLight);
        Assert.Equal(1, newBulbVoices);
    });

    [Fact]
    public void Closing_the_close_up_while_the_bulb_turns_fits_nothing_and_brings_no_second_bulb() => Play.Stage(child =>
    {
        var light = Open(child);
        var player = (LightPlayer)TaskPlayer.For(child, light);
        child.Repeat(player.Act, until: () => light._state2.Node.ActiveInTree && !School.Mask._load.Node.Active, within: 40);
        var lamp = light._currentLamp!;
        player.Turn();
        // Closes part of the way through the turn, while the bulb is not yet fitted.
        child.Wait(seconds: 1.5f);
        child.Tap(LightLayout.CloseButton);
        // Waits long enough for anything left running from the turn to show itself as a counted
        // bulb or a second tool.
        child.Wait(seconds: 6);
        Assert.Equal(0, light._countNewLight);
        Assert.False(lamp.IsDone);
        Assert.Contains(lamp, light._lamps);
        // Inactive tools are included, so a hidden second bulb would fail this too.
        Assert.Single(Scenes.All<LightTool>(includeInactive: true));
        Assert.True(TaskPlayer.IsReady(LightPlayer.NewBulb));

        // Plays on to the finish: four bulbs in the end show that the interrupted turn was neither
        // counted nor lost.
        child.Repeat(player.Act, until: () => School.Launcher._blockImg.Touchable, within: 150);
        Assert.Equal(4, light._countNewLight);
    });

    [Fact]
    public void The_fourth_lamp_lights_and_wins_with_no_fifth_bulb_and_no_review() => Play.Stage(child =>
    {
        var light = Open(child);
        var player = TaskPlayer.For(child, light);
        child.Repeat(player.Act, until: () => School.Launcher._blockImg.Touchable, within: 150);
        // The extra two seconds give a fifth bulb or a review request time to appear after the
        // finish.
        child.Wait(seconds: 2);
        Assert.Equal(4, light._countNewLight);
        Assert.All(Scenes.All<LightRepair_LampHolder>(), lamp => Assert.True(lamp._light.Active));
        Assert.Null(LightPlayer.NewBulb);
        Assert.Equal(0, child.ReviewsRequested);
    });

    static LightRepair_Manager Open(Child child)
    {
        School.Open(child);
        return (LightRepair_Manager)School.Enter(child, HasReward.MiniGame.LightRepair);
    }
}
