/*
 * Holds the workshop's two stages, sawing and nailing, and spawns the tool for each. The manager
 * calls State2WoodSaw or State2Spike after activating this view; the stage then starts through its
 * own static event and asks back for its tool through SpawnSawMachine or SpawnHammer.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Spike;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair;

/// <summary>The workshop: first the plank is sawn here, later the new step is nailed down in close-up.</summary>
public sealed class FixStair_StateTwo : Component
{
    public required Template<Tool.Tool> _sawMachine;
    public required Template<Tool.Tool> _hammer;
    public required Node _woodSaw;
    public required Node _Spike;

    public static Action? SpawnSawMachine, SpawnHammer;

    public void State2WoodSaw()
    {
        // The stage must be active before its event is raised, since its handler is added in
        // OnEnable; the same holds for the nailing below.
        _woodSaw.Active = true;
        FixStair_WoodSaw.ShowWood?.Invoke();
    }

    public void State2Spike()
    {
        _Spike.Active = true;
        FixStair_SpikeControl.StartSpike?.Invoke();
    }

    protected override void OnEnable()
    {
        SpawnSawMachine += SpawnSawMachine_Callback;
        SpawnHammer += SpawnHammer_Callback;
    }

    protected override void OnDisable()
    {
        (SpawnSawMachine, SpawnHammer) = (null, null);
        // Both stages are switched off on leaving, so the nailing does not open with the sawing
        // still showing.
        _woodSaw.Active = false;
        _Spike.Active = false;
    }

    protected override void OnDestroy() => (SpawnSawMachine, SpawnHammer) = (null, null);

    void SpawnSawMachine_Callback()
    {
        AudioManager.Ins.StairRepair_Saw();
        HandController.SpawnItem?.Invoke(_sawMachine);
    }

    void SpawnHammer_Callback()
    {
        AudioManager.Ins.StairRepair_Hammer();
        HandController.SpawnItem?.Invoke(_hammer);
    }
}
