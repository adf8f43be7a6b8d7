namespace brimo.fixschool._Game.Scripts.Gameplay;

/// <summary>The full-screen sheet that catches every touch that a node's own parts do not take.</summary>
public static class TouchSheet
{
    // Canvas units each way: more than any screen.
    public const float Size = 5000;

    public const string Name = "Touch sheet";

    public static TouchArea? Of(Node node) => node.Find(Name, includeInactive: true)?.Look<TouchArea>();

    /// <summary>Adds the sheet behind the node's other children, unless it has one.</summary>
    public static TouchArea Ensure(Node node, bool behind = true, bool enabled = true)
    {
        if (Of(node) is { } existing) return existing;
        var sheet = node.Add(Name, size: (Size, Size));
        if (behind) sheet.SiblingIndex = 0;
        var area = sheet.Attach(new TouchArea());
        area.Enabled = enabled;
        return area;
    }
}
