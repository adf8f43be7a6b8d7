/*
 * Checks the tongs in the leftovers step: hints followed one by one must bring five different bits
 * to the dish, and a held bit must stay held until the tongs' tip is close to the tray.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class LeftoversTests : StepTests<Leftovers>
{
    [Fact]
    public void Following_the_hints_takes_five_different_bits_to_the_dish() => Play.Step<Leftovers>((child, step) =>
    {
        // Ten moves make five pairs: an even move ends with a bit in the tongs, and the odd move
        // after it leaves them empty.
        for (var move = 0; move < 10; move++)
        {
            child.FollowHint();
            child.Release();
            Assert.Equal(move % 2 == 0, step.tongs.Held is not null);
        }
        child.Until(() => child.StepsFinished == 1, within: 3);
        Assert.Equal(5, step.Tray.Children.Select(bit => bit.Get<Image>().Picture).Distinct().Count());
    });

    [Fact]
    public void A_bit_rides_home_in_the_tongs_and_falls_only_near_the_dish() => Play.Step<Leftovers>((child, step) =>
    {
        var tongs = step.tongs;
        PlayUntil(child, () => tongs.Held is not null);

        // The hint comes due while the tongs are still out, and must not set out from there.
        child.Wait(seconds: 1.5f);
        child.ExpectHint(from: tongs.Node, to: step.Tray);
        Assert.Equal(tongs.Tip, tongs.Held?.Parent);

        child.Press(tongs.Node);
        child.MoveTo(Vec2.Zero);
        child.Wait(seconds: 1);
        foreach (var (distance, held) in ((float, bool)[])[(1.41f, true), (1.39f, false)])
        {
            // Moves the finger by the gap between the tip and a point that many world units beside
            // the tray, so the tip's own distance is tested, with the limit between 1.39 and 1.41.
            child.MoveTo(child.Finger + Camera.Main.WorldToScreen(step.Tray.Position + new Vec3(distance, 0, 0)) - Child.Where(tongs.Tip));
            Assert.Equal(held, tongs.Held is not null);
        }
    });
}
