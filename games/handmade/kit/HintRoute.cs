using YOQ.Tutorial;

namespace Korvane.Handmade1.Tutorial;

/// <summary>Ways for the hint hand to go with a tool, in world places, from where the finger comes down on it.</summary>
public static class HintRoute
{
    // Of a rub, in the card's brush radii: how far in from its sides the stroke turns, and how far apart its rows lie.
    const float RubInset = 0.5f, RubRows = 1.5f;

    /// <summary>
    /// The tool taken at <paramref name="grip"/> and rubbed to and fro over a card, row under row from its top, so that the
    /// part of it that rubs, now at <paramref name="rubs"/>, passes over all of the card with its rows overlapping.
    /// </summary>
    public static IReadOnlyList<Vec3> Rub(ScratchCard card, Vec3 grip, Vec3 rubs)
    {
        var reach = (rubs - grip) with { Z = 0 };
        var rows = TutorialTrail.Strokes(card.Node, card.BrushRadius * RubInset, card.BrushRadius * RubRows, grip.Z);
        return [grip, .. rows.Select(spot => spot - reach)];
    }
}
