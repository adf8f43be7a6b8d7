/*
 * Lets the two halves of the broken plank fall together when the manager raises DropWood, turning
 * them in opposite directions as they go.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

/// <summary>The broken plank of the step, whose two halves tumble down out of sight.</summary>
public sealed class FixStair_WoodBreak : Component
{
    /// <summary>
    /// The manager's WorkshopAfter is also 2 s; a longer fall would still be running when the
    /// switch to the workshop begins.
    /// </summary>
    const float FallSeconds = 2;

    public required Image _woodBreak1, _woodBreak2;
    public required Node _endPos;

    public static Action? DropWood;

    protected override void OnEnable() => DropWood += DropWood_Callback;

    protected override void OnDisable() => DropWood -= DropWood_Callback;

    protected override void OnDestroy() => DropWood = null;

    void DropWood_Callback()
    {
        // Only the height of _endPos is used, so each half keeps its own x.
        _woodBreak1.Node.MoveYTo(_endPos.Position.Y, FallSeconds);
        _woodBreak2.Node.MoveYTo(_endPos.Position.Y, FallSeconds);
        _woodBreak1.Node.RotateTo((0, 0, 180), FallSeconds, local: false);
        _woodBreak2.Node.RotateTo((0, 0, -180), FallSeconds, local: false);
    }
}
