using Main;
using YOQ.Ads;

namespace korvane.birthday;

/// <summary>An outfit in the strip. A tap chooses it; pulled out, it follows the finger and goes back.</summary>
public sealed class MakeClothes_ItemOp : ChoiceStripItem
{
    // Seconds.
    const float ToFlash = 1;
    const float Flash = 1;

    public required Image image;

    protected override int Kinds => MakeClothes_Manager.Outfits;

    protected override void Show(int kind)
    {
        var sources = GameSources.Instance;
        image.Picture = (Birthdays.IsBoy(LocalDataCustom.Instance.LocalData.currentCharacter) ? sources.BoyClothesSp
            : sources.GirlClothesSp)[kind];
    }

    protected override void Choose() => SelectClothes();

    /// <summary>Takes this outfit, and after a flash the cutting begins.</summary>
    public void SelectClothes()
    {
        AdsManager.Instance.ShowInterstitial();
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.ILikeIt_G);
        Keep(() => MakeClothes_Manager.ClothesOrder = Index);
        After(ToFlash, () => _ = FlashScene.Instance.PlayFlash(Flash, onFadeIn: () =>
        {
            MakeClothes_Character.Instance!.HideCharacter();
            MakeClothes_ChooseClothesBoard.Instance!.HideClothesBoard();
            MakeClothes_MeasureBoard.Instance!.HideBoard();
            MakeClothes_CutPanel.Instance!.ShowPanel();
        }));
    }
}
