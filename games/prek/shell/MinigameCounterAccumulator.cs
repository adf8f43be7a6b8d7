namespace Belmira.PreK;

/// <summary>Counts a win as its screen opens.</summary>
public sealed class MinigameCounterAccumulator : Component
{
    protected override void OnStart() => MinigameCompleteCounter.minigameCount++;
}
