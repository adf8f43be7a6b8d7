namespace Bramli.Engine;

/// <summary>Templates and settings assets, found by name and type. Each is made at its first use, and is then shared and mutable.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> assets = [];

    public static void Register(string name, Func<object> make) => assets[name] = new(make, LazyThreadSafetyMode.None);

    public static void Remove(string name) => assets.Remove(name);

    /// <summary>Null when there is no such asset, or when it is of another type.</summary>
    public static T? Load<T>(string name) where T : class => assets.GetValueOrDefault(name)?.Value as T;

    /// <summary>Frees decoded sounds and, after the coming scene change, the pixels of pictures that the new scene does not use.</summary>
    public static void UnloadUnused()
    {
        Recording.ForgetAll();
        Picture.ReleaseAfterSceneChange();
    }

    /// <summary>Frees the pixels of pictures that came since a frame and are not showing: for a level that ends within its scene.</summary>
    public static void UnloadSince(long frame) => Picture.ReleaseDecodedSince(frame);

    /// <summary>
    /// Moves what a scene just made out of the young generations, while a pause goes unseen: it lives as long as the scene, and
    /// the first collection in view would otherwise copy all of it, tens of milliseconds on a busy machine. Without a window it
    /// does nothing.
    /// </summary>
    public static void SettleNewScene()
    {
        if (!GameWindow.IsOpen) return;

        // The first collection keeps it in the middle generation, the second moves it on into the oldest.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Moves what a scene just made out of the youngest generation, in the frame that first shows it, a change of scene in any case,
    /// rather than in the first collection that comes after it, a few frames into its opening. Without a window it does nothing.
    /// </summary>
    public static void SettleShownScene()
    {
        if (GameWindow.IsOpen) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Gives back to the system, a few seconds from now and on a worker thread, the room that a scene's opening freed in the C heap:
    /// the pictures of the scene before and what decoding those of this one took. The heap keeps such gaps for itself otherwise,
    /// some 6 MiB on the hub. A later call puts it off again. It is done once a scene rather than all through it: each page given
    /// back costs a fault when the heap fills it anew, hundreds in a frame of a game that frees and makes pictures as it plays.
    /// Without a window it does nothing.
    /// </summary>
    public static void TrimAfterOpening()
    {
        if (GameWindow.IsOpen) trimming.Change(OpeningTime, Timeout.InfiniteTimeSpan);
    }

    static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(3);
    static readonly Timer trimming = new(_ => NativeHeap.Trim());

    /// <summary>Collects garbage now, while a pause goes unseen. Without a window none is ever seen, so it does nothing.</summary>
    public static void CollectGarbage()
    {
        if (!GameWindow.IsOpen) return;

        // The aggressive kind also gives the freed room back to the system: a scene's music and sounds are tens of megabytes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
