namespace Main;

/// <summary>When the child lets go of the ring of categories, opens the one that it settles on.</summary>
public sealed class ScrollListCategoryBtn : Component
{
    public required RingList List;

    protected override void OnCreate() => List.DragEnded += () => List.Centre?.Get<Button>().Click();
}
