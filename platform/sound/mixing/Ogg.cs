using NVorbis;

namespace Bramli.Engine;

/// <summary>Opens clips for decoding, off the main thread.</summary>
static class Ogg
{
    /// <summary>A clip that cannot be decoded is logged and gives null: the game goes on without that sound.</summary>
    public static Task<T?> Open<T>(Clip clip, Func<VorbisReader, T> use) where T : class => Background.Run<T?>(() =>
    {
        try
        {
            return use(new VorbisReader(new MemoryStream(clip.ReadOgg(), writable: false), true));
        }
        catch (Exception exception)
        {
            Report(clip, exception);
            return null;
        }
    });

    public static void Report(Clip clip, Exception exception) => Log.Error($"Cannot play the sound {clip.Name}: {exception.Message}");
}
