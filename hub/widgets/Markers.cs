namespace Main;

// Components without behaviour: a layout may mark a node with one, and find the node by it.

public sealed class AllContent : Component;

public sealed class ScrollCenterControl : Component;

public sealed class SocialManager : Component;

public sealed class TriggerScaleButtonMenu : Component;

/// <summary>Notes the direction, margins and spacing of a list's content.</summary>
public sealed class ContentFixSize : Component
{
    public bool isHorizontal;
    public float left, right, top, down, spacing;
}
