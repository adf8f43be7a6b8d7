namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

/// <summary>Marks the trigger at one end of a cut line.</summary>
public sealed class FixStair_WoodCollider : Component
{
    public FixStair_WoodColliderControl.ColliderType _type;

    public FixStair_WoodColliderControl.ColliderType Type => _type;
}
