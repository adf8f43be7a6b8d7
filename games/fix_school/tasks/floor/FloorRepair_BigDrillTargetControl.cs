namespace brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

/// <summary>The four old tiles: finds the one under the drill's bit, so that only that one counts.</summary>
public sealed class FloorRepair_BigDrillTargetControl : Component
{
    public required List<FloorRepair_BigDrillTarget> _targets;
    public Canvas? _canvas;

    /// <summary>
    /// The first tile in order that holds the bit and is whole bites; every other tile stops counting, those after it too, so that
    /// a finger that jumps from one tile to an earlier one never leaves two counting.
    /// </summary>
    public void Check(BigDrill drill)
    {
        var scale = (_canvas ?? Master.GetNearestCanvas(this))!.Node.LocalScale.X;
        FloorRepair_BigDrillTarget? biting = null;
        foreach (var tile in _targets)
        {
            var takes = biting is null && !tile.IsDOne && new RectDetection(tile.Rect, scale).CheckIn(drill.FollowTrans);
            tile.Check(takes);
            if (takes) biting = tile;
        }
        if (biting is not null) drill.StartShake(biting.Node);
        else drill.StopShake();
    }

    public void SetPointerUp(BigDrill drill)
    {
        drill.StopShake();
        foreach (var tile in _targets)
            if (!tile.IsDOne) tile.Check(false);
    }

    public Node? TakeOne() => _targets.Find(tile => !tile.IsDOne)?.Node;

    protected override void OnStart() => _canvas = Master.GetNearestCanvas(this);
}
