using Bramli.Services;
using YOQ.CloudLib.Analytics;

namespace YOQ.Common;

// Each download is a routine of its owner's: it ends with the owner, silently.
public static partial class FileLib
{
    // In pixels. The thumbnail service answers an unknown video with a small grey picture, not with an error.
    const int LeastThumbWidth = 300, LeastThumbHeight = 150;

    // A thumbnail is kept at no more than twice the size at which a tile shows it, and one with more pixels than this is refused.
    static readonly Vec2 LargestThumb = (992, 558);
    const long MostThumbPixels = 2048 * 2048;

    /// <summary>A good thumbnail and its key, just before its download completes: the hub stores and counts it.</summary>
    public static event Action<string, Picture>? ThumbLoaded;

    /// <param name="plainHttp">For a service that speaks only plain http: it is then allowed beyond this machine too.</param>
    public static void DownloadText(
        Component owner, string? URL, Action<bool, string?>? onComplete, Action<float>? onProgress = null, bool plainHttp = false) =>
        owner.Run(Download(Request.Get(URL, plainHttp: plainHttp, mostBytes: Bounds.List), onProgress, request =>
        {
            if (Failed(request)) onComplete?.Invoke(false, null);
            else onComplete?.Invoke(true, request.Text);
        }));

    /// <summary>An answer that is no picture is a failure too.</summary>
    public static void DownloadTexture(
        Component owner, string? imageURL, Action<bool, Picture?>? onComplete, Action<float>? onProgress = null) =>
        owner.Run(DownloadPicture(imageURL, onProgress, sprite => onComplete?.Invoke(sprite is not null, sprite)));

    // Even reading a picture's size takes milliseconds while the codecs are cold, as they are behind the splash when the ads'
    // icons come, so that is done off the main thread.
    static IEnumerator<Wait> DownloadPicture(string? imageURL, Action<float>? onProgress, Action<Picture?> onEnd)
    {
        byte[]? file = null;
        var started = Request.Get(imageURL, mostBytes: Bounds.Picture, lane: Lane.Pictures);
        for (var download = Download(started, onProgress, request => file = Failed(request) ? null : request.Bytes); download.MoveNext();)
            yield return download.Current;
        if (file is null)
        {
            onEnd(null);
            yield break;
        }
        var name = WebAddress.ForLog(imageURL);
        var reading = Background.Run(() => new PictureRead(Picture.Decode(file, name, out var refusal), refusal));
        yield return Wait.For(reading);
        var (sprite, refusal) = reading.IsCompletedSuccessfully ? reading.Result : new(null, "It could not be read.");
        if (sprite is null) Log.Error($"Error: {name} is refused. {refusal}");
        onEnd(sprite);
    }

    /// <summary>
    /// Completes with the full path once the video is on disk; it is written there as it arrives, and takes its place only once
    /// whole. <paramref name="beforcomplete"/> precedes the completion.
    /// </summary>
    public static void DownloadAndSaveVideo(
        Component owner, string? videoURL, int IDvideo, string shortPath, Action<bool, string?>? onComplete,
        Action<float>? onProgress = null, Action? beforcomplete = null) =>
        owner.Run(Download(Request.Download(videoURL, shortPath, Bounds.Video), onProgress, request =>
        {
            if (Failed(request))
            {
                if (!request.WasUnwritten) AnalyticsTracking.LinkVideoDie(IDvideo);
                onComplete?.Invoke(false, null);
                return;
            }
            beforcomplete?.Invoke();
            onComplete?.Invoke(true, ConvertShortPathToFullPath(shortPath));
        }));

    /// <summary>Only a failed request is a failure: a thumbnail that is broken or too small succeeds with the default.</summary>
    public static void DownloadTextureThumb(
        string ID, Component owner, string? imageURL, Picture DefaultSprite, Action<bool, Picture>? onComplete,
        Action<float>? onProgress = null) =>
        owner.Run(DownloadThumb(ID, imageURL, onProgress, thumb => onComplete?.Invoke(thumb.Succeeded, thumb.Picture ?? DefaultSprite)));

    // A large thumbnail takes tens of milliseconds to check and shrink, so that is done off the main thread.
    static IEnumerator<Wait> DownloadThumb(
        string ID, string? imageURL, Action<float>? onProgress, Action<(bool Succeeded, Picture? Picture)> onEnd)
    {
        byte[]? file = null;
        var started = Request.Get(imageURL, mostBytes: Bounds.Picture, lane: Lane.Pictures);
        var named = "_" + WebAddress.ForLog(imageURL);
        for (var download = Download(started, onProgress, request => file = Failed(request, named) ? null : request.Bytes);
             download.MoveNext();)
            yield return download.Current;
        if (file is null)
        {
            onEnd((false, null));
            yield break;
        }
        var reading = Background.Run(() => ReadThumb(ID, file));
        yield return Wait.For(reading);
        var (thumb, error) = reading.Result;
        if (error is not null)
        {
            Log.Error($"Could not use the thumbnail {WebAddress.ForLog(ID)}: {error}");
            GAManager.Instance.LogEvent("Error load thumb", new Parameter("ID_error", ID));
        }
        if (thumb is not null) ThumbLoaded?.Invoke(ID, thumb);
        onEnd((true, thumb));
    }

    // Classes rather than tuples: a task of a tuple is compiled in the frame that waits for the first one.
    sealed record ThumbRead(Picture? Thumb, string? Error);

    sealed record PictureRead(Picture? Picture, string? Refusal);

    static ThumbRead ReadThumb(string ID, byte[] file)
    {
        try
        {
            // A picture is kept as its file until it is drawn, so it needs no compressing.
            var thumb = Picture.DecodeToFit(file, LargestThumb, MostThumbPixels, ID, out var refusal)
                ?? throw new InvalidDataException(refusal);
            if (thumb.Size.X >= LeastThumbWidth && thumb.Size.Y >= LeastThumbHeight) return new(thumb, null);
            Log.Info($"Loi anh!!!!!!!!!{thumb.Size.X}    {thumb.Size.Y}");
            return new(null, null);
        }
        catch (Exception error)
        {
            return new(null, error.Message);
        }
    }

    static IEnumerator<Wait> Download(Request started, Action<float>? onProgress, Action<Request> onEnd)
    {
        using var request = started;
        // However fast the answer, the caller has returned before it is told.
        do
        {
            onProgress?.Invoke(request.Progress);
            yield return Wait.Frame;
        }
        while (!request.IsDone);
        onEnd(request);
    }

    static bool Failed(Request request, string detail = "")
    {
        if (!request.Succeeded) Log.Error($"Error: {request.Error}{detail}");
        return !request.Succeeded;
    }
}
