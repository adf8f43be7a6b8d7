using System.Diagnostics;
using Bramli.Tests.Dentist;
using YOQ.Ads;

namespace Bramli.Tests.Disk;

/// <summary>
/// A data folder that really is full or read-only: a mount that only the app's process sees.
/// Where mounting is not allowed, a limit on the size of files and the folder's permissions take its place.
/// </summary>
public class UnwritableFolderTests
{
    public const string Command = "unwritable";

    // Each failure is logged once; the ads' downloads are tried again with ever longer pauses, and say so each time.
    const int MostErrorLines = 40, MostRetryLines = 30;

    // Each script finds the folder in $0 and the app's command line in $@.
    // Room for the played-in folder and a little more, which the filler then takes.
    const string FullMount = """cd "$0" && size=$(($(du -sm . | cut -f1) + 32))m && mount -t tmpfs -o size=$size full "$0" """
        + """&& cp -r . "$0" && { cat /dev/zero >"$0/filler"; :; }""";
    const string ReadOnlyMount = """mount --bind "$0" "$0" && mount -o remount,bind,ro "$0" """;
    const string SizeLimit = "trap '' XFSZ && ulimit -f 0 && export DOTNET_EnableWriteXorExecute=0";
    const string Permissions =
        """chmod -R a-w "$0" && { [ "$(id -u)" != 0 ] || set -- setpriv --bounding-set -dac_override --inh-caps -all "$@"; }""";

    static readonly string[] Unshare = ["unshare", "--map-root-user", "--mount"];

    static readonly Lazy<bool> CanMount = new(() => Shell($"{string.Join(' ', Unshare)} mount -t tmpfs probe \"$0\"", Path.GetTempPath()));

    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void It_is_logged_and_play_goes_on(bool full, bool playedIn)
    {
        using var folder = playedIn ? PlayedIn.Copy() : new TempFolder();
        var script = CanMount.Value ? (full ? FullMount : ReadOnlyMount) : (full ? SizeLimit : Permissions);
        string[] under = [.. CanMount.Value ? Unshare : [], "sh", "-c", script + " && exec \"$@\"", folder.Path];
        var (code, output) = OwnProcess.Run([Command, folder.Path], under);
        Shell("chmod -R u+w \"$0\"", folder.Path);
        Assert.True(code == 0, output);
    }

    internal static int PlayIn(string folder)
    {
        var before = Saves(folder);
        Play.App(child =>
        {
            var hub = new HubPlayer(child).OpenVideos();
            AdsManager.Instance.ShowInterstitial();
            child.CloseAd();

            if (DataFolder.Exists("Dentist/dentist.zip")) WinAnotherMedal(child, hub);
            else TapInVain(child, hub);
            for (var i = 0; i < 20; i++) Loop.Pause(i % 2 == 0);

            Assert.Single(child.Errors, error => error.StartsWith("Could not write data.yoq"));
            var errors = child.Errors.ToList();
            Assert.True(errors.Distinct().Count() <= MostErrorLines && errors.Count <= MostErrorLines + MostRetryLines,
                $"{errors.Count} lines:\n{string.Join('\n', errors)}");
            Assert.Equal(before, Saves(folder));

            // Once there is room again, all works without a restart.
            if (!DataFolder.Exists("filler") || !DataFolder.Delete("filler")) return;
            hub.OpenGame("Dentist");
            Loop.Pause(true);
            Assert.NotEqual(before, Saves(folder));
        }, PlayedIn.In(folder));
        return 0;
    }

    // And every other game is played as far as it saves something, which it cannot.
    static void WinAnotherMedal(Child child, HubPlayer hub)
    {
        hub.OpenGame("Dentist");
        PlayedIn.TreatQuickly(child);
        Assert.Equal(["bronze-1", "bronze-2"], Clinic.Wall);
        Clinic.GoHome(child);
        foreach (var visit in GameVisit.All.Where(visit => visit is not DentistVisit))
        {
            hub.WaitUntilReady();
            hub.OpenGame(visit.Tile);
            visit.Earn(child);
            visit.GoHome(child);
        }
    }

    // A package that cannot be written is a failed download: the tile's shade goes, and the next tap tries again.
    static void TapInVain(Child child, HubPlayer hub)
    {
        var tile = hub.OpenGames().GameTile("Dentist");
        for (var taps = 1; taps <= 2; taps++)
        {
            child.Tap(tile.Node);
            child.Wait(seconds: 1);
            Assert.Equal((taps, false), (child.Server.Count("dentist.zip"), tile.PanelImageDownloadProcess.Node.Active));
        }
        hub.OpenVideos();
    }

    static string[] Saves(string folder) =>
        [.. Directory.GetFiles(folder, "*.yoq").Concat(Directory.GetFiles(folder, "*.json")).Order().Select(File.ReadAllText)];

    static bool Shell(string script, string folder)
    {
        using var shell = Process.Start(VirtualScreen.Command("sh", ["-c", script, folder]))!;
        return VirtualScreen.Outcome(shell).Code == 0;
    }
}
