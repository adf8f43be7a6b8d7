/*
 * Plays the star pictures and the muddy window in their own scenes, and checks their order, touch
 * areas, sounds and win timing. A test opens its scene with PreKPlay.Open, then looks up the board
 * or the mud, which exist only once the scene is loaded. StarsPlayer and WipePlayer do the routine
 * tapping and rubbing, while the tests tap or feed progress directly where an exact point or
 * moment matters. The timing checks come in pairs, one just before the expected moment and one
 * just after it.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>Connect the stars and wipe the window, each played in its own scene.</summary>
public class PreKActivityTests
{
    /// <summary>
    /// The same check runs under four seeds, so that it does not rest on the outcome of one.
    /// </summary>
    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void The_last_picture_always_comes_last_and_the_win_follows_its_last_star(int seed) => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Stars);
        child.Frames(2);
        var board = Scenes.All<GameplayController>().Single();
        var last = board.starSequences[^1];
        Assert.Equal(board.transforms[^1].Position, last.Node.Position);

        StarsPlayer.Finish(child);
        Assert.All(Scenes.All<Star>(), star => Assert.False(star.button.Enabled));
        // The board slides by the opposite of a picture's place to bring that picture to the
        // middle. With the last place at (10, 4), for example, the board must end at (-10, -4).
        Assert.Equal(Vec3.Zero with { X = -board.transforms[^1].Position.X, Y = -board.transforms[^1].Position.Y }, board.Node.Position);
    }, new() { Seed = seed });

    // The middle of a star and a point on each of its five arms, in its picture's own units (y up), as a finger may land.
    static readonly Vec2[] OnAStar = [(0, 0), (0, 46), (45, 14), (29, -37), (-29, -37), (-45, 14)];

    [Fact]
    public void A_tap_on_the_middle_or_any_arm_of_the_throbbing_star_reaches_it_in_every_picture() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Stars);
        var board = Scenes.All<GameplayController>().Single();
        foreach (var _ in board.starSequences)
        {
            child.Until(() => StarsPlayer.Next is not null, within: 6, what: "a picture whose first star throbs");
            // Once the picture has slid into place.
            child.Wait(seconds: 1);
            // The picture in play is the one holding the star that waits now. Single fails the
            // test if no picture or more than one holds it.
            var picture = Scenes.All<StarSequence>().Single(sequence => sequence.stars.Contains(StarsPlayer.Next));

            // Neighbours' touch areas reach over each other's arms: the next star's must not swallow a tap on the waiting one.
            foreach (var (i, star) in picture.stars.Index())
            {
                // Stars wake in order, so from the second star on this also shows that the tap in
                // the previous round woke the next one.
                Assert.True(star.button.Enabled, $"{picture.Node.Name}, {star.Node.Name} waits");
                var face = star.image.Node;
                foreach (var point in OnAStar)
                {
                    var at = OnScreen(face, point);
                    // Nothing under the finger gives null, and the comparison with true makes that
                    // a failure too.
                    Assert.True(HitTest.At(at)?.IsWithin(star.Node) == true,
                        $"{picture.Node.Name}, {star.Node.Name} at {point}: {HitTest.At(at)?.Name}");
                }
                // The index 1 + i % 5 skips the middle and goes round the arms: star 0 is tapped
                // at (0, 46), star 4 at (-45, 14), and star 5 at (0, 46) again.
                child.Tap(OnScreen(face, OnAStar[1 + i % 5]));
                Assert.False(star.button.Enabled, $"{picture.Node.Name}, {star.Node.Name} lit by a tap on an arm");
            }
        }
        child.Until(() => PreKPlay.IsWon, within: 6, what: "the win");
    });

    /// <summary>
    /// Takes a point in the node's own units through the world to the screen, so that the picture's
    /// place and scale are counted in.
    /// </summary>
    static Vec2 OnScreen(Node node, Vec2 local)
    {
        var world = node.ToWorld(local);
        return Camera.Main.WorldToScreen(new(world.X, world.Y, 0));
    }

    [Fact]
    public void Only_the_throbbing_star_answers_and_the_win_opens_two_and_a_half_seconds_after_the_last() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Stars);
        child.Frames(2);
        var board = Scenes.All<GameplayController>().Single();
        // The board still rests at zero here, so the picture nearest the origin is the one in
        // view.
        var first = Scenes.All<StarSequence>().OrderBy(picture => Vec3.Distance(picture.Node.Position, Vec3.Zero)).First();
        child.Tap(Child.Where(first.stars[2].Node));
        Assert.All(first.stars.Skip(1), star => Assert.False(star.button.Enabled));
        Assert.True(first.stars[0].button.Enabled);

        // Two quick taps: the star's sound stops half a second after the second.
        child.Tap(first.stars[0].Node);
        child.Wait(seconds: 0.3f);
        child.Tap(first.stars[1].Node);
        // This is about 0.65 seconds after the first tap but 0.35 after the second. The sound
        // still plays, so the second tap must have put off its stop.
        child.Wait(seconds: 0.35f);
        Assert.True(AudioManager.Instance!.IsPlaying("star"));
        child.Wait(seconds: 0.25f);
        Assert.False(AudioManager.Instance.IsPlaying("star"));

        while (first.stars.FirstOrDefault(star => star.button.Enabled) is { } next) child.Tap(next.Node);
        // The board must still be at rest after 2.3 seconds and on its way by 3.1, which brackets
        // the pause before the next picture.
        child.Wait(seconds: 2.3f);
        Assert.Equal(Vec3.Zero, board.Node.Position);
        child.Wait(seconds: 0.8f);
        Assert.NotEqual(Vec3.Zero, board.Node.Position);

        // Counting starts at 1 because the first picture was finished above.
        for (var picture = 1; picture < board.starSequences.Length; picture++)
        {
            child.Until(() => StarsPlayer.Next is not null, within: 4);
            while (StarsPlayer.Next is { } next) child.Tap(next.Node);
        }
        // No win at 2.4 seconds and a win at 2.6 pin the delay to about two and a half seconds.
        child.Wait(seconds: 2.4f);
        Assert.False(PreKPlay.IsWon);
        child.Wait(seconds: 0.2f);
        Assert.True(PreKPlay.IsWon);
        Assert.Equal(1, MinigameCompleteCounter.minigameCount);
    });

    [Fact]
    public void Rubbing_past_seven_tenths_cleans_the_window_once_and_the_win_follows() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Wipe);
        var mud = WipePlayer.Mud;
        var delay = mud.Node.Get<Delayer>();
        var ended = 0;
        delay.onEnd += () => ended++;

        var printer = mud.Node.Get<EraseProgressPrinter>();
        // Reports progress just under the limit without touching the glass. Three seconds then
        // leave room for a wrongly started delay to run out and show itself.
        printer.OnProgress(0.69f);
        child.Wait(seconds: 3);
        Assert.Equal((0, false), (ended, PreKPlay.IsWon));

        WipePlayer.Rub(child);
        Assert.Contains(child.Logged, line => line.StartsWith("Erased"));
        // Rubbing stops once enough is clean, so a progress of exactly 1 means that the remaining
        // mud was cleared in one go.
        Assert.Equal(1f, mud.Progress);
        Assert.True(AudioManager.Instance!.IsPlaying("iron"));
        child.Wait(seconds: 0.6f);
        Assert.False(AudioManager.Instance.IsPlaying("iron"));

        // More rubbing after the end changes nothing.
        WipePlayer.Rub(child);
        child.Until(() => PreKPlay.IsWon, within: 3);
        child.Wait(seconds: 2);
        Assert.Equal(1, ended);
        Assert.Equal(1, MinigameCompleteCounter.minigameCount);
    });

    [Fact]
    public void The_sponge_follows_the_finger_across_the_glass() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Wipe);
        var sponge = Scenes.Find("Sponge")!;
        var glass = Scenes.Find("Glass")!;
        child.Press(glass);
        child.MoveTo(Child.Where(glass) + new Vec2(200, 100));
        // The finger moves in canvas units and the sponge in world units, so the offset of (200,
        // 100) is scaled before the two are compared.
        Near.Equal(glass.Position + new Vec3(200, 100, 0) * Camera.Main.WorldUnitsPerCanvasUnit, sponge.Position, within: 0.05f);
        child.Release();
    });
}
