namespace Bramli.Engine;

public enum LoadProgress { Started, Finished, Failed, Updated }

/// <summary>
/// Shows a page in its node's rectangle: headings, paragraphs, links, one video and a few styles. It runs no scripts.
/// While its node is inactive the video is silent and keeps its place, and a load waits where it is.
/// </summary>
public sealed class WebView : Component
{
    IEnumerator<Wait>? loading;
    Request? request;
    Node? page;

    /// <summary>Raised before an address is fetched, and before a redirect's page shows. Loading another prevents that.</summary>
    public event Action<string>? UrlChanged;

    /// <summary>The page, or its video, cannot be had, for the reason given. <see cref="LoadProgress.Failed"/> follows.</summary>
    public event Action<string>? LoadFailed;

    public event Action<LoadProgress>? ProgressChanged;

    public required VideoLook Look { get; init; }

    /// <summary>True from its start, in the frame of its first activation.</summary>
    public bool IsInitialised => Started;

    /// <summary>Of the page that shows or is on its way; empty for one that was given as text.</summary>
    public string Url { get; private set; } = "";

    public Wait UntilInitialised => Wait.Until(() => IsInitialised);

    /// <summary>The present page goes at once. No event is raised inside this call.</summary>
    public void LoadUrl(string url)
    {
        RemovePage();
        Begin(url, Fetch(url));
    }

    public void LoadHtml(string html) => Begin("", Show(html, null));

    internal void Fail(string reason)
    {
        Log.Guard(LoadFailed, reason);
        Report(LoadProgress.Failed);
    }

    // Stepped here and not run as a routine, which would end when the view is hidden. A handler may hide the view or
    // replace the load, so a wait follows every event.
    protected internal override void OnUpdate()
    {
        if (loading is { Current.IsOver: true } steps && !steps.MoveNext() && loading == steps) loading = null;
    }

    protected override void OnDestroy() => request?.Dispose();

    void Begin(string url, IEnumerable<Wait> steps)
    {
        request?.Dispose();
        (Url, loading, request) = (url, steps.GetEnumerator(), null);
    }

    IEnumerable<Wait> Fetch(string url)
    {
        Log.Guard(UrlChanged, url);
        yield return Wait.Frame;

        var answer = request = Request.Get(url, mostBytes: Bounds.Page);
        Report(LoadProgress.Started);
        yield return Wait.For(answer);
        if (!answer.Succeeded)
        {
            Fail(answer.Error!);
            yield break;
        }

        var address = new Uri(answer.FinalUrl);
        if (address != new Uri(url))
        {
            Log.Guard(UrlChanged, Url = answer.FinalUrl);
            yield return Wait.Frame;
        }
        Report(LoadProgress.Updated);
        foreach (var wait in Show(answer.Text, address)) yield return wait;
    }

    IEnumerable<Wait> Show(string html, Uri? address)
    {
        var reading = Background.Run(() => PageReader.Read(html, address));
        yield return Wait.For(reading);
        RemovePage();
        if (!reading.IsCompletedSuccessfully)
        {
            Fail("The page cannot be read");
            yield break;
        }
        new PageLayout(this).Fill(page = Node.Add("Page").Stretched(), reading.Result);
        Report(LoadProgress.Finished);
    }

    void RemovePage()
    {
        page?.Hidden().Destroy();
        page = null;
    }

    void Report(LoadProgress progress) => Log.Guard(ProgressChanged, progress);
}
