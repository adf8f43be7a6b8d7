using System.Collections.Concurrent;
using Bramli.Services;
using Bramli.Tests.Dentist;
using YOQ.Ads;

namespace Bramli.Tests.Disk;

/// <summary>Whatever has happened to the files of a played-in data folder, the app starts and plays, and repairs what it needs.</summary>
[ShareEachTest]
public class DamageTests
{
    const int SideBySide = 4;

    static readonly Harm[] Harms = Enum.GetValues<Harm>();

    static readonly string[] NotRemade = [PlayedIn.SettingsName, LocalAnalytics.OlderFileName];

    static string[] Files => [.. PlayedIn.Files.Keys];

    // Each file in turn takes longest: its cases are dealt among four parts, each a share of the full run on its own.
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void Each_file_in_turn(int part) =>
        None(Failures(Files.Select((file, i) => (Harms[i % Harms.Length], (string[])[file])), part, parts: 4));

    [Fact]
    public void Each_harm_to_all_files_at_once() => None(Failures(Harms.Select(harm => (harm, Files))));

    /// <summary><c>./dev damage</c>: all the pairs, of which the tests take a cut.</summary>
    internal static int EveryHarmToEveryFile()
    {
        var failures = Failures(from file in Files from harm in Harms select (harm, (string[])[file]));
        Array.ForEach(failures, Console.Error.WriteLine);
        Console.WriteLine($"{Harms.Length} harms to each of {string.Join(", ", Files)}: {failures.Length} failures");
        return failures is [] ? 0 : 1;
    }

    static void None(string[] failures) => Assert.True(failures is [], string.Join("\n\n", failures));

    /// <summary>What goes wrong in the cases, or in one part of them when they are dealt among several; each seeded by its place.</summary>
    static string[] Failures(IEnumerable<(Harm Harm, string[] Files)> cases, int part = 0, int parts = 1)
    {
        ConcurrentQueue<(int Seed, (Harm Harm, string[] Files) Case)> waiting =
            new(cases.Index().Where(next => next.Index % parts == part));
        ConcurrentQueue<string> failures = [];
        Task.WaitAll(Enumerable.Range(0, SideBySide).Select(_ => Task.Factory.StartNew(() =>
        {
            while (waiting.TryDequeue(out var next))
                if (Record.Exception(() => Survive(next.Case.Harm, next.Case.Files, next.Seed)) is { } error)
                    failures.Enqueue($"{next.Case.Harm} {string.Join(", ", next.Case.Files)}: {error}");
        }, TaskCreationOptions.LongRunning)));
        return [.. failures];
    }

    static void Survive(Harm harm, string[] files, int seed)
    {
        using var folder = PlayedIn.Copy();
        foreach (var file in files) Damage.Do(harm, Path.Combine(folder.Path, file), seed);
        var (isPackageSpared, isMedalSpared) = (!files.Any(file => file.EndsWith(".zip")), !files.Contains(SaveFile.Name));
        var isVideoHarmed = files.Contains(ConstValue.DefaultVideoClipPath);

        Play.App(child =>
        {
            // With no other ad to be had, the one kept in the data folder is shown, if it can be.
            child.SdkTrouble = AdTrouble.FailsToLoad;
            child.Server.Refuse("/api/");
            var hub = new HubPlayer(child).WaitUntilReady();
            if (AdsManager.Instance.HasInters) WatchAd(child, isVideoHarmed);

            child.Server.Mend();
            var ours = AdsManager.Instance.QelAdsControl;
            child.Repeat(ours.RequestInforAndDownloadAdsAssets, () => ours.ListAdAssets is not [] && ours.ListAdAssets.All(ad => ad.able));
            WatchAd(child, rewarded: false);

            hub.OpenGame("Dentist");
            Clinic.ReachReception(child);
            Assert.InRange(child.Server.Count("dentist.zip"), 0, isPackageSpared ? 0 : 1);
            if (isMedalSpared) Assert.Equal(["bronze-1"], Clinic.Wall);
            else PlayedIn.TreatQuickly(child);

            // Every other game is visited too, so that each finds and mends what was done to its own files.
            GameVisit previous = new DentistVisit();
            foreach (var visit in GameVisit.All.Where(visit => visit is not DentistVisit))
            {
                previous.GoHome(child);
                hub.WaitUntilReady();
                hub.OpenGame(visit.Tile);
                visit.Earn(child);
                previous = visit;
            }
            Assert.DoesNotContain(child.Errors, error => error.StartsWith("Could not"));
        }, PlayedIn.In(folder.Path));

        Assert.All(Files.Except(NotRemade), file => Assert.True(File.Exists(Path.Combine(folder.Path, file)), file));
    }

    static void WatchAd(Child child, bool rewarded)
    {
        AdsManager.Instance.AddNextTimeInter(-1);
        child.ClosesAds = false;
        if (rewarded) AdsManager.Instance.ShowRewardVideo();
        else AdsManager.Instance.ShowInterstitial();
        Assert.True(child.IsOwnAdUp);

        // A picture is decoded only when it is drawn.
        child.ColorAt(Vec2.Zero);
        if (rewarded) child.StopAdEarly();
        else child.CloseAd();
        child.Until(() => !child.IsAdUp);
        child.ClosesAds = true;
    }
}
