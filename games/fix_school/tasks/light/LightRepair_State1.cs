namespace brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

/// <summary>Marks the room with the lamps, which the close-up covers.</summary>
public sealed class LightRepair_State1 : Component;
