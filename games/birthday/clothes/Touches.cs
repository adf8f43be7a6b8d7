namespace korvane.birthday;

/// <summary>What a tool of the workshop does to let go of its handlers between pieces and seams.</summary>
static class Touches
{
    static readonly PointerKind[] Kinds = [PointerKind.Down, PointerKind.BeginDrag, PointerKind.Drag, PointerKind.EndDrag, PointerKind.Up];

    public static void Clear(EventTrigger trigger)
    {
        foreach (var kind in Kinds) YOQ.Common.Master.RemoveAllEventTriggerListener(trigger, kind);
    }
}
