namespace YOQ.Audio;

/// <summary>What falls silent before a scene change.</summary>
public sealed class AudioSetting
{
    public const string ResourceName = "Audio setting";

    public bool IsStopSoundOnLoadScene { get; set; } = true;
    public bool IsStopMusicOnLoadScene { get; set; } = true;

    public void Preload() => AudioPlayer.Instance.Preload();
}
