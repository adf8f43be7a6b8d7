using System.Diagnostics;
using Bramli.Services;
using Bramli.Tests.Dentist;
using vendix.dentist;

namespace Bramli.Tests.Speed;

/// <summary>What the bench plays, from the splash on.</summary>
sealed class BenchFlows(Child child, FrameLog frames)
{
    const int Rounds = 20;
    const int RoundsDrawOneIn = 20;

    readonly HubPlayer hub = new(child);

    public void PlayEverything()
    {
        hub.WaitUntilReady();
        child.Wait(3);
        var (onHub, hubCpu, hubDrawing) = (frames.IdleBytesPerFrame(), frames.IdleCpu, frames.IdleDrawing());
        Browse();
        WatchCartoons();

        frames.Game = Round.Game;
        hub.OpenGame(Round.Game);
        Clinic.ReachReception(child);
        var (atReception, receptionCpu) = (frames.IdleBytesPerFrame(), frames.IdleCpu);
        Dictionary<string, (double All, double Main)> idle = new() { [Round.Game] = atReception };
        frames.Hurries = true;
        foreach (var level in Levels.All)
        {
            Clinic.Prescribe(level);
            Clinic.Treat(child);
        }
        Clinic.OpenMedal(child, 0);
        child.Wait(2);
        Clinic.GoHome(child);
        foreach (var visit in GameVisit.All.Where(visit => visit is not DentistVisit))
        {
            frames.Game = null;
            hub.WaitUntilReady();
            frames.Game = visit.Tile;
            hub.OpenGame(visit.Tile);
            visit.PlayThrough(child);
            idle[visit.Tile] = frames.IdleBytesPerFrame();
            visit.GoHome(child);
        }
        frames.Game = null;
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Figure.MiB;

        frames.Hurries = false;
        hub.WaitUntilReady();
        WatchAds();

        frames.Print();
        frames.PrintGames(idle);
        Figure.Print("Allocation per frame, hub", onHub.All, 1000, "B", "idle, all threads");
        Figure.Print("Allocation per frame, reception", atReception.Main, 1000, "B", "idle, the main thread");
        Figure.Print("The same, all threads", atReception.All, 1000, "B",
            "with the music's decoder, whose own decoding leaves about 420 KB of garbage for each second that it plays");
        Figure.Print("CPU, idle animated hub", hubCpu, 8, "%", "of one core, all threads, players included, over 5 s");
        Figure.Print("CPU, reception waiting", receptionCpu, 8, "%", "of one core, all threads, players included, over 5 s");
        Figure.Print("Redrawn to changed, idle hub", hubDrawing.Redrawn / hubDrawing.Changed, 3, "x",
            $"{hubDrawing.Redrawn:0.0%} of the window redrawn a frame and {hubDrawing.Changed:0.0%} changed, over 2 s");
        Figure.Print("Resident memory, peak", peak, 300, "MiB", "from the launch through hub, cartoons and every level; without ffmpeg");
    }

    /// <summary>
    /// The CPU of the idle Game tab and of the dentist's waiting reception, each once it has settled, written to a file for the
    /// side-by-side with the peer, with the time that the frames spent stepping the game, drawing and showing what they drew.
    /// </summary>
    public void MeasureStill(string file)
    {
        hub.WaitUntilReady();
        hub.OpenGames();
        child.Wait((float)PeerSideBySide.Settling.TotalSeconds);
        var onHub = frames.CpuOver(PeerSideBySide.Measured);
        hub.OpenGame(Round.Game);
        Clinic.ReachReception(child);
        child.Wait((float)PeerSideBySide.Settling.TotalSeconds);
        var atReception = frames.CpuOver(PeerSideBySide.Measured);
        File.WriteAllLines(file, [.. Figures("hub", onHub), .. Figures("reception", atReception)]);
    }

    /// <summary>A screen's share of a core, and the parts of it that the main thread's frames took, for the side-by-side.</summary>
    static string[] Figures(string screen, (double All, double Update, double Draw, double Present) cpu) =>
    [
        FormattableString.Invariant($"{screen} {cpu.All:0.00}"),
        FormattableString.Invariant($"{screen}-stepping {cpu.Update:0.00}"),
        FormattableString.Invariant($"{screen}-drawing {cpu.Draw:0.00}"),
        FormattableString.Invariant($"{screen}-showing {cpu.Present:0.00}"),
    ];

    public void PlayRounds()
    {
        frames.Skim(RoundsDrawOneIn);
        Round.Play(child, Levels.All[0]);
        var cold = Resident();
        foreach (var level in Levels.All.Skip(1)) Round.Play(child, level);
        var (census, resident) = (Census.Take(child), Resident());
        for (var i = 0; i < Rounds; i++) Round.Play(child, Levels.All[i % Levels.All.Count]);
        var (leftOver, residentNow) = (Census.Take(child).Beyond(census), Resident());

        Figure.Print($"Growth over {Rounds} rounds", (residentNow / resident - 1) * 100, 5, "%",
            $"{resident:0} to {residentNow:0} MiB, once each level has run ({cold:0} after the first); "
            + $"one frame in {RoundsDrawOneIn} drawn");
        Figure.Print("Left over", leftOver.Count, 0, "", Listed(leftOver));

        foreach (var visit in GameVisit.All.Where(visit => visit is not DentistVisit)) PlayRounds(visit);
    }

    /// <summary>Rounds of hub, game, hub: into the game from its tile, what it takes to earn something there, and home.</summary>
    void PlayRounds(GameVisit visit)
    {
        void Round()
        {
            hub.WaitUntilReady();
            hub.OpenGame(visit.Tile);
            visit.Earn(child);
            visit.GoHome(child);
            child.Wait(3);
        }

        Round();
        var (census, resident) = (Census.Take(child), Resident());
        for (var i = 0; i < Rounds; i++) Round();
        var (leftOver, residentNow) = (Census.Take(child).Beyond(census), Resident());
        Figure.Print($"Growth, {visit.Tile}", (residentNow / resident - 1) * 100, 5, "%",
            $"{resident:0} to {residentNow:0} MiB over {Rounds} rounds of hub, game, hub, after the first");
        Figure.Print($"Left over, {visit.Tile}", leftOver.Count, 0, "", Listed(leftOver));
    }

    static string Listed(List<string> leftOver) => leftOver is [] ? "nodes, tweens, routines, handlers" : string.Join(", ", leftOver);

    static double Resident() => Environment.WorkingSet / Figure.MiB;

    // The most that the hub takes of a catalogue: so many categories of so many videos each.
    const int Categories = Main.ServerDataController.MostCategories, VideosEach = Main.ServerDataController.MostVideosPerCategory;

    // Ten thousand videos are served, of which the hub keeps what it shows. Scrolling through two hundred takes minutes on a busy machine.
    const int ServedCategories = 50, ScrolledCategories = 1;

    // The hub's own categories come first, as in a real catalogue; the hub skips a category that it has no place for.
    static readonly string[] Shown = ["Favorite", "Safety", "Learning", "Music"];

    /// <summary>
    /// A catalogue larger than the hub keeps, that fills each of the hub's categories, each video with a thumbnail of its own address.
    /// </summary>
    public static void ServeVastCatalogue(Child child) => SampleCatalogue.Serve(child, SampleCatalogue.Of(
        [.. Enumerable.Range(1, ServedCategories).Select(category => SampleCatalogue.Category(
            category <= Shown.Length ? Shown[category - 1] : $"Shelf {category}",
            [.. Enumerable.Range(1, VideosEach).Select(video => $"shelf-{category}-{video}")]))]));

    /// <summary>The Video tab, every category and each scrolled to its end, at the pace of the wall clock.</summary>
    public void BrowseVastCatalogue()
    {
        hub.WaitUntilReady();
        frames.Title = $"hub: {ServedCategories * VideosEach} videos";
        var (start, first) = (Clock.RealTime, Clock.Frame);
        Browse(scrolled: ScrolledCategories);
        var rate = (Clock.Frame - first) / (Clock.RealTime - start);
        frames.Title = null;
        MemoryUse.Print("catalogue");
        frames.Print();
        Figure.Print("Frame rate, browsing", rate, 58, "/s",
            $"{ServedCategories * VideosEach} videos served, {Categories} categories of {VideosEach} kept; "
            + $"the Video tab's {Shown.Length} categories each opened and {ScrolledCategories} scrolled to the end",
            atLeast: true);
    }

    /// <param name="scrolled">How many categories, from the first, are scrolled to their ends; the rest are only opened.</param>
    void Browse(int scrolled = int.MaxValue)
    {
        hub.OpenVideos();
        foreach (var (index, category) in HubPlayer.Screen!.CategoriesVideo.ButtonCategory.ToList().Index())
        {
            hub.OpenCategory(category.Node.Name);
            child.Until(() => HubPlayer.VideoTiles.Count > 0, what: $"the tiles of {category.Node.Name}");
            if (index < scrolled) child.ScrollTo(HubPlayer.VideoTiles[^1].Node, within: 400);
        }
        hub.OpenGames();
        child.Wait(2);
    }

    void WatchCartoons()
    {
        hub.OpenVideo();
        hub.Watch();
        child.Wait(6);
        hub.SwitchVideo(1);
        child.Wait(6);
        hub.LeaveVideo();
    }

    void WatchAds()
    {
        var caller = Caller.Ready(child);
        child.ClosesAds = false;
        Watch("ads: the SDK's rewarded", caller.Rewarded);
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var qel = Caller.Ads.QelAdsControl;
        Watch("ads: our rewarded video", () => qel.VideoRewardAds.Show(qel.ListAdAssets[0]));

        void Watch(string title, Action show)
        {
            frames.Title = title;
            show();
            child.Wait(6);
            child.StopAdEarly();
            frames.Title = null;
            child.Wait(1);
        }
    }
}
