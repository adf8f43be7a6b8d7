namespace brimo.fixschool._Game.Scripts.Anim;

/// <summary>What the menu, the launcher and the tasks ask of a figure.</summary>
public sealed class CharacterControl : Component
{
    // Seconds.
    const float RiseSeconds = 0.6f;
    const float CheerSeconds = 3;

    public required AnimControl _animControl;

    public void IdleSad() => _animControl.Order();

    public void Happy() => _animControl.RandomHappy();

    public void Jump() => _animControl.Jump();

    /// <summary>Waves, looping, after a while of real time.</summary>
    public void RunHappy(float time) => After(time, _animControl.WavingIdle);

    /// <summary>Rises to a height, laughs and cheers, and turns idle.</summary>
    public void MoveAndHappy(Node endPos, Action? onComplete) =>
        Node.MoveYTo(endPos.Position.Y, RiseSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.Laugh);
            _animControl.PlayAnim(AnimControl.CharacterAnim.Horray);
            After(CheerSeconds, () =>
            {
                _animControl.PlayAnim(AnimControl.CharacterAnim.Idle);
                onComplete?.Invoke();
            });
        });
}
