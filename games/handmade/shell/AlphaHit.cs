namespace Korvane.Handmade1;

/// <summary>
/// Lets touches pass through the clear pixels of the picture on its node, to whatever lies behind: the shared component's
/// rule, under the name the houses' layouts use.
/// </summary>
public sealed class AlphaHit : Component
{
    protected override void OnCreate() => Node.Attach(new YOQ.Common.AlphaHit());
}
