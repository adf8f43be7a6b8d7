namespace Bramli.Media;

/// <summary>
/// A player's job in the band: its loudness beside the melody in dB, its place from left (-1) to right (1) and, where it
/// follows the chords, the lowest MIDI key for their roots.
/// </summary>
public sealed record Role(string Name, double Balance, double Pan, int? Lowest = null)
{
    static readonly Role[] All =
    [
        new("melody", 0, 0),
        new("counter", -7, 0.3),
        new("backing", -6, -0.3, Lowest: 55),
        new("ripple", -9, 0.4, Lowest: 57),
        new("bass", -4, 0, Lowest: 36),
        new("drum", -15, -0.1, Lowest: 0),
    ];

    public static Role Of(SourceLine line) =>
        All.FirstOrDefault(role => role.Name == line.Words[0])
        ?? throw line.Error($"'{line.Words[0]}' is not chords or a role: {string.Join(", ", All.Select(role => role.Name))}");
}
