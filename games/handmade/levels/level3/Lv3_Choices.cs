namespace Korvane.Handmade1.Level3;

/// <summary>A choice for the ice house: the options are dragged onto an outline by the house.</summary>
public abstract class Lv3_Choice : ChoiceStep
{
    public required Image dashedLine;
    public required Lv3_Gameplay gameplay;

    protected override GameplayBase Runner => gameplay;
    protected override Node Target => dashedLine.Node;

    protected static UserData.Level3 Saved => LocalDataManagerHM.Instance.userData.level3;

    public void Close(Action onComplete) => gameplay.CloseList(styleList, () =>
    {
        session.Active = false;
        onComplete();
    });
}

/// <summary>Choose the door.</summary>
public sealed class Lv3_Session4 : Lv3_Choice
{
    protected override Picture[] Options => gameplay.sources.doorImage;
    protected override float DragScale => 1.35f;

    protected override void Preview(int order) => dashedLine.Picture = Lv3_SourcesSO.Pick(gameplay.sources.doorDashline, order);

    protected override void Chosen(int order)
    {
        Saved.doorType = order;
        gameplay.IceHouse.ShowDoor(order, true);
    }
}

/// <summary>Choose the chair.</summary>
public sealed class Lv3_Session8 : Lv3_Choice
{
    // The chair's names for the outline, the list and its options.
    public Image chairDashedLine => dashedLine;
    public Node styleChairList => styleList;
    public EventTrigger[] styleChairObjs => styleObjs;

    protected override Picture[] Options => gameplay.sources.chairImage;
    protected override float DragScale => 2;

    protected override void Preview(int order) => dashedLine.Picture = Lv3_SourcesSO.Pick(gameplay.sources.chairDashline, order);

    protected override void Chosen(int order)
    {
        Saved.chairType = order;
        gameplay.IceHouse.ShowChair(order, true);
    }
}

/// <summary>Choose the statue; it shows inside a block of ice until the next step breaks it free.</summary>
public sealed class Lv3_Session5 : Lv3_Choice
{
    const float BlockSpeed = 20, PopSeconds = 0.5f, SeeThrough = 0.85f;

    public required Node statueSourceObj;
    public required Image statueSourceImage;
    public required Node statueSourceObjPos;

    // The statue's names for the outline, the list and its options.
    public Image statueFrame => dashedLine;
    public Node styleStatueList => styleList;
    public EventTrigger[] styleStatueObjs => styleObjs;

    protected override Picture[] Options => gameplay.sources.statueImage;
    protected override float DragScale => 2.54f;

    public override void Setup()
    {
        session.Active = true;
        (statueSourceImage.Node.Active, dashedLine.Node.Active, styleList.Active) = (false, false, false);
        statueSourceObj.Active = true;
        statueSourceObj.Position = statueSourceObjPos.Children[0].Position;
        TweenManagerHM.Instance.TweenMoveVelocity(statueSourceObj, statueSourceObjPos.Children[1].Position, BlockSpeed, isLocal: false)
            .Eased(Ease.OutBack).OnComplete(Offer);
    }

    protected override void Chosen(int order)
    {
        Saved.statueType = order;
        SetStatueImage(order);
    }

    public void SetStatueImage(int order)
    {
        statueSourceImage.Node.Active = true;
        statueSourceImage.Picture = Lv3_SourcesSO.Pick(gameplay.sources.statueImage, order);
        Tweens.Kill(statueSourceImage.Node);
        Tweens.Kill(statueSourceImage);
        TweenManagerHM.Instance.AnimShowObject(statueSourceImage.Node);
        TweenManagerHM.Instance.TweenChangeAlphaImage(statueSourceImage, 1, SeeThrough, PopSeconds);
    }

    /// <summary>Closes the list and leaves the statue in its block for the ice to be broken.</summary>
    public void CloseList(Action onComplete) => gameplay.CloseList(styleList, onComplete);

    public void BreakIce()
    {
        (statueSourceObj.Active, session.Active) = (false, false);
        gameplay.IceHouse.ShowStatue(Saved.statueType, true);
    }
}
