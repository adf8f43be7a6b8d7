namespace brimo.fixschool._Game.Scripts.Menu.PanelVer2;

/// <summary>One page of the school: how many tasks it holds, and which of them were won on this visit.</summary>
public sealed class PanelV2_Component : Component
{
    public int _maxGame;
    public List<HasReward.MiniGame> _typesMiniGames = [];

    public int MaxGame => _maxGame;
    public IReadOnlyList<HasReward.MiniGame> TypesMiniGames => _typesMiniGames;

    public void AddScore(HasReward.MiniGame type)
    {
        if (!_typesMiniGames.Contains(type)) _typesMiniGames.Add(type);
    }
}
