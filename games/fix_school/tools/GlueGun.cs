using brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The glue gun. Its first child is the nozzle, under which the vase's cracks fill with glue.</summary>
public sealed class GlueGun : Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        VaseRepair_Manager.GlueGunPointerDown?.Invoke(this);
        Detach();
        HandOut();
    }

    // Not locked on its way home: a new press takes it from wherever it is.
    public override void OnPointerUp(PointerEvent eventData) => Return(null);
}
