/*
 * Hides the extra kinds' buttons at the start, then follows the gameplay's score and brings the
 * next kind into play at each threshold.
 */
namespace Belmira.PreK;

/// <summary>One more kind of flower joins at a score of 10, and another at 20.</summary>
public sealed class LaborDifficulty : Component
{
    static readonly int[] Thresholds = [10, 20];

    public required LaborGameplay gameplay;
    public required List<Template> additionalFlowers;
    public required List<Button> additionalButtons;

    public void OnScore(int score)
    {
        // An exact match is enough because the score climbs by one.
        if (Thresholds.Contains(score)) AddFlower();
    }

    public void AddFlower()
    {
        if (additionalFlowers.Count == 0 || additionalButtons.Count == 0) return;
        // Entry 0 of both lists must be the same kind, or a pot could want a flower with no
        // button.
        gameplay.flowersToSpawn.Add(additionalFlowers[0]);
        additionalFlowers.RemoveAt(0);
        additionalButtons[0].Node.Active = true;
        additionalButtons.RemoveAt(0);
    }

    protected override void OnStart()
    {
        foreach (var button in additionalButtons) button.Node.Active = false;
        gameplay.onScore += OnScore;
    }
}
