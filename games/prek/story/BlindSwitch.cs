namespace Belmira.PreK;

/// <summary>Opens and closes a blind, which rattles as it starts to move.</summary>
public sealed class BlindSwitch : Component
{
    public required TweenBehavior openTween, closeTween;

    public Tween Open() => Rattle(openTween.Tween());

    public Tween Close() => Rattle(closeTween.Tween());

    static Tween Rattle(Tween move) => move.OnStart(() => AudioManager.Instance?.Play("curtain"));
}
