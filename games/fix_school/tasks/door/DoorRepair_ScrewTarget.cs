namespace brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;

/// <summary>A screw's place on a hinge: the area a screw is dropped in, and the glow that shows it while a screw is held.</summary>
public sealed class DoorRepair_ScrewTarget : Component
{
    public required Node _rect;
    public required Node _img;

    public Node Rect => _rect;

    public void ShowHighlight(bool status) => _img.Active = status;
}
