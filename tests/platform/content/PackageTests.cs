/*
 * Checks that packages of pictures load, refuse bad files and let go of what they hold. Sample
 * copies the tests' own zip into a temporary folder, renames it through its manifest and lets a
 * caller alter it before it is closed; Load then waits for the result. Loaded packages are known
 * to the static Packages by name, so Packages.Picture and IsLoaded show what loading and unloading
 * did. IsSolid tells whether a picture still has its pixels.
 */
using System.Runtime.CompilerServices;
using static Bramli.Tests.TestPictures;
using SkiaSharp;
using System.IO.Compression;

namespace Bramli.Tests;

public class PackageTests
{
    const string Bar = "content/bar-1";

    [Fact]
    public void A_symbol_is_measured_from_its_zero_or_its_view_box() => Play.Stage(child =>
    {
        var (free, framed) = (TestArt.Content.BarSet[0], TestArt.Content.BarSet[1]);
        Assert.Equal((new Vec2(200, 100), Vec2.Zero, new Rect(10, 10, 90, 40)), (free.Size, free.Origin, free.Ink));
        Assert.Equal((new Vec2(400, 200), new Vec2(-200, 0), new Rect(-190, 10, 90, 40)), (framed.Size, framed.Origin, framed.Ink));

        child.Canvas.AddImage(free);
        child.Canvas.AddImage(framed);
        // Both points are centres of the ink: 10 + 90 / 2 = 55 and -190 + 45 = -145 in X, 10 + 40
        // / 2 = 30 in Y.
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (child.ColorAt((55, 30)), child.ColorAt((-145, 30))));
    });

    [Theory]
    [InlineData("missing", "Could not find")]
    [InlineData("truncated", "")]
    [InlineData("no zip", "")]
    [InlineData("one bit wrong", "damaged")]
    [InlineData("climbs out", "outside")]
    [InlineData("huge", "absurd")]
    [InlineData("bad manifest", "manifest")]
    [InlineData("entry gone", "lacks")]
    [InlineData("stale", "another build")]
    [InlineData("a part of another build", "another build")]
    [InlineData("picture cut off", "is damaged")]
    [InlineData("picture too large", "over the bound")]
    public void A_bad_package_does_not_load(string flaw, string complaint) => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var path = Sample(folder, zip =>
        {
            if (flaw == "climbs out") Write(zip, "../x", "x");
            if (flaw == "bad manifest") Write(zip, "manifest.txt", "bramli-package-1 sample\npicture a NaN");
            if (flaw == "a part of another build") Write(zip, "manifest.txt", Manifest(zip).Replace("-1 sample", "-1 sample front room"));
            if (flaw == "entry gone") zip.GetEntry(Bar + ".png")!.Delete();
            // Whole as far as the zip can tell, so only decoding finds them.
            if (flaw == "picture cut off") Write(zip, Bar + ".png", Png(64, 64, noisy: true)[..^300]);
            if (flaw == "picture too large") Write(zip, Bar + ".png", Png(9000, 8));
        });
        // The flaws from here on are made in the raw bytes, as ZipArchive would write sizes and
        // checksums that match whatever it was given.
        var bytes = File.ReadAllBytes(path);
        // Skips the four letters of the chunk's name and four bytes more, so the flipped bit lies
        // in the PNG's pixel data and the zip's checksum no longer matches.
        if (flaw == "one bit wrong") bytes[bytes.AsSpan().IndexOf("IDAT"u8) + 8] ^= 1;
        // The unpacked size, as the zip's directory gives it.
        if (flaw == "huge") BitConverter.GetBytes(2_000_000_000).CopyTo(bytes, bytes.AsSpan().LastIndexOf("PK\x01\x02"u8) + 24);
        // A zip is read from the directory at its end, so cutting the last 40 bytes takes away the
        // end record, which fills 22.
        File.WriteAllBytes(path, flaw switch { "truncated" => bytes[..^40], "no zip" => "<html>Not found</html>"u8.ToArray(), _ => bytes });
        if (flaw == "missing") File.Delete(path);
        if (flaw == "stale") Packages.Expect("sample", $"{Bar}.png\ncontent/newer.png");
        // This build puts a picture in the file that the file lacks.
        if (flaw == "a part of another build")
            Packages.ExpectParts("sample", $"part back room\n{Bar}.png\npart front room\ncontent/newer.png\n");

        Assert.Null(Load(child, path));
        Assert.Contains(complaint, Assert.Single(child.Errors));
        Assert.False(Packages.IsLoaded("sample"));
    });

    [Fact]
    public void Handles_are_independent_and_outlive_their_file() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var path = Sample(folder);
        var first = Load(child, path)!;
        var taken = Packages.Picture("sample", Bar);
        // With destroyTaken false, pictures already taken stay in use and are still found by name,
        // though the package counts as unloaded.
        first.Unload(destroyTaken: false);
        Assert.False(Packages.IsLoaded("sample"));
        Assert.Same(taken, Packages.Picture("sample", Bar));

        var second = LoadWeakly(child, path);
        File.Delete(path);
        var (newer, untouched) = (Packages.Picture("sample", Bar), Packages.Picture("sample", "content/bar-2"));
        Assert.NotSame(taken, newer);
        Assert.True(IsSolid(newer));

        Packages.UnloadAll(destroyTaken: true);
        // The picture in taken came with the first handle, let go without destroying, so UnloadAll
        // leaves it; untouched belongs to the second and loses its pixels.
        Assert.Equal((true, false), (IsSolid(taken), IsSolid(untouched)));
        // A handle let go of twice, as the hub may do with those it names, is no fault.
        first.Unload(destroyTaken: true);
        first.Unload(destroyTaken: true);
        Assert.Contains("not loaded", Assert.Throws<InvalidOperationException>(() => Packages.Picture("sample", Bar)).Message);
        Assert.True(IsSolid(TestArt.Content.Bar1));

        // Pictures that outlive their package, as in a scene kept by mistake, keep nothing of it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(second.IsAlive);
        // Holding the pictures up to here makes the collected package prove that they do not refer
        // to it.
        GC.KeepAlive((newer, untouched));
    });

    /// <summary>
    /// Kept out of line so that no reference to the package lingers in the caller's frame, which
    /// would keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadWeakly(Child child, string path) => new(Load(child, path)!);

    static bool IsSolid(Picture picture) => picture.AlphaAt(Rect.Around(Vec2.Zero, picture.Size).FractionOf(picture.Ink.Centre)) == 1;

    static Package? Load(Child child, string path)
    {
        var loading = Package.LoadAsync(path);
        child.Until(() => loading.IsCompleted);
        return loading.Result;
    }

    /// <summary>The tests' own package, renamed "sample" as if it had been downloaded.</summary>
    static string Sample(TempFolder folder, Action<ZipArchive>? spoil = null)
    {
        var path = Path.Combine(folder.Path, "download");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "tests.zip"), path);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Update);
        Write(zip, "manifest.txt", Manifest(zip).Replace("-1 tests", "-1 sample"));
        // Runs before the archive is disposed on return, which is when the changes reach the file.
        spoil?.Invoke(zip);
        return path;
    }

    static string Manifest(ZipArchive zip)
    {
        // The reader must be closed before Write deletes the entry, as deleting fails on an entry
        // that is open.
        using var reader = new StreamReader(zip.GetEntry("manifest.txt")!.Open());
        return reader.ReadToEnd();
    }

    static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        // CreateEntry does not replace: without the deletion the zip would hold two entries of one
        // name.
        zip.GetEntry(name)?.Delete();
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(bytes);
    }

    static void Write(ZipArchive zip, string name, string text)
    {
        zip.GetEntry(name)?.Delete();
        using var writer = new StreamWriter(zip.CreateEntry(name).Open());
        writer.Write(text);
    }
}
