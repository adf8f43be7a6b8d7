using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>Somebody in the clinic: an animated figure whose mouth moves with its lines.</summary>
public abstract class Figure : Component
{
    public required SkeletonAnimController character;

    SoundSource? voice;
    Clip? line;

    public bool IsSpeaking => voice is not null;

    protected Skeleton Skeleton => character.Skeleton;

    /// <summary>The animation of the mouth for a line that starts now.</summary>
    protected virtual string Talk => "talk";

    /// <summary>Runs something that plays a line, and moves the mouth for as long as that line sounds.</summary>
    public void Say(Action playLine)
    {
        SoundSource.Played += Follow;
        playLine();
        SoundSource.Played -= Follow;
    }

    protected override void OnCreate() => character.InitValue();

    protected override void OnUpdate()
    {
        // Sources are pooled, so this one may have gone on to another clip.
        if (voice is null || (voice.IsPlaying && voice.Clip == line)) return;
        voice = null;
        Skeleton.Overlay(null);
    }

    protected void Loop(SkeletonAnim anim, float timeScale = 1)
    {
        Skeleton.TimeScale = timeScale;
        character.PlayAnimation(anim, isLoop: true);
    }

    protected void Once(SkeletonAnim anim, Action then)
    {
        Skeleton.TimeScale = 1;
        character.PlayAnimation(anim, onComplete: then);
    }

    void Follow(SoundSource source)
    {
        (voice, line) = (source, source.Clip);
        Skeleton.Overlay(Talk);
    }
}
