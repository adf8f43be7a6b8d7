namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>Marks a trigger of the tape: its left end, its right end, or the way out beyond its left end.</summary>
public sealed class ElectricalRepair_TapeCol : Component
{
    public enum ColType { Left, Right, Outside }

    public ColType _col;

    public ColType Col => _col;
}
