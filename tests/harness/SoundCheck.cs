using System.Reflection;

namespace Bramli.Tests;

/// <summary>Plays a sound catalogue's operations one at a time, in silence, to see which of them is heard.</summary>
public static class SoundCheck
{
    /// <summary>
    /// The operations, public and of the catalogue's own class, that start no sound: each is called alone, after every
    /// source has been stopped, a flag that it takes set and a number zero, and is heard when a source with a clip sounds then.
    /// </summary>
    public static List<string> Unheard(object catalogue, Func<MethodInfo, bool> plays)
    {
        List<string> unheard = [];
        var operations = catalogue.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var play in operations.Where(method => method.ReturnType == typeof(void) && !method.IsSpecialName && plays(method)))
        {
            foreach (var source in SoundSource.Sounding.ToList()) source.Stop();
            play.Invoke(
                catalogue, [.. play.GetParameters().Select(parameter => parameter.ParameterType == typeof(bool) ? true : (object)0)]);
            if (!SoundSource.Sounding.Any(source => source.Clip is not null)) unheard.Add(play.Name);
        }
        return unheard;
    }
}
