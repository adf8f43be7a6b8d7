/*
 * Checks each frame whether a touch has just begun and, while the particles live, moves them there
 * and plays them. The controls last from enabling to disabling, but the update reads Pointer
 * instead.
 */
namespace Belmira.PreK;

/// <summary>A puff of sparkles wherever a finger comes down.</summary>
public sealed class TapEffect : Component
{
    public required Particles effect;
    public Controls? controls;

    protected override void OnEnable()
    {
        controls = new Controls();
        controls.Enable();
        controls.TouchScreen.Touching.Started += _ => { };
    }

    protected override void OnDisable()
    {
        controls?.Dispose();
        controls = null;
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Began || !effect.IsAlive) return;
        var world = Pointer.World;
        // Only x and y change, so the effect keeps its depth.
        effect.Node.Position = effect.Node.Position with { X = world.X, Y = world.Y };
        effect.Play();
    }
}
