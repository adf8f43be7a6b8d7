using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>A choice in an endless strip: it swells under the finger, and a tap without a drag chooses it.</summary>
public abstract class ChoiceStripItem : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.3f;

    const float SwellScale = 1.2f;

    bool isDrag;
    int index;

    public int Index => index;

    // The strip holds its items while they are not pulled out.
    protected ScrollInfinityBase Strip => Node.LookUp<ScrollInfinityBase>()!;

    /// <summary>How many kinds the strip repeats.</summary>
    protected abstract int Kinds { get; }

    protected abstract void Show(int kind);

    /// <summary>What a tap on this choice does.</summary>
    protected abstract void Choose();

    /// <summary>Stops the strip and takes no more touches, then, at the frame's end, records the choice.</summary>
    protected void Keep(Action record)
    {
        var strip = Strip;
        Run(DelayCallMaster.WaitForEndOfFrame(() =>
        {
            strip.StopAutoMove();
            strip.BlockInput(true);
            record();
        }));
    }

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            Strip.Velocity = 1;
            isDrag = false;
            Tweens.Kill(Node);
            TweenManager.Instance.TweenScale(Node, SwellScale, Swell).Eased(Ease.OutBack);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        });
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Drag, _ => isDrag = true);
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            if (!isDrag) return;
            Tweens.Kill(Node);
            Node.LocalScale = Vec3.One;
        });
        index = order % Kinds;
        Show(index);
    }

    protected override void OnClickNoDrag()
    {
        if (!isDrag) Choose();
    }
}
