namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>One gap in a row of the fountain, for a brick of one kind.</summary>
public sealed class FountainRepair_BricksTarget : Component
{
    public required Node _rect;
    public Bricks.BricksType _targetBrickType;
    public required Image _image;
    public bool _isDone;

    public Node Rect => _rect;
    public Bricks.BricksType TargetBrickType => _targetBrickType;
    public Image Image => _image;
    public bool IsDone { get => _isDone; set => _isDone = value; }
}
