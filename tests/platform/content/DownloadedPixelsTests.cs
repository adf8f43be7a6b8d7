/*
 * Checks when downloaded pictures hold decoded pixels: how those long undrawn are let go once too
 * many are held, and which ones start decoding in a window. Both tests feed Picture.Decode with
 * one-coloured PNGs from Solid. The first reaches into Picture by reflection and so depends on the
 * names of its non-public members; the second runs inside AsInWindow and asks that helper which
 * pictures are decoding.
 */
using System.Reflection;
using SkiaSharp;

namespace Bramli.Tests;

public class DownloadedPixelsTests
{
    const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    [Fact]
    public void Downloads_over_their_bound_go_from_the_longest_undrawn_and_are_whole_when_drawn_again() => Play.Stage(child =>
    {
        // Each holds 3.8 MiB of pixels, so that thirty are far over the bound; the first to be drawn are undrawn for the longest.
        var colors = Enumerable.Range(0, 30).Select(i => new Color(i / 30f, 1 - i / 30f, 0.5f)).ToList();
        var pictures = colors.Select(color => Picture.Decode(Solid(color, 1000))!).ToList();
        var thumb = child.Canvas.Add("Thumb", size: (400, 400)).Attach(new Image());
        foreach (var (picture, color) in pictures.Zip(colors))
        {
            thumb.Picture = picture;
            Near.Equal(color, child.ColorAt(Vec2.Zero));
            // Frames pass between pictures so that each was last drawn at a different time, giving
            // a clear order from oldest to newest.
            child.Frames(5);
        }
        child.Frames(150);
        typeof(Picture).GetMethod("LetGoOfUndrawnDownloads", Inside)!.Invoke(null, null);

        var kept = pictures.Select(picture => typeof(Picture).GetField("pixels", Inside)!.GetValue(picture) is not null).ToList();
        // At 3.8 MiB each, the range allows 11 to 16 of the thirty pictures to stay.
        Assert.InRange(kept.Count(held => held) * 3.8, 40, 64);
        // False sorts before true, so an unchanged order means that the pictures let go are
        // exactly the first drawn.
        Assert.Equal([.. kept.OrderBy(held => held)], kept);
        Assert.True(kept[^1]);

        // The first picture has lost its pixels by now, so drawing it must decode it again.
        thumb.Picture = pictures[0];
        Near.Equal(colors[0], child.ColorAt(Vec2.Zero));
    });

    [Fact]
    public void In_a_window_what_is_still_shown_when_the_updates_end_starts_decoding_and_nothing_else() => Play.Stage(child =>
    {
        AsInWindow.Run(() =>
        {
            var (shown, closed, hidden, replaced, replacing) = (Some(), Some(), Some(), Some(), Some());
            child.Canvas.AddImage(shown);
            // The image is added while its tab is active and the tab is closed in the same frame,
            // so nothing may decode for it; the replaced picture below is likewise gone before the
            // frame ends.
            child.Canvas.Add("Tab").AddImage(closed).Node.Parent!.Active = false;
            var panel = child.Canvas.Add("Panel", active: false);
            panel.AddImage(hidden);
            child.Canvas.AddImage(replaced).Picture = replacing;
            child.Frames(1);
            Assert.Equal([true, false, false, false, true], Decoding(shown, closed, hidden, replaced, replacing));

            panel.Active = true;
            child.Frames(1);
            Assert.Equal([true], Decoding(hidden));

            // A screen that opens soon is asked for, hidden as it stays: an image deep in it and a sprite, not what lies beside it.
            var (deep, sprite, beside) = (Some(), Some(), Some());
            var soon = child.Canvas.Add("Soon", active: false);
            soon.Add("Inner", active: false).AddImage(deep);
            soon.Attach(new WorldSprite { Picture = sprite });
            child.Canvas.Add("Beside", active: false).AddImage(beside);
            soon.PrefetchPictures();
            Assert.Equal([true, true, false], Decoding(deep, sprite, beside));
            Assert.False(soon.Active);

            // Particles that play have what they throw decoding before the first one is drawn: not those that wait, nor those hidden at
            // once.
            var (thrown, waiting, hiddenAtOnce) = (Some(), Some(), Some());
            child.Canvas.AddParticles(new(thrown) { Burst = 1 }, play: true);
            child.Canvas.AddParticles(new(waiting) { Burst = 1 });
            child.Canvas.AddParticles(new(hiddenAtOnce) { Burst = 1 }, play: true).Node.Active = false;
            child.Frames(1);
            Assert.Equal([true, false, false], Decoding(thrown, waiting, hiddenAtOnce));
        });

        // A new picture for each call, so one picture's decoding cannot show up as another's.
        static Picture Some() => Picture.Decode(Solid(Color.White, 8))!;
        static bool[] Decoding(params Picture[] pictures) => [.. pictures.Select(AsInWindow.Decoding)];
    });

    static byte[] Solid(Color color, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
