namespace brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

/// <summary>The place of one new tile; the outline of its tile shows faintly while that tile is held.</summary>
public sealed class FloorRepair_BlueBricksTarget : Component
{
    const float Highlight = 0.5f;

    public int _id;
    public required Image _img;
    public bool _isDone;
    public required Node _rect;

    public int ID => _id;
    public Image Img => _img;
    public bool IsDone { get => _isDone; set => _isDone = value; }
    public Node Rect => _rect;

    public void ShowHighLight() => _img.Alpha = Highlight;

    public void HideHighLight() => _img.Alpha = 0;
}
