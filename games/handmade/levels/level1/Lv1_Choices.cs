namespace Korvane.Handmade1.Level1;

/// <summary>A choice for the melon house: the options are dragged onto the house.</summary>
public abstract class Lv1_Choice : ChoiceStep
{
    public required Node frame;
    public required Lv1_Gameplay gameplay;

    protected override GameplayBase Runner => gameplay;
    protected override Node Target => frame;

    protected static UserData.Level1 Saved => LocalDataManagerHM.Instance.userData.level1;
}

/// <summary>Choose an umbrella.</summary>
public sealed class Lv1_Session4 : Lv1_Choice
{
    // The umbrella's names for the drop area, the list and its options.
    public Node umbrellaFrame => frame;
    public Node styleUmbrellaList => styleList;
    public EventTrigger[] styleUmbrellaObjs => styleObjs;

    protected override Picture[] Options => gameplay.sources.umbrellaSprites;

    protected override void Chosen(int order)
    {
        Saved.umbrellaType = order;
        gameplay.Watermelon.SetUmbrella(order, true);
    }

    public void Close(Action onComplete) => gameplay.CloseList(styleList, () =>
    {
        session.Active = false;
        onComplete();
    });
}

/// <summary>Choose a chair.</summary>
public sealed class Lv1_Session6 : Lv1_Choice
{
    // The chair's names for the drop area, the list and its options.
    public Node chairFrame => frame;
    public Node styleChairList => styleList;
    public EventTrigger[] styleChairObjs => styleObjs;

    protected override Picture[] Options => gameplay.sources.chairSprites;

    protected override void Chosen(int order)
    {
        Saved.chairType = order;
        gameplay.Watermelon.SetChair(order, true);
    }

    public void Close() => (session.Active, styleList.Active) = (false, false);
}

/// <summary>Choose a slide; some slides open only after a rewarded video.</summary>
public sealed class Lv1_Session7 : Lv1_Choice
{
    // The slide's names for the drop area, the list and its options.
    public Node slideFrame => frame;
    public Node styleSlideList => styleList;
    public EventTrigger[] styleSlideObjs => styleObjs;

    const float SlideDragScale = 2;

    protected override Picture[] Options => gameplay.sources.slideSprites;
    protected override float DragScale => SlideDragScale;

    protected override void Preview(int order) => frame.Get<Image>().Picture = gameplay.sources.slideFrameSprites[order];

    protected override void Chosen(int order)
    {
        Saved.slideType = order;
        gameplay.Watermelon.SetSlide(order, true);
    }

    public void Close(Action onComplete) => gameplay.CloseList(styleList, () =>
    {
        session.Active = false;
        onComplete();
    });
}
