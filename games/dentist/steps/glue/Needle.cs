using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>The glue needle. It is dragged once, finds its own way from then on, and gives a drop at every press.</summary>
public sealed class Needle : DragTool
{
    const int DropsPerFilling = 3;
    const float SoundDelay = 0.8f;

    public required SkeletonAnimController needle;

    /// <summary>Each of the three presses followed by the rest after it, and last the full needle.</summary>
    public required SkeletonAnim[] listSkeletonAnimControllers;

    /// <summary>This step has no hint hand, so the needle itself shows what it is waiting for.</summary>
    public required Node dragCue, pressCue;

    int count;

    // Its one drag is still to come.
    bool a;

    /// <summary>Presses since the last refill.</summary>
    public int Count { get => count; set => count = value; }

    public bool IsEmpty => Count == DropsPerFilling;

    /// <summary>Waits for the one drag.</summary>
    public void InitMove()
    {
        Hook(OnDrag, up: null, down: null);
        dragCue.Active = a = true;
    }

    /// <summary>Waits for a press.</summary>
    public override void Init()
    {
        Hook(drag: null, OnPointerUp, OnPointerDown);
        pressCue.Active = true;
    }

    public override void Remove()
    {
        base.Remove();
        dragCue.Active = pressCue.Active = false;
    }

    public void SetDefaultAnim() => Loop(6);
    public void Anim1() => Loop(1);
    public void Anim3() => Loop(3);
    public void Anim5() => Loop(5);

    protected override void OnStart()
    {
        base.OnStart();
        needle.InitValue();
    }

    protected override void Dragged()
    {
        if (!a) return;
        a = false;
        FollowFinger();
        Remove();
        BracesGlue.Move?.Invoke();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        Remove();
        After(SoundDelay, AudioManager.Ins.PLAY_SFX_Needle);
        Action[] rests = [Anim1, Anim3, Anim5];
        if (Count < DropsPerFilling) needle.PlayAnimation(listSkeletonAnimControllers[2 * Count], onComplete: rests[Count]);
        Count++;
        BracesGlue.CheckNeedle?.Invoke();
    }

    // It stays over its tooth.
    protected override void OnPointerUp(PointerEvent eventData) { }

    void Loop(int record) => needle.PlayAnimation(listSkeletonAnimControllers[record], isLoop: true);
}
