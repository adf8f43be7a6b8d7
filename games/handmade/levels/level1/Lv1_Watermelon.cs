/*
 * Shows the house by switching child nodes on and off and, for the umbrella, chair and slide, by
 * choosing a picture. The level's steps call the part setters as the child works, while SetObject
 * rebuilds the finished house at once from the saved choices, or shows the default one if the
 * level has not been played. SetDefault, SetNormal and SetObject begin with DeactiveAll; the part
 * setters only add to what is showing.
 */
namespace Korvane.Handmade1.Level1;

/// <summary>The watermelon house at every stage: whole, cut, hollowed, on its wooden base, furnished; live and on the map.</summary>
public sealed class Lv1_Watermelon : ObjectHandmadeBase
{
    const float BlinkScale = 1.2f;

    public required Node defaultObj;
    public required Node normalObj;
    public required Node pieceObj;
    public required Node piece0, piece1;
    public required Node woods;
    public required Image umbrellaImage, chairImage, slideImage;
    public required Node ladder;
    public required Lv1_SourcesSO sources;

    static UserData.Level1 Saved => LocalDataManagerHM.Instance.userData.level1;

    public override void SetDefault()
    {
        DeactiveAll();
        defaultObj.Active = true;
    }

    public override void SetNormal()
    {
        DeactiveAll();
        normalObj.Active = true;
    }

    public void HideNormalObj() => normalObj.Active = false;

    /// <summary>The two halves, with no scoop taken yet.</summary>
    public void ShowCutWatermelon()
    {
        (pieceObj.Active, piece0.Active, piece1.Active) = (true, true, true);
        foreach (var mark in piece0.Children.Concat(piece1.Children)) mark.Active = false;
    }

    /// <summary>The scoop marks after scoop <paramref name="turn"/>: four in the first half, then two in the second.</summary>
    public void ShowCut(int turn)
    {
        // The marks are set from the turn alone, so repeating a call changes nothing. The last
        // scoop of each half uncovers one mark more: turn 3 shows marks 0 to 3 and also 4, and
        // turn 5 shows 0, 1 and also 2 of the second half.
        if (turn < 4)
            for (var k = 0; k < piece0.Children.Count; k++) piece0.Children[k].Active = k <= turn || (turn == 3 && k == 4);
        else
            for (var k = 0; k < piece1.Children.Count; k++) piece1.Children[k].Active = k <= turn - 4 || (turn == 5 && k == 2);
    }

    public void ShowAllCut()
    {
        foreach (var mark in piece0.Children.Concat(piece1.Children)) mark.Active = true;
    }

    public void SetDefaultWood(bool isAnim)
    {
        woods.Active = true;
        // Child 0 is the base and the fitted parts follow it, which is why SetElementWood adds
        // one: order 0 is child 1.
        foreach (var part in woods.Children) part.Active = false;
        var basis = woods.Children[0];
        basis.Active = true;
        if (isAnim) TweenManagerHM.Instance.ScaleBlinkEffect(basis, scaleCoeff: BlinkScale);
    }

    public void SetElementWood(int order, bool isAnim)
    {
        var part = woods.Children[order + 1];
        part.Active = true;
        if (!isAnim) return;
        ParticleSystemCallMasterHM.Instance.PlayParticle(part, HandmadeEffects.BigStarUp);
        TweenManagerHM.Instance.ScaleBlinkEffect(part, scaleCoeff: BlinkScale);
    }

    public void SetUmbrella(int order, bool isAnim, Action? onComplete = null) =>
        Show(umbrellaImage, sources.umbrellaSprites, order, isAnim, onComplete);

    public void SetChair(int order, bool isAnim, Action? onComplete = null) =>
        Show(chairImage, sources.chairSprites, order, isAnim, onComplete);

    public void SetSlide(int order, bool isAnim, Action? onComplete = null) =>
        Show(slideImage, sources.slideSprites, order, isAnim, onComplete);

    public void SetLadder(bool isAnim)
    {
        ladder.Active = true;
        if (!isAnim) return;
        TweenManagerHM.Instance.AnimShowObject(ladder);
        ParticleSystemCallMasterHM.Instance.PlayParticle(ladder, HandmadeEffects.BigStarUp);
    }

    public override void SetObject()
    {
        var saved = Saved;
        if (!saved.isPlayed)
        {
            SetDefault();
            return;
        }
        DeactiveAll();
        // The order matters: ShowCutWatermelon hides the marks that ShowAllCut then shows, and
        // SetDefaultWood hides the fitted parts that the loop then brings back.
        ShowCutWatermelon();
        ShowAllCut();
        SetDefaultWood(false);
        for (var part = 0; part < 4; part++) SetElementWood(part, false);
        SetUmbrella(saved.umbrellaType, false);
        SetChair(saved.chairType, false);
        SetSlide(saved.slideType, false);
        SetLadder(false);
    }

    public override void StopAnim() { }

    /// <summary>
    /// The list must hold at least one picture, because the first is used for an index outside it:
    /// with three pictures, both -1 and 3 show picture 0.
    /// </summary>
    void Show(Image image, Picture[] pictures, int order, bool isAnim, Action? onComplete)
    {
        image.Node.Active = true;
        // A record from another build may name a choice that this one lacks: show the first rather than fail.
        image.Picture = pictures[order >= 0 && order < pictures.Length ? order : 0];
        // Without animation the method ends here and onComplete is not called; it is only handed
        // on to the animation.
        if (!isAnim) return;
        // A tween still running on the node is killed, so that a quick second choice does not
        // animate against the first.
        Tweens.Kill(image.Node);
        TweenManagerHM.Instance.AnimShowObject(image.Node, onComplete);
        ParticleSystemCallMasterHM.Instance.PlayParticle(image.Node, HandmadeEffects.BigStarUp);
    }
}
