using System.Reflection;

namespace YOQ.Audio;

/// <summary>
/// Fills a game's sound catalogue from its typed names, such as <c>Sounds.Tools</c>, so that nobody writes out which clip
/// stands behind which field. A field <c>_woodSaw</c> or <c>woodSaw</c> takes the clip <c>WoodSaw</c> (made from
/// <c>wood-saw</c>, or <c>WoodSawClip</c> where a folder of that name took the plain one, or else the tune <c>MusicWoodSaw</c>
/// of <c>music-wood-saw.score</c>); a field that holds several clips,
/// an array or a list, takes the numbered set <c>WoodSawSet</c>. A game whose clips carry its mark to keep their names apart
/// from other games' passes the mark: with <c>"school"</c>, <c>_woodSaw</c> takes <c>SchoolWoodSaw</c> too. A field that
/// plays a clip of another name, one that two fields share or one of the framework's own, says so with
/// <see cref="SoundNameAttribute"/>. Clips are taken as the catalogue is made, while its package is surely loaded.
/// </summary>
public static class SoundCatalogue
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The clips of typed sound folders by their plain names: a folder's own, and those of the folders nested in it.</summary>
    public static IReadOnlyDictionary<string, object> Clips(params Type[] folders)
    {
        Dictionary<string, object> clips = new(StringComparer.Ordinal);
        foreach (var folder in folders.SelectMany(Nested))
            foreach (var property in folder.GetProperties(BindingFlags.Public | BindingFlags.Static))
                if (property.PropertyType == typeof(Clip) || property.PropertyType == typeof(Clip[]))
                    clips.TryAdd(Plain(property.Name), property.GetValue(null)!);
        return clips;
    }

    /// <summary>
    /// Sets every empty field of the catalogue that holds a clip or clips to those of the same name in the folders.
    /// A field without a clip of its name is left empty, with an error that names it, so that its sound is seen to be missing.
    /// A field marked <see cref="NonSerializedAttribute"/> is the catalogue's state, such as the tune that it played last, and is
    /// left alone.
    /// </summary>
    public static T Fill<T>(T catalogue, params Type[] folders) where T : class => Fill(catalogue, "", folders);

    /// <inheritdoc cref="Fill{T}(T, Type[])"/>
    /// <param name="mark">What the game's clip names begin with, beside the plain name: <c>"school"</c> for <c>school-wood-saw</c>.</param>
    public static T Fill<T>(T catalogue, string mark, params Type[] folders) where T : class
    {
        var clips = Clips(folders);
        var prefixes = mark == "" ? [""] : new[] { "", Plain(mark) };
        for (var type = catalogue.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly || field.IsDefined(typeof(NonSerializedAttribute))) continue;
                if (field.GetValue(catalogue) is Clip or Clip[] { Length: > 0 } or List<Clip> { Count: > 0 }) continue;
                if (field.FieldType != typeof(Clip) && field.FieldType != typeof(Clip[]) && field.FieldType != typeof(List<Clip>)) continue;
                var value = field.GetCustomAttribute<SoundNameAttribute>() is { } named
                    ? Named(clips, named.Names, field.FieldType)
                    : prefixes.Select(prefix => Find(clips, prefix + Plain(field.Name), field.FieldType))
                        .FirstOrDefault(found => found is not null);
                if (value is null) Log.Error($"The sound catalogue {type.Name} has no clip for {field.Name}.");
                else field.SetValue(catalogue, value);
            }
        }
        return catalogue;
    }

    static object? Find(IReadOnlyDictionary<string, object> clips, string name, Type kind) =>
        kind == typeof(Clip)
            ? clips.GetValueOrDefault(name) ?? clips.GetValueOrDefault(name + "clip") ?? clips.GetValueOrDefault("music" + name)
        : kind == typeof(Clip[]) ? clips.GetValueOrDefault(name + "set") ?? Single(clips.GetValueOrDefault(name))
        : List(clips.GetValueOrDefault(name + "set") ?? Single(clips.GetValueOrDefault(name)));

    // The clips that a field names, all of them found or none.
    static object? Named(IReadOnlyDictionary<string, object> clips, string[] names, Type kind)
    {
        var found = names.Select(name => clips.GetValueOrDefault(Plain(name))).ToArray();
        if (found.Any(clip => clip is null)) return null;
        if (kind == typeof(Clip)) return found.Length == 1 ? found[0] : null;
        Clip[] all = [.. found.SelectMany(clip => clip is Clip[] set ? set : [(Clip)clip!])];
        return kind == typeof(Clip[]) ? all : all.ToList();
    }

    static Clip[]? Single(object? clip) => clip is Clip one ? [one] : null;

    static List<Clip>? List(object? clips) => clips is Clip[] all ? [.. all] : null;

    static IEnumerable<Type> Nested(Type folder) => [folder, .. folder.GetNestedTypes().SelectMany(Nested)];

    /// <summary>Without underscores, hyphens or case: <c>_homeBGM</c>, <c>HomeBgm</c> and <c>home_bgm</c> are one name.</summary>
    static string Plain(string name) => string.Concat(name.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant();
}

/// <summary>
/// The clip or clips that a catalogue's field plays, by their typed names, where the field's own name does not find them:
/// <c>[SoundName(nameof(Sounds.Common.MusicSchool))]</c>. A field of several clips may name several, in order.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundNameAttribute(params string[] names) : Attribute
{
    public string[] Names { get; } = names;
}
