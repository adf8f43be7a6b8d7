namespace Belmira.PreK;

/// <summary>Sun or rain, drawn once when the run begins.</summary>
public sealed class WeatherControl : Component
{
    public required Node[] whenSunny, whenRainy;

    /// <summary>From 0 to 1.</summary>
    public float rainChance = 0.3f;

    protected override void OnStart()
    {
        var rains = Dice.Game.Range(0f, 1f) <= rainChance;
        foreach (var node in whenRainy) node.Active = rains;
        foreach (var node in whenSunny) node.Active = !rains;
    }
}
