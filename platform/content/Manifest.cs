namespace Bramli.Engine;

/// <summary>An asset of a package. Its key is folder and name, as in "brushing/tooth-brush", or a bare name at a project's root.</summary>
abstract record AssetEntry(string Key)
{
    public string Name => Key[(Key.LastIndexOf('/') + 1)..];
    public string Folder => Key[..Math.Max(0, Key.LastIndexOf('/'))];

    /// <summary>Where it lies in the zip.</summary>
    public abstract string File { get; }

    /// <summary>What code relies on when it names this asset. A package that cannot keep a build's promises is stale.</summary>
    public virtual string Promise => File;

    /// <summary>The key of another asset that this one names: a neighbour in its folder, unless the name has a folder of its own.</summary>
    public string Beside(string name) => Folder == "" || name.Contains('/') ? name : $"{Folder}/{name}";
}

sealed record PictureEntry(string Key, Vec2 Size, Vec2 Origin, Rect Ink) : AssetEntry(Key)
{
    public override string File => Key + ".png";
}

sealed record ClipEntry(string Key, float Length) : AssetEntry(Key)
{
    public override string File => Key + ".ogg";
}

/// <param name="Vocabulary">A digest of the names of its bones, slots, skins and animations.</param>
/// <param name="Extends">The rig that it adds to, as "package:key", or empty.</param>
sealed record RigEntry(string Key, string Vocabulary, string Extends) : AssetEntry(Key)
{
    public override string File => Key + ".rig";
    public override string Promise => $"{File}@{Vocabulary}";
}

/// <summary>A package's table of contents: lines of words, which are read at start-up in a fraction of the time that JSON takes.</summary>
/// <param name="Part">Empty for a whole package; else the file of a game's package that holds what some of its scenes use.</param>
sealed record Manifest(string Name, IReadOnlyList<AssetEntry> Assets, string Part = "")
{
    public const string File = "manifest.txt";
    const string Heading = "bramli-package-1";

    /// <exception cref="FormatException"/>
    public static Manifest Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var heading = lines.Length == 0 ? [] : lines[0].Split(' ', 3);
        if (heading is not [Heading, { Length: > 0 }, ..]) throw new FormatException("The manifest has no heading.");
        return new(heading[1], Array.ConvertAll(lines[1..], ParseEntry), heading.ElementAtOrDefault(2) ?? "");
    }

    public override string ToString() =>
        string.Join('\n', Assets.Select(Format).Prepend(Part == "" ? $"{Heading} {Name}" : $"{Heading} {Name} {Part}"));

    static AssetEntry ParseEntry(string line) => line.Split(' ') switch
    {
        ["picture", var key, var width, var height, var x, var y, var left, var bottom, var inkWidth, var inkHeight] => new PictureEntry(
            key, new(Number(width), Number(height)), new(Number(x), Number(y)),
            new(Number(left), Number(bottom), Number(inkWidth), Number(inkHeight))),
        ["clip", var key, var length] => new ClipEntry(key, Number(length)),
        ["rig", var key, var vocabulary, var extends] => new RigEntry(key, vocabulary, extends),
        _ => throw new FormatException("The manifest has a line that describes no asset."),
    };

    static string Format(AssetEntry entry) => entry switch
    {
        PictureEntry(var key, var size, var origin, var ink) =>
            $"picture {key} {size.X} {size.Y} {origin.X} {origin.Y} {ink.X} {ink.Y} {ink.Width} {ink.Height}",
        ClipEntry clip => $"clip {clip.Key} {clip.Length}",
        RigEntry rig => $"rig {rig.Key} {rig.Vocabulary} {rig.Extends}",
        _ => throw new ArgumentOutOfRangeException(nameof(entry)),
    };

    static float Number(string word) =>
        float.TryParse(word, out var number) && float.IsFinite(number) ? number
            : throw new FormatException("The manifest has a bad number.");
}
