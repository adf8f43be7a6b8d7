using System.Reflection;

namespace YOQ.Audio;

/// <summary>
/// Fills a game's sound catalogue from its typed names, such as <c>Sounds.Tools</c>, so that nobody writes out which clip
/// stands behind which field. A field <c>_woodSaw</c> or <c>woodSaw</c> takes the clip <c>WoodSaw</c> (made from
/// <c>wood-saw</c>, or <c>WoodSawClip</c> where a folder of that name took the plain one, or else the tune <c>MusicWoodSaw</c>
/// of <c>music-wood-saw.score</c>); a field that holds several clips,
/// an array or a list, takes the numbered set <c>WoodSawSet</c>. Clips are taken as the catalogue is made, while its package
/// is surely loaded.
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
    /// </summary>
    public static T Fill<T>(T catalogue, params Type[] folders) where T : class
    {
        var clips = Clips(folders);
        for (var type = catalogue.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly || field.GetValue(catalogue) is Clip or Clip[] { Length: > 0 } or List<Clip> { Count: > 0 }) continue;
                var name = Plain(field.Name);
                object? value = field.FieldType == typeof(Clip)
                    ? clips.GetValueOrDefault(name) ?? clips.GetValueOrDefault(name + "clip") ?? clips.GetValueOrDefault("music" + name)
                    : field.FieldType == typeof(Clip[]) ? clips.GetValueOrDefault(name + "set") ?? Single(clips.GetValueOrDefault(name))
                    : field.FieldType == typeof(List<Clip>) ? List(clips.GetValueOrDefault(name + "set") ?? Single(clips.GetValueOrDefault(name)))
                    : DBNull.Value;
                if (value is DBNull) continue;
                if (value is null) Log.Error($"The sound catalogue {type.Name} has no clip for {field.Name}.");
                else field.SetValue(catalogue, value);
            }
        }
        return catalogue;
    }

    static Clip[]? Single(object? clip) => clip is Clip one ? [one] : null;

    static List<Clip>? List(object? clips) => clips is Clip[] all ? [.. all] : null;

    static IEnumerable<Type> Nested(Type folder) => [folder, .. folder.GetNestedTypes().SelectMany(Nested)];

    /// <summary>Without underscores, hyphens or case: <c>_homeBGM</c>, <c>HomeBgm</c> and <c>home_bgm</c> are one name.</summary>
    static string Plain(string name) => string.Concat(name.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant();
}
