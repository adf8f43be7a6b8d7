/*
 * Draws fixed scenes through Renderer.Rgba and compares the raw bytes, so that one step of
 * difference in one channel fails. One test holds a scene of many blends against stored hashes at
 * two frame sizes; the other draws large pictures twice, with RowTeam.Shares off and then on, and
 * needs no stored result. Shares is static state, so it is set back after each drawing.
 */
using System.Security.Cryptography;

namespace Bramli.Tests;

/// <summary>
/// The pixel loops give, to the byte, what they gave when this scene was first drawn: a change of speed changes no pixel.
/// </summary>
public class BlitterTests
{
    /// <summary>
    /// For each frame size, in the order drawn below, the first 16 hex digits of the SHA-256 of its
    /// RGBA bytes, parted by a space.
    /// </summary>
    const string Drawn = "8C489AD7808A1C57 CA6AFF48518BD144";

    [Fact]
    public void Turned_stretched_tinted_and_faded_pictures_land_on_the_same_bytes() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        // Stripes behind, so that every blend shows what lies under it.
        for (var i = 0; i < 12; i++)
            child.Canvas.Add($"Stripe{i}", at: (-900 + i * 160, 0), size: (70, 1080))
                .Attach(new Image { Color = new(i % 3 / 2f, 0.3f, 1 - i % 2) });
        (Picture Picture, float Angle, Vec2 Scale, Color Tint, float Alpha)[] cases =
        [
            (TestArt.Drawing.Disc, 0, (1, 1), Color.White, 1),
            (TestArt.Drawing.Disc, 17, (1, 1), Color.White, 1),
            (TestArt.Drawing.Glass, 33, (1.3f, 0.7f), Color.White, 1),
            (TestArt.Drawing.Glass, -8, (0.45f, 0.45f), new(1, 0.6f, 0.3f), 1),
            (TestArt.Drawing.RedOverBlue, 91, (0.9f, 1.6f), Color.White, 0.6f),
            (TestArt.Drawing.LeftHalf, 180, (-1, 1), new(0.4f, 1, 0.8f), 0.85f),
            (TestArt.Drawing.LeftHalf, 2.5f, (2.2f, 2.2f), Color.White, 1),
            (TestArt.Drawing.Glass, 0, (2.7f, 1.9f), Color.White, 1),
            (TestArt.Drawing.Disc, 0, (0.31f, 3.1f), new(0.2f, 0.5f, 1), 0.5f),
            (TestArt.Drawing.RedOverBlue, -135, (0.12f, 0.12f), Color.White, 1),
            (TestArt.Drawing.Glass, 271, (1, 1), Color.White, 0.3f),
            (TestArt.Drawing.Disc, 45, (3.3f, 0.5f), Color.White, 1),
        ];
        for (var i = 0; i < cases.Length; i++)
        {
            var (picture, angle, scale, tint, alpha) = cases[i];
            var image = child.Canvas.AddImage(picture);
            // Two rows of six: index 7 stands at x = -780 + 1 * 310.3 = -469.7 and y = -250.2. The
            // fractions keep pictures off whole positions, so that sampling between pixels is
            // tried too.
            image.Node.AnchoredPosition = (-780 + i % 6 * 310.3f, i < 6 ? 230.6f : -250.2f);
            image.Node.Angle = angle;
            image.Node.LocalScale = (scale.X, scale.Y, 1);
            (image.Color, image.Alpha) = (tint, alpha);
        }
        // Pictures cut off by the frame's edges, and a group faded as one over all the others.
        child.Canvas.AddImage(TestArt.Drawing.Glass).Node.AnchoredPosition = (950, 500);
        child.Canvas.AddImage(TestArt.Drawing.Disc).Node.AnchoredPosition = (-955, -520);
        var group = child.Canvas.Add("Group", at: (0, 0), size: (400, 400));
        // The two pictures inside overlap, so fading them as one gives other bytes than fading
        // each by 0.7 on its own.
        group.Attach(new CanvasGroup { Alpha = 0.7f, FadesAsOne = true });
        var inside = group.AddImage(TestArt.Drawing.Glass);
        inside.Node.Angle = 12;
        group.AddImage(TestArt.Drawing.Disc).Node.AnchoredPosition = (60, -40);

        // The order of the sizes matters, since the hashes are joined and compared as one string.
        var drawn = new[] { (1280, 720), (853, 480) }
            .Select(size => Convert.ToHexString(SHA256.HashData(Renderer.Rgba(size.Item1, size.Item2)))[..16]);
        Assert.Equal(Drawn, string.Join(' ', drawn));
    });

    /// <summary>
    /// Pictures over most of the window, whose rows the drawing threads share, land on the bytes of one thread drawing them.
    /// </summary>
    [Fact]
    public void Large_pictures_shared_among_threads_land_on_the_bytes_of_one() => Play.Stage(child =>
    {
        RowTeam.Start();
        child.Canvas.AddSheet("Backdrop", new Color(0.9f, 0.8f, 0.6f));
        child.Canvas.Add("Stretched", size: (1700, 950)).Attach(new Image { Picture = TestArt.Drawing.Glass, Color = new(1, 0.7f, 0.5f) });
        var turned = child.Canvas.Add("Turned", at: (100, -50), size: (900, 700))
            .Attach(new Image { Picture = TestArt.Drawing.RedOverBlue, Alpha = 0.8f });
        turned.Node.Angle = 21;
        var group = child.Canvas.Add("Group", size: (1800, 900));
        group.Attach(new CanvasGroup { Alpha = 0.6f, FadesAsOne = true });
        group.Add("Disc", size: (1500, 800)).Attach(new Image { Picture = TestArt.Drawing.Disc });

        // Draws the scene as it stands, with sharing switched as asked. Nothing may change the
        // scene between the two calls, or the comparison would no longer be about threads alone.
        byte[] Drawn(bool shares)
        {
            RowTeam.Shares = shares;
            try
            {
                return Renderer.Rgba(1280, 720);
            }
            finally
            {
                // Put back even when drawing throws, since the static switch outlives this test.
                RowTeam.Shares = true;
            }
        }
        Assert.Equal(Drawn(shares: false), Drawn(shares: true));
    });
}
