namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>The gaps of one row, and the bricks still to bring for them.</summary>
public sealed class FountainRepair_BrickTargetControl : Component
{
    const float PopSeconds = 0.25f;
    const float HighlightAlpha = 0.5f;

    public required List<FountainRepair_BricksTarget> _targets;
    public required List<Bricks.BricksType> _bricksTypes;

    public List<FountainRepair_BricksTarget> Targets => _targets;
    public List<Bricks.BricksType> BricksTypes => _bricksTypes;

    public void RemoveTypeList(Bricks.BricksType type) => _bricksTypes.Remove(type);

    /// <summary>The free gaps that take this kind of brick pop up, half seen.</summary>
    public void ShowHighLight(Bricks.BricksType type)
    {
        foreach (var target in _targets.Where(target => !target.IsDone && target.TargetBrickType == type))
        {
            target.Node.LocalScale = Vec3.Zero;
            target.Image.Alpha = HighlightAlpha;
            target.Node.Active = true;
            target.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        }
    }

    public void HideHighlight()
    {
        foreach (var target in _targets) target.Image.Alpha = 0;
    }
}
