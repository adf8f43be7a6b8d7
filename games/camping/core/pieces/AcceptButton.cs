namespace Pordel.Camping;

/// <summary>The big tick that confirms an item choice. It swings in, and wobbles until it is pressed.</summary>
public sealed class AcceptButton : Component
{
    // Seconds and degrees.
    const float TurnIn = 0.5f, Wobble = 1.5f, WobbleAngle = 5, StartAngle = -90;

    /// <summary>Child 1 of the group.</summary>
    public required Button _acceptButton;

    /// <summary>On child 0 of the group.</summary>
    public required Particles _itemGlowingVFX;

    bool _allowClickAccept;

    static event Action? onClickAcceptButton;

    protected override void OnStart()
    {
        _allowClickAccept = true;
        _acceptButton.Clicked += OnClickAcceptButton;
    }

    protected override void OnDestroy()
    {
        _acceptButton.Clicked -= OnClickAcceptButton;
        onClickAcceptButton = null;
    }

    /// <summary>Makes <paramref name="callback"/> the one thing a press does; none changes nothing.</summary>
    public void SetClickAccept(Action? callback)
    {
        if (callback is not null) onClickAcceptButton = callback;
    }

    public void ShowAcceptButton()
    {
        _allowClickAccept = false;
        Tweens.Kill(Node);
        Node.Active = true;
        if (_itemGlowingVFX.IsPlaying) _itemGlowingVFX.Stop();
        _itemGlowingVFX.Play();
        Node.Angle = StartAngle;
        Node.TurnTo(0, TurnIn).OnComplete(() =>
        {
            _allowClickAccept = true;
            Wobbling();
        });
    }

    void Wobbling()
    {
        if (!IsAlive || !_allowClickAccept) return;
        Node.TurnTo(-WobbleAngle, Wobble).OnComplete(() =>
        {
            if (IsAlive && _allowClickAccept) Node.TurnTo(WobbleAngle, Wobble).OnComplete(Wobbling);
        });
    }

    public void OnClickAcceptButton()
    {
        if (!_allowClickAccept) return;
        onClickAcceptButton?.Invoke();
        Node.Active = false;
        if (_itemGlowingVFX.IsPlaying) _itemGlowingVFX.Stop();
        AudioManager.PlayAcceptButton();
    }
}
