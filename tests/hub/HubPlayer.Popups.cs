using YOQ.Gate;
using YOQ.SpecialEvent;

namespace Bramli.Tests;

// The event's popup and the parental gate, as a child gets out of them: by the red cross.
public sealed partial class HubPlayer
{
    public static bool IsPopupOpen => Cross is not null;

    static Node? Cross => Node.Persistent.Find(GateLayout.CloseName) ?? Node.Persistent.Find(SpecialEventLayout.CloseName);

    /// <summary>Taps the topmost cross, if one is within reach.</summary>
    public void DismissPopups()
    {
        if (Cross is { } cross) TapAndWait(cross);
    }
}
