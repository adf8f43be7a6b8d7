using static Bramli.Tests.TestPictures;
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using Main;
using Microsoft.AspNetCore.Http;
using SkiaSharp;
using YOQ.Ads;

namespace Bramli.Tests.Hostile;

/// <summary>
/// A content server that lies. Each case makes the local server answer one kind of request badly; the app plays against it in a
/// process of its own, through the real hit test, and must stay under <see cref="MostResident"/> and leave the child a way on.
/// </summary>
public static class HostileCases
{
    public const string Command = "hostile-case";

    /// <summary>
    /// Plants links in the data folder first, in place of all that the app keeps there, and sees that nothing outside changed.
    /// </summary>
    public const string Links = "--links";
    const long MostResident = 400L << 20;
    const string Verdict = "hostile verdict:";

    /// <summary>Real time for which the bad replies pour in before the child looks for a way on.</summary>
    static readonly TimeSpan Exposure = TimeSpan.FromSeconds(8);

    /// <param name="Game">Whether the way on is through a game's tile: its download fails, and once the server mends, it opens.</param>
    sealed record Case(string Name, Action<Child, SampleGame> Serve, bool Game = false);

    static readonly Case[] Table =
    [
        new("catalogue of 20,000 videos whose thumbnails never end", (child, _) =>
        {
            SampleCatalogue.Serve(child, SampleCatalogue.Of(SampleCatalogue.Category("Many", [.. Names(20_000)])));
            child.Server.Endless("/vi/");
        }),
        new("catalogue of 50 MB", (child, _) => Vast(child, 50 << 20)),
        new("catalogue that never ends", (child, _) => child.Server.Endless(SampleCatalogue.Path)),
        new("catalogue of 10,000 videos", (child, _) =>
            SampleCatalogue.Serve(child, SampleCatalogue.Of(SampleCatalogue.Category("Many", [.. Names(10_000)])))),
        new("thumbnail that never ends", (child, _) => Thumbnails(child, null)),
        new("thumbnail of 4096 x 4096", (child, _) => Thumbnails(child, Png(4096, 4096))),
        new("thumbnail of 20000 x 200", (child, _) => Thumbnails(child, Png(20_000, 200))),
        new("thumbnail with a short image data chunk", (child, _) => Thumbnails(child, Png(1280, 720, noisy: true)[..^5000])),
        new("thumbnail claiming 30000 x 30000", (child, _) => Thumbnails(child, HugeHeader(30_000, 30_000))),
        new("video page that never ends", (child, _) =>
        {
            SampleCatalogue.Serve(child);
            child.Server.Endless("/video/");
        }),
        new("package holding one enormous picture", (child, game) => Package(child, game, Enormous()), Game: true),
        new("package that inflates to 500 MB", (child, game) => Package(child, game, Bomb()), Game: true),
        new("package that never ends", (child, game) => child.Server.Endless("/packages/" + game.Files[0]), Game: true),
        new("package whose picture does not decode", (child, game) => Package(child, game, Broken()), Game: true),
        new("ad file that never ends", (child, _) => child.Server.Endless(".mp4")),
        new("ad reply listing 3,000 ads", (child, _) => child.Server.Answer("ad-get", ManyAds(child, 3000))),
    ];

    /// <summary>The cases that <c>./test</c> runs; <c>./dev hostile</c> runs them all.</summary>
    public static readonly string[] Handful =
        ["catalogue of 20,000 videos whose thumbnails never end", "package that never ends", "ad reply listing 3,000 ads"];

    /// <summary>Runs each case in a process of its own and prints a table. Non-zero when any case failed.</summary>
    public static int RunAll(IReadOnlyList<string> options)
    {
        var (failed, links) = (0, options.Contains(Links));
        var only = options.Where(option => option != Links).ToList();
        foreach (var name in only.Count > 0 ? only : Table.Select(@case => @case.Name))
        {
            var (held, verdict) = RunOne(name, links);
            Console.WriteLine($"{(held ? "held  " : "FAILED")}  {name}: {verdict}");
            if (!held) failed++;
        }
        Console.WriteLine(failed == 0 ? "Every case held." : $"{failed} cases failed.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Whether the case held, and what was measured or what went wrong.</summary>
    public static (bool Held, string Verdict) RunOne(string name, bool links = false)
    {
        var (code, output) = OwnProcess.Run([Command, name, .. links ? [Links] : (string[])[]]);
        var verdict = output.Split('\n')
            .LastOrDefault(line => line.StartsWith(Verdict, StringComparison.Ordinal))?[Verdict.Length..].Trim();
        return (code == 0, verdict ?? string.Join('\n', output.Split('\n').TakeLast(15)));
    }

    /// <summary>One case, in this process.</summary>
    /// <param name="links">Whether links are planted first in the data folder, where nothing outside may then change.</param>
    public static int Play(string name, bool links = false)
    {
        var @case = Table.SingleOrDefault(@case => @case.Name == name);
        if (@case is null)
        {
            Console.Error.WriteLine($"No case is called \"{name}\".");
            return 2;
        }

        using var data = new TempFolder();
        using var planted = links ? new PlantedLinks(data.Path, SampleGame.UsualName) : null;
        try
        {
            Tests.Play.App(child =>
            {
                child.WaitsForBackground = false;
                var game = SampleGame.Add(child);
                @case.Serve(child, game);
                var hub = new HubPlayer(child);
                Pace(child, Exposure);
                if (@case.Game) GameWayOn(child, hub, game, () => planted?.Clear(data.Path, SampleGame.UsualName));
                else HubWayOn(child, hub);
            }, new Setup { DataFolder = data.Path });
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{Verdict} no way on, after a peak of {PeakResident() >> 20} MiB: {failure.Message.Split('\n')[0]}");
            return 1;
        }
        var (peak, changed) = (PeakResident(), planted?.Changes());
        var within = peak < MostResident;
        var outside = planted is null ? ""
            : changed is null ? "; nothing outside the data folder changed"
            : $"; outside the data folder, changed: {changed}";
        Console.WriteLine($"{Verdict} way on; peak resident {peak >> 20} MiB{(within ? "" : $", over {MostResident >> 20} MiB")}{outside}");
        return within && changed is null ? 0 : 1;
    }

    /// <summary>The hub answers: the Video tab takes its tap, whether it has videos to show or not, and the Game tab opens again.</summary>
    static void HubWayOn(Child child, HubPlayer hub)
    {
        hub.OpenGames();
        child.Tap(HubPlayer.Screen!.BtnVideo.Node);
        Pace(child, TimeSpan.FromSeconds(1));
        hub.OpenGames();
    }

    /// <summary>The tile's download fails, its spinner ends, and once the server answers well the game opens and goes home.</summary>
    /// <param name="mend">Puts right what the data folder held against the game, before the server mends.</param>
    static void GameWayOn(Child child, HubPlayer hub, SampleGame game, Action mend)
    {
        var tile = hub.OpenGames().GameTile(game.Name);
        child.Tap(tile.Node);
        var until = Stopwatch.StartNew();
        while (MainSceneManager.CurrentDownload == 0 && until.Elapsed < TimeSpan.FromSeconds(5)) Pace(child, TimeSpan.FromMilliseconds(50));
        while (Scenes.ActiveName == MainSceneManager.SceneName && MainSceneManager.CurrentDownload != 0)
        {
            if (until.Elapsed > TimeSpan.FromSeconds(60)) throw child.Stuck("the bad download to end");
            Pace(child, TimeSpan.FromMilliseconds(100));
        }
        if (Scenes.ActiveName != MainSceneManager.SceneName) throw child.Stuck("the hub, not a game from a bad package");

        mend();
        child.Server.Mend();
        game.Serve(child);
        child.WaitsForBackground = true;
        child.Tap(hub.OpenGames().GameTile(game.Name).Node);
        child.SeeScene(game.Lawn);
        child.Tap(child.See("Home"));
        child.SeeScene(MainSceneManager.SceneName);
    }

    static void Pace(Child child, TimeSpan span)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < span)
        {
            child.Frames(1);
            Thread.Sleep(5);
        }
    }

    static IEnumerable<string> Names(int count) => Enumerable.Range(0, count).Select(n => $"v{n}");

    static void Thumbnails(Child child, byte[]? picture)
    {
        SampleCatalogue.Serve(child, SampleCatalogue.Of(SampleCatalogue.Category("Many", [.. Names(300)])));
        if (picture is null) child.Server.Endless("/vi/");
        else child.Server.Answer("/vi/", picture, "image/png");
    }

    static void Package(Child child, SampleGame game, byte[] zip) => child.Server.Answer("/packages/" + game.Files[0], zip);

    /// <summary>A whole catalogue of very many short entries, made as it is sent so that only the app holds it.</summary>
    static void Vast(Child child, long size) => child.Server.Set(SampleCatalogue.Path, async (context, _) =>
    {
        var entries = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("""{"title":"t","link":"l"},""", 2000)));
        (context.Response.ContentType, context.Response.ContentLength) = ("application/json", null);
        try
        {
            await context.Response.Body.WriteAsync("""{"video":{"category":[{"title":"Vast","videos":["""u8.ToArray());
            for (var sent = 0L; sent < size; sent += entries.Length)
                await context.Response.Body.WriteAsync(entries, context.RequestAborted);
            await context.Response.Body.WriteAsync("""{"title":"t","link":"l"}]}]}}"""u8.ToArray());
        }
        catch (Exception error) when (error is OperationCanceledException or IOException) { }
    });

    static string ManyAds(Child child, int count)
    {
        var ad = $"{child.App.Server!.Address}/ads/dentist";
        var one = $$"""{"icon":"{{ad}}-icon.png","banner":"{{ad}}-icon.png","video_url":"{{ad}}.mp4"}""";
        return $$"""{"code":200,"data":[{{string.Join(',', Enumerable.Repeat(one, count))}}]}""";
    }

    /// <summary>A PNG whose header promises a vast picture, with almost no pixels behind it.</summary>
    static byte[] HugeHeader(int width, int height)
    {
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        var header = new byte[13];
        (header[0], header[1], header[2], header[3]) = ((byte)(width >> 24), (byte)(width >> 16), (byte)(width >> 8), (byte)width);
        (header[4], header[5], header[6], header[7]) = ((byte)(height >> 24), (byte)(height >> 16), (byte)(height >> 8), (byte)height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", [0x78, 0x9c, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01]);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void Chunk(Stream file, string kind, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(kind), .. data];
        var crc = Crc(typed);
        file.Write([(byte)(data.Length >> 24), (byte)(data.Length >> 16), (byte)(data.Length >> 8), (byte)data.Length]);
        file.Write(typed);
        file.Write([(byte)(crc >> 24), (byte)(crc >> 16), (byte)(crc >> 8), (byte)crc]);
    }

    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (crc % 2 * 0xEDB88320);
        }
        return ~crc;
    }

    static byte[] Enormous() => PackageWith(HugeHeader(30_000, 30_000));
    static byte[] Broken() => PackageWith(Png(256, 256, noisy: true)[..^4000]);

    static byte[] PackageWith(byte[] picture) => Zip((zip, name) =>
    {
        Write(zip, "manifest.txt", Encoding.UTF8.GetBytes($"bramli-package-1 {name}\npicture big 100 100 0 0 -50 -50 100 100"));
        Write(zip, "big.png", picture);
    });

    static byte[] Bomb() => Zip((zip, name) =>
    {
        Write(zip, "manifest.txt", Encoding.UTF8.GetBytes($"bramli-package-1 {name}"));
        using var entry = zip.CreateEntry("filler", CompressionLevel.Fastest).Open();
        var zeros = new byte[1 << 20];
        for (var i = 0; i < 500; i++) entry.Write(zeros);
    });

    static byte[] Zip(Action<ZipArchive, string> fill)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create)) fill(zip, SampleGame.PackageOf("Picnic lawn"));
        return bytes.ToArray();
    }

    static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(bytes);
    }

    /// <summary>
    /// The process's resident memory at its highest since its start, as the kernel keeps it, so that no spike between two looks
    /// is missed. The case's process holds only the app, its players and the server.
    /// </summary>
    static long PeakResident() => File.ReadLines("/proc/self/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10).Single();
}
