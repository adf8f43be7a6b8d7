/*
 * Keeps the label level with the gameplay's score: each onScore event rewrites it, and enabling
 * reads the score as it stands.
 */
namespace Belmira.PreK;

/// <summary>The count of flowers given.</summary>
public sealed class LaborScoreView : Component
{
    public required LaborGameplay gameplay;
    public required Label view;

    protected override void OnCreate()
        => gameplay.onScore += score => view.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnEnable() => view.Text = gameplay.score.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
