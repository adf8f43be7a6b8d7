using Main;
using YOQ.Ads;
using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>An outfit in the strip. A tap chooses it; pulled out, it follows the finger and goes back.</summary>
public sealed class MakeClothes_ItemOp : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.3f;
    const float ToFlash = 1;
    const float Flash = 1;

    const float SwellScale = 1.2f;

    public required Image image;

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
        index = order % MakeClothes_Manager.Outfits;
        var sources = GameSources.Instance;
        image.Picture = (Birthdays.IsBoy(LocalDataCustom.Instance.LocalData.currentCharacter) ? sources.BoyClothesSp : sources.GirlClothesSp)[index];
    }

    protected override void OnClickNoDrag()
    {
        if (!_isDrag) SelectClothes();
    }

    void SelectClothes()
    {
        AdsManager.Instance.ShowInterstitial();
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.ILikeIt_G);
        var strip = Strip;
        Run(DelayCallMaster.WaitForEndOfFrame(() =>
        {
            strip.StopAutoMove();
            strip.BlockInput(true);
            MakeClothes_Manager.ClothesOrder = index;
        }));
        After(ToFlash, () => _ = FlashScene.Instance.PlayFlash(Flash, onFadeIn: () =>
        {
            MakeClothes_Character.Instance!.HideCharacter();
            MakeClothes_ChooseClothesBoard.Instance!.HideClothesBoard();
            MakeClothes_MeasureBoard.Instance!.HideBoard();
            MakeClothes_CutPanel.Instance!.ShowPanel();
        }));
    }
}
