namespace Bramli.Engine;

/// <summary>Exposes the volumes of groups as named parameters: <c>new Mixer { ["SoundVol"] = sounds }</c>.</summary>
public sealed class Mixer
{
    readonly Dictionary<string, MixerGroup> groups = [];

    public MixerGroup this[string parameter] { get => groups[parameter]; init => groups[parameter] = value; }

    /// <summary>False, with an error in the log, for a parameter that the mixer does not expose.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!groups.TryGetValue(parameter, out var group))
        {
            Log.Error($"The mixer has no parameter \"{parameter}\".");
            return false;
        }
        group.Decibels = decibels;
        return true;
    }

    public bool TryGetDecibels(string parameter, out float decibels)
    {
        decibels = groups.TryGetValue(parameter, out var group) ? group.Decibels : 0;
        return group is not null;
    }
}
