namespace Korvane.Handmade1.Level2;

/// <summary>A style for the windmill: the styles are dragged onto the windmill, and the outline shows the dragged one.</summary>
public abstract class Lv2_Style : ChoiceStep
{
    public required Image dashedLine;
    public required Lv2_Gameplay gameplay;

    protected override GameplayBase Runner => gameplay;
    protected override Node Target => dashedLine.Node;
    protected abstract Picture[] Outlines { get; }

    protected static UserData.Level2 Saved => LocalDataManagerHM.Instance.userData.level2;

    public void SetDashedLine(int order)
    {
        dashedLine.Node.Active = true;
        Preview(order);
    }

    protected override void Preview(int order) => dashedLine.Picture = Lv2_SourcesSO.Pick(Outlines, order);
}

/// <summary>Choose the sails; they start turning on Next.</summary>
public sealed class Lv2_Session4 : Lv2_Style
{
    // The sails' names for the outline, the list and its options.
    public Image propellerDashedLine => dashedLine;
    public Node stylePropellerList => styleList;
    public EventTrigger[] stylePropellerObjs => styleObjs;

    protected override Picture[] Options => gameplay.sources.propeller;
    protected override Picture[] Outlines => gameplay.sources.propellerDashedLine;
    protected override float DragScale => 3;

    protected override void Chosen(int order)
    {
        Saved.propellerType = order;
        gameplay.Windmill.ShowPropeller(order, true);
    }

    public void Close()
    {
        gameplay.Windmill.RotatePropeller();
        (session.Active, styleList.Active) = (false, false);
    }
}

/// <summary>Choose the window.</summary>
public sealed class Lv2_Session5 : Lv2_Style
{
    protected override Picture[] Options => gameplay.sources.window;
    protected override Picture[] Outlines => gameplay.sources.windowDashedLine;
    protected override float DragScale => 0.8f;

    protected override void Chosen(int order)
    {
        Saved.windowType = order;
        gameplay.Windmill.ShowWindow(order, true);
    }

    public void Close() => (session.Active, styleList.Active) = (false, false);
}

/// <summary>Choose the door; some doors open only after a rewarded video.</summary>
public sealed class Lv2_Session6 : Lv2_Style
{
    protected override Picture[] Options => gameplay.sources.door;
    protected override Picture[] Outlines => gameplay.sources.doorDashedLine;
    protected override float DragScale => 1.34f;

    protected override void Chosen(int order)
    {
        Saved.doorType = order;
        gameplay.Windmill.ShowDoor(order, true);
    }

    public void Close(Action onComplete) => gameplay.CloseList(styleList, () =>
    {
        session.Active = false;
        onComplete();
    });
}
