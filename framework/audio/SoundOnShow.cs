namespace YOQ.Audio;

/// <summary>A picture's own sound: it starts whenever the node is switched on, and a change of scene does not cut it short.</summary>
public sealed class SoundOnShow : Component
{
    public required Clip clip;

    SoundSource? source;

    protected override void OnEnable() => (source ??= Node.Attach(new SoundSource { Clip = clip })).Play();
}
