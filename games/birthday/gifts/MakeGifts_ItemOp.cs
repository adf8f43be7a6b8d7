namespace korvane.birthday;

/// <summary>A gift box in the strip. A tap chooses it; only the first tap counts.</summary>
public sealed class MakeGifts_ItemOp : ChoiceStripItem
{
    // Seconds.
    const float ToHide = 0.5f;

    public required Image bodyImage, lidImage;

    protected override int Kinds => MakeGifts_Manager.Boxes;

    protected override void Show(int kind) =>
        (bodyImage.Picture, lidImage.Picture) = (GameSources.Instance.BoxBodys[kind], GameSources.Instance.BoxLids[kind]);

    protected override void Choose() => SelectClothes();

    /// <summary>Takes this box for the gift.</summary>
    public void SelectClothes()
    {
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.YesYes_BG);
        Keep(() => MakeGifts_Manager.BoxOrder = Index);
        After(ToHide, () => MakeGifts_SortGifts.Instance!.ChooseBox.HideBoxesBoard(MakeGifts_SortGifts.Instance.SetupBox));
    }
}
