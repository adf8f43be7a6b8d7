/*
 * Holds the two switches, both on by default, that AudioPlayer reads before a scene change;
 * Preload creates that player ahead of use.
 */
namespace YOQ.Audio;

/// <summary>What falls silent before a scene change.</summary>
public sealed class AudioSetting
{
    public const string ResourceName = "Audio setting";

    public bool isStopSoundOnLoadScene = true, isStopMusicOnLoadScene = true;

    public bool IsStopSoundOnLoadScene => isStopSoundOnLoadScene;
    public bool IsStopMusicOnLoadScene => isStopMusicOnLoadScene;

    public void Preload() => AudioPlayer.Instance.Preload();
}
