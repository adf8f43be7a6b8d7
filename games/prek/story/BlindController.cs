namespace Belmira.PreK;

/// <summary>The slats of a blind, spread evenly between its two ends as they move.</summary>
public sealed class BlindController : Component
{
    /// <summary>Two at least: the first sits on <see cref="end2"/>, the last on <see cref="end1"/>.</summary>
    public required Node[] blinds;

    public required Node end1, end2;

    // After the tweens of the frame have moved the ends.
    protected override void OnLateUpdate()
    {
        for (var i = 0; i < blinds.Length; i++)
            blinds[i].Position = end2.Position + (end1.Position - end2.Position) * ((float)i / (blinds.Length - 1));
    }
}
