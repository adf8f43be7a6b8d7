using static Bramli.Tests.AsInWindow;
using Belmira.PreK;
using Belmira.PreK.Content;

namespace Bramli.Tests.Preschool;

/// <summary>The painting at the easel.</summary>
public class PreKPaintTests
{
    [Fact]
    public void A_dab_leaves_a_splash_where_it_was_tapped_and_only_the_newest_are_kept() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        var easel = PaintPlayer.Easel;
        easel.maxSplash = 3;
        child.Wait(seconds: 1);
        PaintPlayer.Dab(child, (-200, 100));
        var first = easel.splashQueue.Single();
        var tapped = Camera.Main.ScreenToWorld(Child.Where(child.See(PaintLayout.Paper)) + new Vec2(-200, 100));
        Near.Equal(new Vec3(tapped.X, tapped.Y, 0), first.Position, within: 0.01f);
        foreach (var at in (Vec2[])[(100, 0), (0, -100), (150, 150)]) PaintPlayer.Dab(child, at);
        Assert.Equal(3, easel.splashQueue.Count);
        Assert.False(first.IsAlive);
    });

    [Fact]
    public void A_change_of_tool_in_the_middle_of_a_dab_leaves_its_splash_at_once() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        var easel = PaintPlayer.Easel;
        child.Wait(seconds: 1);
        child.Tap(Child.Where(child.See(PaintLayout.Paper)) + new Vec2(100, 50));
        child.Frames(3);
        Assert.Empty(easel.splashQueue);
        easel.SetPain(3);
        Assert.Single(easel.splashQueue);
    });

    [Fact]
    public void Once_framed_no_tool_answers_and_the_frames_can_be_changed() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        var easel = PaintPlayer.Easel;
        child.Wait(seconds: 1);
        child.Tap(child.Touchable("Tool 3"));
        child.Wait(seconds: 0.6f);
        Near.Equal(easel.PainPoint.Position, easel.pains[2].Position);
        child.Tap(child.Touchable(PaintLayout.Done));
        child.Wait(seconds: 0.7f);
        Assert.False(easel.Enabled);
        Assert.True(Scenes.Find("Border") is { ActiveInTree: true });

        var home = easel.painsOrigins[easel.pains[2]].Position;
        Near.Equal(home, easel.pains[2].Position);
        var pickups = 0;
        SoundSource.Played += source => pickups += source.Clip!.Name.EndsWith("prek-pickup") ? 1 : 0;
        easel.SetPain(4);
        child.Wait(seconds: 0.6f);
        Assert.Equal(0, pickups);
        Near.Equal(easel.painsOrigins[easel.pains[4]].Position, easel.pains[4].Position);

        child.Tap(child.Touchable("Frame choice 3"));
        Assert.Equal(["Frame 3"], Scenes.Find("Border")!.Children.Where(frame => frame.Active).Select(frame => frame.Name));
        child.Tap(child.Touchable(PaintLayout.Finish));
        Assert.True(PreKPlay.IsWon);
    });

    [Fact]
    public void The_first_dab_decodes_its_splashes_the_frames_their_choices_and_the_win_screen_before_any_is_shown() => Play.Stage(child =>
    {
        AsInWindow.Run(() =>
        {
            PreKPlay.Open(child, PreKGame.Paint);
            child.Wait(seconds: 1);
            string[] later = ["Border", "Frame choices", WinLayout.Name];
            var hidden = later.ToDictionary(name => name,
                name => Scenes.Find(name, includeInactive: true)!.All<Image>(includeInactive: true)
                    .Select(image => image.Picture).OfType<Picture>().Distinct().ToList());
            Assert.All(hidden.Values, pictures => Assert.NotEmpty(pictures));
            Assert.All(hidden, part => Assert.False(part.Value.All(Decoding), $"{part.Key} decodes before anything is painted"));

            // The tool with the first paint travels to the paper: its two splashes decode on the way, and what the end shows.
            Picture[] splashes = [Art.Paint.Blob1, Art.Paint.Splat1];
            Assert.DoesNotContain(splashes, Decoding);
            child.Tap(Child.Where(child.See(PaintLayout.Paper)) + new Vec2(60, 0));
            child.Frames(2);
            Assert.Empty(PaintPlayer.Easel.splashQueue);
            Assert.True(splashes.All(Decoding));
            Assert.False(Decoding(Art.Paint.Blob2));
            Assert.All(hidden, part => Assert.True(part.Value.All(Decoding), $"{part.Key} is not decoding once painting begins"));
            Assert.All(later, name => Assert.False(Scenes.Find(name, includeInactive: true)!.ActiveInTree));
        });
    });
}
