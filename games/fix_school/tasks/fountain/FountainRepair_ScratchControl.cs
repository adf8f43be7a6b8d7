/*
 * Treats the tiles of a row as one, giving them all the same node for their brushes to follow, and
 * holds the count by which FountainRepair_Manager tells that the row is done.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>The tiles of one row of the fountain, rubbed on together with the scraper.</summary>
public sealed class FountainRepair_ScratchControl : Component
{
    public required List<FountainRepair_Scratch> _scratches;
    public required Node _defaultFollow;
    public int _maxScore;
    /// <summary>
    /// Raised by the manager, by one for each tile that reports; at _maxScore the row is finished.
    /// </summary>
    public int _score;

    public int MaxScore => _maxScore;
    public int Score { get => _score; set => _score = value; }

    protected override void OnStart()
    {
        foreach (var scratch in _scratches) scratch.DefaultFollow = _defaultFollow;
    }

    public void SetFollowTrans(Node fl)
    {
        foreach (var scratch in _scratches) scratch.SetFollowTrans_Callback(fl);
    }

    public void SetDefaultFollowTrans()
    {
        foreach (var scratch in _scratches) scratch.SetFollowTrans_Callback(_defaultFollow);
    }
}
