/*
 * Checks the germ step: light adds up on a germ until it dies, hints pass over dying germs, and
 * the step ends when both trees' groups are gone. Most tests get the step from Ready, after its
 * first three seconds, and use Shine to light one germ for a measured time.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class PulpTests : HintedStepTests<KillToothPulpVirus>
{
    [Fact]
    public void Only_time_under_the_light_counts_and_it_adds_up() => Play.Step<KillToothPulpVirus>(child =>
    {
        var germ = Ready(child).listVirusToothPulps[0];
        // 0.6 seconds is not enough and the 3 seconds without light add nothing, but 0.5 more
        // makes 1.1 in all and the germ starts to die.
        Shine(child, germ, seconds: 0.6f);
        child.Wait(seconds: 3);
        Assert.False(germ.IsDying);
        Assert.Equal(Vec3.Zero, germ.Node.LocalPosition);

        Shine(child, germ, seconds: 0.5f);
        Assert.True(germ.IsDying);
    });

    [Fact]
    public void Following_the_hint_kills_a_germ_and_the_next_hint_passes_over_the_dying_one() =>
        Play.Step<KillToothPulpVirus>((child, step) =>
        {
            var (first, second) = (step.listVirusToothPulps[0], step.listVirusToothPulps[1]);
            child.FollowHint();
            child.Until(() => first.IsDying, within: 1.1f);
            child.ExpectHint(from: step.pistolVirus.Node, to: second.Node);
        });

    [Theory, InlineData(Tree.Tree1, 5.75f), InlineData(Tree.Tree2, 4.9f)]
    public void Ends_when_both_groups_are_gone(Tree last, float seconds) => Play.Step<KillToothPulpVirus>(child =>
    {
        var step = Ready(child);
        // The lookup is a copy, so germs may leave the step's list while the loops run. The key
        // true holds the group to be killed last.
        var germs = step.listVirusToothPulps.ToLookup(germ => germ.tree == last);
        foreach (var germ in germs[false]) Shine(child, germ, seconds: 1.1f);
        child.Wait(seconds: 7);
        // With one group dead the step must not have finished, and exactly one of the two nests
        // has shrunk to nothing.
        Assert.Equal((0, 1), (child.StepsFinished, new[] { step.tree1Trans, step.tree2Trans }.Count(nest => nest.LocalScale.X == 0)));

        foreach (var germ in germs[true]) Shine(child, germ, seconds: 1.1f);
        // The time runs from the end of the last Shine; for Tree1 it must lie between 5.55 and
        // 5.85 seconds.
        Assert.InRange(child.Until(() => child.StepsFinished == 1), seconds - 0.2f, seconds + 0.1f);
    });

    [Fact]
    public void Germs_keep_their_places_when_an_ad_freezes_the_scale_in() => Play.Step<KillToothPulpVirus>(child =>
    {
        Clock.Scale = 0;
        child.Wait(seconds: 5);
        Clock.Scale = 1;
        var places = Ready(child).listVirusToothPulps.ConvertAll(germ => Child.Where(germ.Node));
        // Each place also matches itself at distance 0, so a single match means that no other germ
        // lies within 150.
        Assert.All(places, place => Assert.Single(places, other => Vec2.Distance(place, other) < 150));
    });

    [Fact]
    public void The_germs_frames_end_with_their_images() => Play.Step<KillToothPulpVirus>(child =>
    {
        var images = Ready(child).listVirusToothPulps.ConvertAll(germ => germ.image);
        child.Tap(child.See<GamePlay>().btnBack.Node);
        child.Until(() => !images[0].IsAlive);
        // Clears the pictures after the images are gone; a frame animation still running would set
        // one again within the second.
        images.ForEach(image => image.Picture = null);
        child.Wait(seconds: 1);
        Assert.All(images, image => Assert.Null(image.Picture));
    });

    static KillToothPulpVirus Ready(Child child)
    {
        child.Wait(seconds: 3);
        return child.See<KillToothPulpVirus>();
    }

    // Leaps there, so that the light touches no other germ on its way.
    static void Shine(Child child, VirusToothPulp germ, float seconds)
    {
        child.Wait(seconds: 0.5f);
        child.Press("Laser");
        child.Leap(germ.Node);
        child.Wait(seconds);
        child.Release();
    }
}
