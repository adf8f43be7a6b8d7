namespace Bramli.Engine;

/// <summary>Bones, slots, skins and animations from a .rig file, shared by every skeleton that shows it.</summary>
public sealed class Rig
{
    readonly Package package;
    readonly RigEntry entry;
    readonly Rig? extends;
    readonly RigSource[] sources;
    readonly Dictionary<string, Picture?[]> dressed = [];

    internal Rig(Package package, RigEntry entry, string text, Rig? extends)
    {
        (this.package, this.entry, this.extends) = (package, entry, extends);
        sources = [.. extends?.sources ?? [], new(entry.File, text)];
        Data = RigReader.Read(sources, name => Find(name) is not null);
    }

    public string Name => entry.Name;

    /// <summary>In the order written; a skeleton starts in the first.</summary>
    public IEnumerable<string> Skins => Data.Skins.Keys;

    /// <summary>In the order written, aliases included.</summary>
    public IEnumerable<string> Animations => Data.Animations.Keys;

    internal RigData Data { get; }

    /// <summary>A skin's pictures, in the order of <see cref="RigData.Pictures"/>. They start decoding.</summary>
    internal Picture?[] Dress(RigSkin skin)
    {
        if (!dressed.TryGetValue(skin.Name, out var pictures))
            dressed[skin.Name] = pictures = Array.ConvertAll(skin.Pictures, name => name is null ? null : Find(name));
        foreach (var picture in pictures) picture?.Prefetch();
        return pictures;
    }

    Picture? Find(string name) => package.FindPicture(entry.Beside(name)) ?? extends?.Find(name);

    public override string ToString() => Name;
}
