/*
 * Plays the teddy-mending scene by simulated touch and checks what its screens promise about order
 * and endings. Each test opens the scene itself and acts through the child it is given. The
 * stitching test taps the stitches one by one, while the other two leave the play to
 * SewPlayer.Finish, which repeats its steps until the game is won.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Mending the teddy over three screens.</summary>
public class PreKSewTests
{
    [Fact]
    public void Stitches_go_strictly_in_order_and_the_end_comes_at_the_last_before_the_patch_grows() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Sew);
        child.Tap(child.Touchable(SewLayout.Teddy));
        child.Until(() => Scenes.All<PatchSequence>().Any());
        var patch = Scenes.All<PatchSequence>().Single();
        var ended = 0;
        patch.onEnd += () => ended++;
        // The fourth stitch is tried while the first is still unsewn, so its link must stay empty
        // and its button disabled.
        child.Tap(Child.Where(patch.nodes[3].Node));
        Assert.Equal(0, patch.links[3].Fill);
        Assert.False(patch.nodes[3].button.Enabled);

        // The last stitch is left out because the tap on it raises onEnd, and the checks below
        // need that moment to themselves.
        foreach (var stitch in patch.nodes.SkipLast(1))
        {
            child.Tap(stitch.Node);
            child.Wait(seconds: 0.6f);
        }
        Assert.All(patch.links.SkipLast(1), link => Assert.Equal(1, link.Fill));
        // Read just before the last tap and compared again with no wait between, so any growth
        // ahead of the end event would show.
        var scale = patch.Node.LocalScale.X;
        child.Tap(patch.nodes[^1].Node);
        Assert.Equal(1, ended);
        Assert.Equal(scale, patch.Node.LocalScale.X);
        child.Wait(seconds: 2.2f);
        Assert.Equal(1, patch.Node.LocalScale.X, 3);
    });

    [Fact]
    public void Ironing_seven_tenths_smooths_the_teddy_and_the_win_comes_once() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Sew);
        var screens = SewPlayer.Screens;
        screens.SetScreen(2);
        // The repeated call must not leave a second active Ironing node, which Assert.Single below
        // would catch.
        screens.SetScreen(2);
        child.Frames(2);
        Assert.Single(Scenes.Root.Tree(), node => node.Name == "Ironing" && node.Active);
        var ended = 0;
        Scenes.Find(SewLayout.Wrinkles)!.Get<Delayer>().onEnd += () => ended++;
        SewPlayer.Finish(child);
        child.Wait(seconds: 3);
        Assert.Equal(1, ended);
        Assert.Equal(1f, Scenes.Find(SewLayout.Wrinkles)!.Get<ScratchCard>().Progress);
        Assert.Equal(1, MinigameCompleteCounter.minigameCount);
    });

    [Fact]
    public void The_whole_mending_is_played_by_pointer() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Sew);
        SewPlayer.Finish(child);
        Assert.Contains(SoundSource.Sounding, source => source.Clip!.Name.EndsWith("prek-hooray"));
    });
}
