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

    static DataFromServer? data;

    public required IReadOnlyList<LoadSceneEventChannelSO> SOLoadScenes;

    public static ServerDataController? Ins { get => field.IfAlive(); private set; }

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
                if (isDone = Accept(request))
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

    static bool Accept(Request request)
    {
        if (!request.Succeeded)
        {
            Log.Error("Error request data");
            return false;
        }

        var text = request.Text;
        data = Json.TryRead<DataFromServer>(text, out var parsed) ? parsed : null;
        if (text.Length < ShortestReply || data?.video?.category is not { } categories)
        {
            Log.Info("Error file!!!!!!!");
            return false;
        }

        foreach (var video in categories.SelectMany(category => category?.videos ?? []).Where(video => video is not { HasLink: true }))
            Log.Warning($"The video \"{video?.title}\" is left out: it has no usable link.");
        return true;
    }
}
