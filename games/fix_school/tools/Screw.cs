using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A screw, shown large in the hand and at its true size once taken. The drill turns it into the wall.</summary>
public sealed class Screw : Tool
{
    // Seconds.
    const float ShrinkSeconds = 0.15f;
    const float SpinSeconds = 0.2f;
    const float HomeSeconds = 0.2f;

    // Shown large in the hand, so that a small finger finds it.
    const float InTheHand = 2;

    /// <summary>Where the thread is, and how much of it still shows, at each step of the boring.</summary>
    static readonly (float X, float Fill, float Seconds)[] Boring = [(-45, 0.67f, 0.6f), (-77, 0.4f, 0.3f), (-97, 0.29f, 0.15f), (-124,
        0, 0.42f)];

    public required Image _scewBody;
    public required Node _scewHead;
    public required Node _drillPos;
    public required Node _headRect;

    public Node DrillPos => _drillPos;
    public Node HeadRect => _headRect;

    public override void OnPointerDown(PointerEvent eventData)
    {
        DoorRepair_Manager.ScrewPointerDown?.Invoke(this);
        StopHint();
        Node.ScaleTo(1, ShrinkSeconds);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        HangingPicture_Manager.ScrewPointerUp?.Invoke(this);
        DoorRepair_Manager.ScrewPointerUp?.Invoke(this);
    }

    /// <summary>
    /// Let go beside every place: it shakes, the hint points at <paramref name="hintAt"/>, and it goes home large, to be taken again.
    /// </summary>
    public void ShakeHome(Node? hintAt)
    {
        Lock();
        TweenManager.Instance.ShakeFail(Node).OnComplete(() =>
        {
            if (hintAt is not null) TutorialGlobal.Instance?.TutorialDrag(hintAt);
            Node.ScaleTo(InTheHand, HomeSeconds);
            if (DefaultPos is { IsAlive: true } home) Node.MoveTo(home.Position, HomeSeconds).OnComplete(Unlock);
        });
    }

    /// <summary>The head spins while the thread goes into the wall, row by row; then the head stops where it is.</summary>
    public void Bore(Action? OnComplete)
    {
        _scewHead.RotateTo((0, 0, 360), SpinSeconds, RotateMode.Beyond360, local: false).Eased(Ease.Linear).Looped(type: LoopType.Restart);
        TutorialManager.Instance.Stop();
        var sequence = new Sequence(this);
        foreach (var (x, fill, seconds) in Boring)
        {
            sequence.Append(_scewBody.Node.MoveTo((x, 0, 0), seconds, Space.Anchored));
            sequence.Join(_scewBody.FillTo(fill, seconds));
        }
        sequence.Call(() =>
        {
            Tweens.Kill(_scewHead);
            OnComplete?.Invoke();
        });
    }
}
