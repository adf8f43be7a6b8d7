using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair;

/// <summary>The stairs: the broken plank at first, the new one once it is sawn.</summary>
public sealed class FixStair_StateOne : Component
{
    public required Node _woodBreak;
    public required Node _woodFull;

    /// <summary>The new plank takes the broken one's place and slides into the stairs.</summary>
    public void LapGo()
    {
        _woodBreak.Active = false;
        _woodFull.Active = true;
        FixStair_FullWood.WoodMove?.Invoke();
    }
}
