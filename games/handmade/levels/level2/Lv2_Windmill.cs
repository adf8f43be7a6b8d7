/*
 * Shows the windmill in two ways: SetObject rebuilds it at once from the saved record, while the
 * level's steps call the Show methods one at a time with isAnim set. Both routes choose pictures
 * through Lv2_SourcesSO.Pick, so a saved index outside the list falls back to the first picture.
 * SetDefault and SetNormal clear everything first, so they must come before the parts are shown.
 * Animated parts go through Reveal, which shares a single star effect among them.
 */
namespace Korvane.Handmade1.Level2;

/// <summary>The windmill at every stage: a plot, the bare tower, painted, thatched, with sails, window, door and fences.</summary>
public sealed class Lv2_Windmill : ObjectHandmadeBase
{
    const float TurnSeconds = 15;

    // Bundle k of the roof step lays the piece at this child of the front roof: the bottom row first, the top last.
    static readonly int[] RoofPieceOfBundle = [4, 5, 2, 3, 0, 1];

    public required Node defaultObj;
    public required Node normalObj;
    public required Image bodyImage;
    public required Image windowImage;
    public required Image doorImage;
    public required Node roofObj;
    public required Node frontRoof;
    public required Node behindRoof;
    public required Lv2_Propeller propeller;
    public required Node fenceObj;
    public required Lv2_Fence[] fences;
    public required Lv2_SourcesSO sources;

    /// <summary>
    /// The last star effect played, kept so that the next reveal can remove it; null until the
    /// first one.
    /// </summary>
    public Par? starPar;

    static UserData.Level2 Saved => LocalDataManagerHM.Instance.userData.level2;

    public override void SetObject()
    {
        var saved = Saved;
        if (!saved.isPlayed)
        {
            SetDefault();
            return;
        }
        // This has to come first, because it switches everything off before the parts below are
        // switched on.
        SetNormal();
        ShowPaintedColor(saved.bodyColor);
        SetFullRoof();
        ShowPropeller(saved.propellerType, false);
        // Follows ShowPropeller, whose Setup makes the sails' node active.
        RotatePropeller();
        ShowWindow(saved.windowType, false);
        ShowDoor(saved.doorType, false);
        ShowFence(0, saved.fence0, false);
        ShowFence(1, saved.fence1, false);
    }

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

    public override void StopAnim() => propeller.PlayRotate(false);

    public void ShowPaintedColor(int order)
    {
        bodyImage.Node.Active = true;
        bodyImage.Picture = Lv2_SourcesSO.Pick(sources.houseColor, order);
    }

    public void SetRoofDefault()
    {
        (roofObj.Active, frontRoof.Active, behindRoof.Active) = (true, true, false);
        // The front roof itself stays on while its pieces are off, so ShowFrontRoof needs to
        // switch on just one piece at a time.
        foreach (var piece in frontRoof.Children) piece.Active = false;
    }

    public void ShowFrontRoof(int order, bool isAnim)
    {
        // Bundle 0 lays child 4 and bundle 5 lays child 1; an order outside 0 to 5 falls back to
        // child 0.
        var piece = frontRoof.Children[order is >= 0 and < 6 ? RoofPieceOfBundle[order] : 0];
        piece.Active = true;
        if (isAnim) TweenManagerHM.Instance.AnimShowObject(piece);
    }

    public void ShowBehindRoof() => behindRoof.Active = true;

    public void SetFullRoof()
    {
        (roofObj.Active, frontRoof.Active, behindRoof.Active) = (true, true, true);
        foreach (var piece in frontRoof.Children) piece.Active = true;
    }

    public void ShowPropeller(int order, bool isAnim)
    {
        propeller.Setup(Lv2_SourcesSO.Pick(sources.propeller, order));
        if (isAnim) Reveal(propeller.Node, HandmadeEffects.BigStarBling);
    }

    public void RotatePropeller() => propeller.PlayRotate(true);

    public void ShowWindow(int order, bool isAnim) => Show(windowImage, sources.window, order, isAnim);

    public void ShowDoor(int order, bool isAnim) => Show(doorImage, sources.door, order, isAnim);

    public void ShowFence(int order, int[] data, bool isAnim)
    {
        fenceObj.Active = true;
        // Builds exactly one picture per board, which Lv2_Fence.Show relies on. With three boards
        // and two saved choices, the third board gets picture 0.
        fences[order].Show([.. Enumerable.Range(0, fences[order].vertical.Length)
            .Select(b => Lv2_SourcesSO.Pick(sources.fenceSprites, b < data.Length ? data[b] : 0))]);
        if (isAnim) Reveal(fences[order].Node, HandmadeEffects.BigStarUp);
    }

    void Show(Image image, Picture[] pictures, int order, bool isAnim)
    {
        image.Node.Active = true;
        image.Picture = Lv2_SourcesSO.Pick(pictures, order);
        if (isAnim) Reveal(image.Node, HandmadeEffects.BigStarBling);
    }

    // A part pops in with a star effect; a new reveal cuts the previous effect short.
    void Reveal(Node part, string effect)
    {
        // Stops a pop still running on this part, so that two do not pull at its scale together.
        Tweens.Kill(part);
        TweenManagerHM.Instance.AnimShowObject(part);
        ParticleSystemCallMasterHM.Instance.RemoveParticle(starPar);
        starPar = ParticleSystemCallMasterHM.Instance.PlayParticle(part, effect, Vec2.Half, Vec2.Zero);
    }

    /// <summary>One turn of the sails, in seconds.</summary>
    public static float SailTurnSeconds => TurnSeconds;
}

/// <summary>The windmill's sails, which turn once every fifteen seconds while the mill works.</summary>
public sealed class Lv2_Propeller : Component
{
    public required Image image;

    public void Setup(Picture sp)
    {
        Node.Active = true;
        image.Picture = sp;
    }

    public void PlayRotate(bool b)
    {
        // The old turn is killed even when a new one starts, so repeated calls do not stack
        // rotations. SetObject and the sails step can both ask for it.
        Tweens.Kill(image.Node);
        if (b) TweenManagerHM.Instance.Rotate(image.Node, Lv2_Windmill.SailTurnSeconds);
    }

    protected override void OnDestroy() => Tweens.Kill(image.Node);
}

/// <summary>A fence of three boards.</summary>
public sealed class Lv2_Fence : Component
{
    public required Image[] vertical;

    public void Show(Picture[] verticleSp)
    {
        Node.Active = true;
        // Needs at least as many pictures as there are boards; a shorter array would throw here.
        for (var i = 0; i < vertical.Length; i++) vertical[i].Picture = verticleSp[i];
    }
}
