using Bramli.Services;
using Main.Catalogue;
using YOQ.Common;

namespace Main;

/// <summary>Fetches the video catalogue once per process, for as long as that takes, and keeps the table of the games' channels.</summary>
public sealed class ServerDataController : Component
{
    const string CataloguePath = "/api/v1/getAllContent";
    const float RetrySeconds = 2;

    // In characters. Anything shorter is an apology, not a catalogue.
    const int ShortestReply = 100;

    // A real catalogue holds a handful of categories of a few dozen videos; beyond these the rest is left out, so that the hub
    // stays quick however much a server sends.
    public const int MostCategories = 20, MostVideosPerCategory = 200;

    static DataFromServer? data;

    public required IReadOnlyList<LoadSceneEventChannelSO> SOLoadScenes;

    public static ServerDataController? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<ServerDataController> ins = new();

    public static DataFromServer? Data => data;

    /// <summary>The catalogue, for a look in the debugger.</summary>
    public DataFromServer? ShowData => data;

    /// <summary>A reply has been accepted.</summary>
    public static bool isDone { get; private set; }

    /// <summary>Every game's channel, by the game's name. Filled at the first visit to the hub.</summary>
    public static Dictionary<string, LoadSceneEventChannelSO> DictionarySOLoadScenes { get; } = [];

    /// <summary>What the address of every video page begins with.</summary>
    public static string ShortLinkUrlVideo => Addresses.ContentServer + "/video/";

    /// <summary>In the order in which they are shown; none until the catalogue is accepted.</summary>
    public static IEnumerable<Catalogue.CategoryVideo> VideoCategories =>
        isDone ? data!.video!.category!.OfType<Catalogue.CategoryVideo>() : [];

    public IEnumerator<Wait> GetData()
    {
        if (isDone) Log.Info("REFILLDATA");
        else Refresh();

        while (!isDone)
        {
            UIManger.Ins?.ShowConnection();
            if (InternetManager.IsInternetAvailable)
            {
                Log.Info("GETDATA");
                using var request = Request.Get(Addresses.ContentServer + CataloguePath, mostBytes: Bounds.List);
                yield return Wait.For(request);
                // Reading a large reply would hold frames, so it is read off the main thread.
                var reading = Background.Run(() => Read(request));
                yield return Wait.For(reading);
                if (isDone = Accept(reading.Result))
                {
                    ConnectivityProbe.Heard();
                    break;
                }
                Refresh();
            }
            yield return Wait.Seconds(RetrySeconds);
        }

        LazyLoading.Ins?.StopRoutines();
        Refresh();
    }

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else Ins = this;
    }

    protected override void OnStart()
    {
        if (DictionarySOLoadScenes.Count == 0)
            foreach (var channel in SOLoadScenes) DictionarySOLoadScenes.Add(channel.NameGame, channel);
        Run(GetData());
    }

    static void Refresh() => UIManger.Ins?.ShowContent();

    // A class rather than a tuple: a task of a tuple is compiled in the frame that waits for the first one.
    sealed record Reply(DataFromServer? Catalogue, string? Fault);

    /// <summary>The reply's catalogue, or why there is none.</summary>
    static Reply Read(Request request)
    {
        if (!request.Succeeded) return new(null, "Error request data");
        var text = request.Text;
        var parsed = Json.TryRead<DataFromServer>(text, out var read) ? read : null;
        if (text.Length < ShortestReply || parsed?.video?.category is not { } categories) return new(null, "Error file!!!!!!!");

        if (categories.Count > MostCategories || categories.Any(category => category?.videos?.Count > MostVideosPerCategory))
        {
            Log.Warning($"The catalogue is larger than the hub shows: only the first {MostCategories} categories and " +
                $"{MostVideosPerCategory} videos of each are kept.");
            categories.RemoveRange(Math.Min(categories.Count, MostCategories), Math.Max(0, categories.Count - MostCategories));
            foreach (var videos in categories.Select(category => category?.videos).OfType<List<ContentVideoFromServer?>>())
                videos.RemoveRange(Math.Min(videos.Count, MostVideosPerCategory), Math.Max(0, videos.Count - MostVideosPerCategory));
        }
        var unusable = categories.SelectMany(category => category?.videos ?? []).Where(video => video is not { HasLink: true }).ToList();
        foreach (var video in unusable.Take(10)) Log.Warning($"The video \"{video?.title}\" is left out: it has no usable link.");
        if (unusable.Count > 10) Log.Warning($"{unusable.Count - 10} more videos are left out: they have no usable link.");
        return new(parsed, null);
    }

    static bool Accept(Reply read)
    {
        data = read.Catalogue;
        if (read.Fault == "Error request data") Log.Error(read.Fault);
        else if (read.Fault is not null) Log.Info(read.Fault);
        return read.Fault is null;
    }
}
