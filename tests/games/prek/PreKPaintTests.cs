/*
 * Paints at the easel by taps and reads the result from the easel's splashQueue, its tools in
 * pains and their resting places in painsOrigins. A tap on the paper sends the chosen tool there,
 * and the splash joins the queue only when the tool arrives; several tests rely on the frames in
 * between. Tapping Done ends the painting and shows the frames, and Finish then wins. The last
 * test runs inside AsInWindow, where it can ask which pictures are being decoded.
 */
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
        // With room for three, the four dabs below must push out exactly one splash, the first.
        easel.maxSplash = 3;
        child.Wait(seconds: 1);
        PaintPlayer.Dab(child, (-200, 100));
        var first = easel.splashQueue.Single();
        // The tap is given in screen units but a splash lies in the world at depth zero, so the
        // point is converted before the two are compared.
        var tapped = Camera.Main.ScreenToWorld(Child.Where(child.See(PaintLayout.Paper)) + new Vec2(-200, 100));
        Near.Equal(new Vec3(tapped.X, tapped.Y, 0), first.Position, within: 0.01f);
        foreach (var at in (Vec2[])[(100, 0), (0, -100), (150, 150)]) PaintPlayer.Dab(child, at);
        Assert.Equal(3, easel.splashQueue.Count);
        Assert.False(first.IsAlive);
    });

    [Fact]
    public void A_dab_at_the_edge_or_a_corner_of_where_the_paper_answers_leaves_its_splash_whole_on_the_paper() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        var easel = PaintPlayer.Easel;
        child.Wait(seconds: 1);
        // Where a tap is answered: the paper's touch area, as far as the painting's mask lets touches through.
        var (area, shown) = (child.See(PaintLayout.Paper).WorldBounds, easel.Node.WorldBounds);
        // In each direction the smaller of the two extents limits where a tap is answered. Half of
        // it is the distance from the middle to the edge.
        var half = new Vec2(MathF.Min(area.Width, shown.Width), MathF.Min(area.Height, shown.Height)) / 2;
        var middle = Camera.Main.WorldToScreen(new(area.Centre.X, area.Centre.Y, 0));
        // Changes world units to canvas units and stops 3 short, so the tap still lands inside the
        // edge. For instance, a half width of 4 at 0.01 world units per canvas unit gives 400 - 3
        // = 397.
        var reach = half / Camera.Main.WorldUnitsPerCanvasUnit - (3, 3);
        Vec2[] sides = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];
        foreach (var (i, side) in sides.Index())
        {
            // Eight places share six tools: places 0 to 5 use tools 1 to 6, and the last two use
            // tools 1 and 2 again.
            child.Tap(child.Touchable($"Tool {i % 6 + 1}"));
            child.Wait(seconds: 0.6f);
            // The splash's kind and turn are drawn at random: a few at each place.
            for (var dab = 0; dab < 3; dab++)
            {
                child.Tap(middle + side * reach);
                child.Wait(seconds: 0.6f);
            }
        }
        // All 24 dabs must still be in the queue; a missed tap or a dropped splash would leave a
        // place unchecked below.
        Assert.Equal(sides.Length * 3, easel.splashQueue.Count);

        // The paper seen is the painting's whole rectangle, inside its outline and its round corners.
        var paper = easel.Node.Rect.Grown(-Outline);
        foreach (var splash in easel.splashQueue)
        {
            var image = splash.All<Image>().Single();
            var picture = image.Picture!;
            // Both ends are included, so the grid has 41 × 41 points and takes in the picture's
            // very edges.
            for (var x = 0; x <= Samples; x++)
                for (var y = 0; y <= Samples; y++)
                {
                    var fraction = new Vec2(x, y) / Samples;
                    // Only visible ink has to stay on the paper; the clear margin of a picture may
                    // hang over.
                    if (picture.AlphaAt(fraction) < 0.05f) continue;
                    // Going through world space applies the splash's own turn and scale before the
                    // point is measured on the easel.
                    var on = easel.Node.ToLocal(image.Node.ToWorld(image.Node.Rect.At(fraction)))!.Value;
                    // This is how far the point lies past the start of the rounding on each axis,
                    // or 0 before it. On a paper of 400 by 300, (190, 140) gives (10, 10), length
                    // 14.1, and is on; (198, 148) gives (18, 18), length 25.5, and is off the
                    // round corner. Beside a straight side one part is 0, so only the rectangle
                    // limits it.
                    var corner = new Vec2(MathF.Max(MathF.Abs(on.X) - (paper.Width / 2 - Round), 0),
                        MathF.Max(MathF.Abs(on.Y) - (paper.Height / 2 - Round), 0));
                    Assert.True(paper.Contains(on) && corner.Length <= Round,
                        $"{splash.Name} at {splash.Position} spills off the paper at {on}");
                }
        }
    });

    // Of the paper's picture, in the painting's units; and how finely a splash's ink is looked over.
    const float Outline = 9, Round = 20;
    const int Samples = 40;

    [Fact]
    public void A_second_tap_where_the_tool_is_still_out_is_a_second_dab() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        var easel = PaintPlayer.Easel;
        child.Wait(seconds: 1);
        var at = Child.Where(child.See(PaintLayout.Paper)) + new Vec2(-150, 60);
        child.Tap(at);
        child.Wait(seconds: 0.2f);
        // The second tap is worth testing only while the first dab's tool is still out. Something
        // must be hit there, and it must not be the tool, or the paper would never get the tap.
        Assert.True(HitTest.At(at) is { } under && !under.IsWithin(easel.pains[0]), "the tool out on the paper takes the tap");
        child.Tap(at);
        child.Wait(seconds: 1);
        Assert.Equal(2, easel.splashQueue.Count);
        // Back in its place, the tool answers touches again.
        Assert.True(Child.CanTouch(easel.pains[0]));
    });

    [Fact]
    public void A_change_of_tool_in_the_middle_of_a_dab_leaves_its_splash_at_once() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        var easel = PaintPlayer.Easel;
        child.Wait(seconds: 1);
        child.Tap(Child.Where(child.See(PaintLayout.Paper)) + new Vec2(100, 50));
        // Three frames are too few for the tool to arrive, so the dab is still pending when the
        // tool is changed.
        child.Frames(3);
        Assert.Empty(easel.splashQueue);
        easel.SetPain(3);
        // No frame runs after SetPain, so the pending splash must be left inside that call.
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

        // The tool that was held goes back to its place when the painting is done, so none is left
        // over the framed picture.
        var home = easel.painsOrigins[easel.pains[2]].Position;
        Near.Equal(home, easel.pains[2].Position);
        var pickups = 0;
        SoundSource.Played += source => pickups += source.Clip!.Name.EndsWith("prek-pickup") ? 1 : 0;
        // Called directly, past any touch: even then the tool must make no pickup sound and stay
        // at its place.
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
            // These parts are still hidden, so inactive nodes are searched too. Images without a
            // picture are dropped, and a picture used twice is listed once.
            var hidden = later.ToDictionary(name => name,
                name => Scenes.Find(name, includeInactive: true)!.All<Image>(includeInactive: true)
                    .Select(image => image.Picture).OfType<Picture>().Distinct().ToList());
            // An empty list would let the later check that everything is decoding pass without
            // testing anything.
            Assert.All(hidden.Values, pictures => Assert.NotEmpty(pictures));
            // A part fails only if its whole list is decoding, so a picture it shares with
            // something already on view does no harm.
            Assert.All(hidden, part => Assert.False(part.Value.All(Decoding), $"{part.Key} decodes before anything is painted"));

            // The tool with the first paint travels to the paper: its two splashes decode on the way, and what the end shows.
            Picture[] splashes = [Art.Paint.Blob1, Art.Paint.Splat1];
            Assert.DoesNotContain(splashes, Decoding);
            child.Tap(Child.Where(child.See(PaintLayout.Paper)) + new Vec2(60, 0));
            child.Frames(2);
            // The empty queue proves that decoding started while the tool was still on its way,
            // before a splash was needed.
            Assert.Empty(PaintPlayer.Easel.splashQueue);
            Assert.True(splashes.All(Decoding));
            Assert.False(Decoding(Art.Paint.Blob2));
            Assert.All(hidden, part => Assert.True(part.Value.All(Decoding), $"{part.Key} is not decoding once painting begins"));
            Assert.All(later, name => Assert.False(Scenes.Find(name, includeInactive: true)!.ActiveInTree));
        });
    });
}
