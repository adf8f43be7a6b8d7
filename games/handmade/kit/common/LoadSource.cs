namespace Korvane.Handmade1;

/// <summary>Finds the game's templates, settings assets and pictures by resource name; each is null when there is none.</summary>
public static class LoadSource
{
    const string Companion = ".meta";

    public static T? LoadObject<T>(string path) where T : class => global::YOQ.Common.LoadSource.LoadObject<T>(path);

    /// <summary>For an asset without which the build is broken.</summary>
    public static T Require<T>(string path) where T : class => global::YOQ.Common.LoadSource.Require<T>(path);

    public static Template<Node>? LoadTemplate(string path) => LoadObject<Template<Node>>(path);

    /// <summary>A template that builds a component of its own kind.</summary>
    public static Template<T>? LoadTemplate<T>(string path) where T : class => LoadObject<Template<T>>(path);

    public static Picture? LoadSprite(string path) => LoadObject<Picture>(path);

    /// <summary>How many assets the folder <paramref name="path"/> of the app holds, counted by their companion files.</summary>
    public static int NumberItem(string path) => NumberItem(path, "");

    /// <summary>As <see cref="NumberItem(string)"/>, of those whose names also hold <paramref name="containtedSt"/>.</summary>
    public static int NumberItem(string path, string containtedSt)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, path);
        if (!Directory.Exists(folder)) return 0;
        return Directory.EnumerateFiles(folder).Select(Path.GetFileName)
            .Count(name => name!.Contains(Companion) && name.Contains(containtedSt));
    }

    /// <summary>One row in a table of pictures.</summary>
    public sealed record SpriteArr(Picture[] spriteArr);
}
