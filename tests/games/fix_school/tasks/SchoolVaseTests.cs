/*
 * Plays the vase repair with a simulated finger: six shards are fitted first, then seven cracks
 * are glued. Open enters the task, and the player's Act does the routine moves. The wrong drop and
 * the single glued crack are steered by hand, because Act would not stop there.
 */
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolVaseTests
{
    [Fact]
    public void A_shard_fits_only_its_own_place_and_every_third_shard_cheers() => Play.Stage(child =>
    {
        var vase = Open(child);
        var first = vase._items[0];
        child.Until(() => TaskPlayer.IsReady(first));

        child.Press(first.Node);
        // Holding shard 0 lights place 0 alone, so the two belong together and place 1, used next,
        // is a wrong one.
        Assert.Equal([0.4f, 0, 0, 0, 0, 0], vase._targets.Select(place => place.Image.Alpha));
        child.Steer(first.Node, vase._targets[1].Rect);
        child.Release();
        Assert.All(vase._targets, place => Assert.Equal(0, place.Image.Alpha));
        child.Until(() => TaskPlayer.IsReady(first), within: 2);
        Assert.Equal((6, 0), (vase._items.Count, vase._countItem));

        List<bool> cheered = [];
        // Subscribed after the wrong drop, so that only the fitting that follows is recorded. A
        // plain "correct" adds false, a cheer adds true and other clips are ignored; the list
        // therefore checks the order as well as the number, with cheers at the third and sixth
        // shard.
        SoundSource.Played += source =>
        {
            if (source.Clip!.Name.EndsWith("correct")) cheered.Add(false);
            else if (source.Clip.Name.EndsWith("-b") || source.Clip.Name.EndsWith("-g") || source.Clip.Name.EndsWith("-bg"))
                cheered.Add(true);
        };
        var player = TaskPlayer.For(child, vase);
        child.Repeat(player.Act, until: () => vase._countItem == 6, within: 40);
        Assert.Equal([false, false, true, false, false, true], cheered);
        Assert.All(Scenes.All<VaseRepair_Fragment>(), shard => Assert.False(shard.EventTrigger!.Enabled));
    });

    [Fact]
    public void The_vase_is_whole_only_when_all_seven_cracks_are_glued() => Play.Stage(child =>
    {
        var vase = Open(child);
        var player = TaskPlayer.For(child, vase);
        child.Repeat(player.Act, until: () => vase._countItem == 6, within: 40);
        var gun = child.See<GlueGun>(within: 3);
        child.Until(() => TaskPlayer.IsReady(gun), within: 3);
        Assert.True(vase._vase.Node.Active);
        Assert.False(vase._canvasGroup.Node.Active);

        // One crack glued leaves the other six, and no win.
        var crack = vase._lines[0];
        child.Press(gun.Node);
        child.Steer(gun.Node.Children[0], crack.Node);
        child.Release();
        // The short touch may or may not finish the crack, so any score below seven is accepted.
        Assert.InRange(vase._scoreLine, 0, 6);
        Assert.False(vase._realVase.Node.Active);

        child.Repeat(player.Act, until: () => vase._scoreLine == 7, within: 60);
        // Progress is what is left to glue. The player lets go of a crack once it is below 0.2, so
        // zero here means that the task clears the rest itself.
        Assert.All(vase._lines, line => Assert.Equal(0, line._scratchLayer.Progress));
        Assert.True(vase._realVase.Node.Active);
        child.Until(() => School.Launcher._blockImg.Touchable, within: 5);
    });

    static VaseRepair_Manager Open(Child child)
    {
        School.Open(child);
        return (VaseRepair_Manager)School.Enter(child, HasReward.MiniGame.VaseRepair);
    }
}
