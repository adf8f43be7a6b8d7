using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>A gift box in the strip. A tap chooses it; only the first tap counts.</summary>
public sealed class MakeGifts_ItemOp : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.3f;
    const float ToHide = 0.5f;

    const float SwellScale = 1.2f;

    public required Image bodyImage, lidImage;

    bool _isDrag;
    int index;

    public int Index => index;

    // The strip holds its items while they are not pulled out.
    ScrollInfinityBase Strip => Node.LookUp<ScrollInfinityBase>()!;

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            Strip.Velocity = 1;
            _isDrag = false;
            Tweens.Kill(Node);
            TweenManager.Instance.TweenScale(Node, SwellScale, Swell).Eased(Ease.OutBack);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        });
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Drag, _ => _isDrag = true);
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            if (!_isDrag) return;
            Tweens.Kill(Node);
            Node.LocalScale = Vec3.One;
        });
        index = order % MakeGifts_Manager.Boxes;
        (bodyImage.Picture, lidImage.Picture) = (GameSources.Instance.BoxBodys[index], GameSources.Instance.BoxLids[index]);
    }

    protected override void OnClickNoDrag()
    {
        if (!_isDrag) SelectClothes();
    }

    void SelectClothes()
    {
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.YesYes_BG);
        var strip = Strip;
        Run(DelayCallMaster.WaitForEndOfFrame(() =>
        {
            strip.StopAutoMove();
            strip.BlockInput(true);
            MakeGifts_Manager.BoxOrder = index;
        }));
        After(ToHide, () => MakeGifts_SortGifts.Instance!.ChooseBox.HideBoxesBoard(MakeGifts_SortGifts.Instance.SetupBox));
    }
}
