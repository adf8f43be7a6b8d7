namespace Korvane.Handmade1;

/// <summary>A wrench that turns and sinks while the finger is held; pressed again after a pause it finishes the same turn.</summary>
public sealed class WrenchControl : Component
{
    const float heigh = 215;
    const float Turns = -720;

    public Action? OnComplete;

    public required Node rect;
    public required Node imageTrans;
    public float time = 3;
    public float velocity = 100;

    float startPos;
    bool isPlaying;

    public void SetDefault()
    {
        ResetPos();
        OnComplete = null;
        isPlaying = false;
    }

    public void ResetPos() => imageTrans.LocalAngles = Vec3.Zero;

    /// <summary>Comes to rest above the point, so that its jaws sit on it.</summary>
    public void MoveTo(Vec3 pos, Action? onDone = null) =>
        TweenManagerHM.Instance.TweenMoveVelocity(rect, (pos.X, pos.Y + heigh * GameplayManager.CanvasScale, 0), 2 * velocity,
            isLocal: false)
            .OnComplete(onDone);

    public void PlayAnim()
    {
        if (!isPlaying) (isPlaying, startPos) = (true, rect.AnchoredPosition.Y);
        var y = rect.AnchoredPosition.Y;
        var tweens = TweenManagerHM.Instance;
        tweens.TweenRotate(imageTrans, (0, 0, Turns), time, RotateMode.AddLocal);
        tweens.TweenMoveAnchorTimeY(rect, startPos - heigh, time * (1 - (startPos - y) / heigh)).OnComplete(() =>
        {
            isPlaying = false;
            Pause();
            OnComplete?.Invoke();
        });
    }

    public void Pause()
    {
        Tweens.Kill(Node);
        Tweens.Kill(imageTrans);
    }

    protected override void OnDestroy() => Pause();
}
