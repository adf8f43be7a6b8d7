/*
 * Puts the new plank at its start position in OnStart and slides it to its end when WoodMove is
 * raised. FixStair_StateOne.LapGo activates the node before raising it, because the handler is
 * subscribed only from OnEnable to OnDisable.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

/// <summary>The new plank, which slides into the stairs where the broken one was.</summary>
public sealed class FixStair_FullWood : Component
{
    // Seconds.
    const float SlideAfter = 0.3f;
    const float SlideSeconds = 0.4f;

    public required Node _startPos, _endPos;
    public required Node _wood;

    public static Action? WoodMove;

    protected override void OnEnable() => WoodMove += WoodMove_Callback;

    protected override void OnDisable() => WoodMove -= WoodMove_Callback;

    protected override void OnStart() => _wood.Position = _startPos.Position;

    protected override void OnDestroy() => WoodMove = null;

    /// <summary>
    /// The end position is read when the delay runs out, and the slide ends 0.3 + 0.4 = 0.7 s after
    /// the call.
    /// </summary>
    void WoodMove_Callback() => After(SlideAfter, () => _wood.MoveTo(_endPos.Position, SlideSeconds));
}
