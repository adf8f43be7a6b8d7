using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>What a press on any of the card workshop's strip items does first.</summary>
static class StripPress
{
    /// <summary>The strip drifts at its own pace again, the item wiggles and pops, and the hint's hand goes.</summary>
    public static void Feedback(ScrollItemBase item)
    {
        item.Node.LookUp<ScrollInfinityBase>()!.Velocity = 1;
        TutorialManager.Instance.Stop();
        Tweens.Kill(item.Node);
        TweenManager.Instance.ShakeFail(item.Node);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
    }
}
