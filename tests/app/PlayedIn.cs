using Bramli.Services;
using Bramli.Tests.Dentist;
using YOQ.Ads;
using YOQ.SpecialEvent;

namespace Bramli.Tests;

/// <summary>
/// A data folder as a child leaves it who has been everywhere and earned something in every game, each of which adds its
/// <see cref="GameVisit"/>.
/// </summary>
static class PlayedIn
{
    public const string SettingsName = "settings.json";

    const string SettingsText = """{ "remoteConfig": { "TestArt": "new", "event_id": 1, "event_url": "https://bramli.example/event" } }""";

    static readonly Lazy<SortedDictionary<string, byte[]>> files = new(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, SettingsName), SettingsText);
        File.WriteAllText(Path.Combine(folder.Path, LocalAnalytics.FileName), "{}".PadRight(LocalAnalytics.MostBytes));
        Play.App(child =>
        {
            var hub = new HubPlayer(child).OpenVideos();
            child.Until(() => HubPlayer.VideoTiles.Any(tile => tile.isAlready), what: "a thumbnail");
            child.See(SpecialEventLayout.ButtonName);
            child.Wait(seconds: 1.5f);
            child.Tap(SpecialEventLayout.ButtonName);
            child.Wait(seconds: 1.5f);
            child.Tap(SpecialEventLayout.LinkName);
            new GrownUp(child).Answer(right: false);
            hub.OpenGames();
            AdsManager.Instance.ShowInterstitial();
            child.CloseAd();
            foreach (var (place, visit) in GameVisit.All.Index())
            {
                if (place > 0) hub.WaitUntilReady();
                hub.OpenGame(visit.Tile);
                visit.Earn(child);
                if (place < GameVisit.All.Count - 1) visit.GoHome(child);
            }
        }, In(folder.Path));
        return Read(folder.Path);
    });

    /// <summary>By their short paths, as a listing finds them.</summary>
    public static IReadOnlyDictionary<string, byte[]> Files => files.Value;

    public static TempFolder Copy()
    {
        var folder = new TempFolder();
        foreach (var (name, bytes) in Files)
        {
            var file = new FileInfo(Path.Combine(folder.Path, name));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
        return folder;
    }

    /// <summary>Starts the app on a data folder as its command line would, settings file and all.</summary>
    public static Setup In(string folder) => new() { Settings = _ => App.Settings.Load(["--data", folder]) };

    public static SortedDictionary<string, byte[]> Read(string folder) => new(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes), StringComparer.Ordinal);

    public static void TreatQuickly(Child child) => new DentistVisit().Earn(child);
}
