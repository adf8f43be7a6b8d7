namespace Bramli.Engine;

/// <summary>Exposes the volumes of groups as named parameters: <c>new Mixer { ["SoundVol"] = sounds }</c>.</summary>
public sealed class Mixer
{
    readonly Dictionary<string, MixerGroup> groups = [];

    public MixerGroup this[string parameter] { get => groups[parameter]; init => groups[parameter] = value; }

    public void SetDecibels(string parameter, float decibels) => groups[parameter].Decibels = decibels;
}
