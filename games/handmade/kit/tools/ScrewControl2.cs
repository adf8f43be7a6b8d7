namespace Korvane.Handmade1;

/// <summary>A screw seen from the side that turns in while the finger is held: its head sinks and its shaft vanishes into the
/// wood.</summary>
public sealed class ScrewControl2 : Component
{
    const float heigh = -170;
    const float Turns = -720;

    public Action? OnComplete;

    public required Image body;
    public required Node head;
    public required Node headUp, headDown;
    public float time = 3;

    bool isComplete;

    /// <summary>The screw is all the way in.</summary>
    public bool IsDone => body.Fill == 0;

    public void SetDefault()
    {
        ResetPos();
        OnComplete = null;
    }

    public void ResetPos()
    {
        body.Fill = 1;
        isComplete = false;
        head.AnchoredPosition = (0, heigh);
        (headUp.LocalAngles, headDown.LocalAngles) = (Vec3.Zero, Vec3.Zero);
    }

    public void PlayAnim()
    {
        var left = time * head.AnchoredPosition.Y / heigh;
        var tweens = TweenManagerHM.Instance;
        tweens.TweenMoveAnchorTimeY(head, 0, left);
        tweens.TweenRotate(headUp, (0, 0, Turns), time, RotateMode.AddLocal);
        tweens.TweenRotate(headDown, (0, 0, Turns), time, RotateMode.AddLocal);
        tweens.TweenFillImageTime(body, 0, left).OnComplete(Complete);
    }

    /// <summary>Stops the turn where it is. A screw stopped at the very end is in, and says so once.</summary>
    public void Pause()
    {
        Stop();
        if (IsDone) Complete();
    }

    void Complete()
    {
        if (isComplete) return;
        isComplete = true;
        OnComplete?.Invoke();
        Stop();
    }

    void Stop()
    {
        foreach (var target in (IMortal[])[head, headUp, headDown, body]) Tweens.Kill(target);
    }

    protected override void OnDestroy() => Stop();
}
