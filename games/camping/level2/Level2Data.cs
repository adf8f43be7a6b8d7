namespace Pordel.Camping.Level2;

/// <summary>The nets' pictures, one entry for each net, in the order of their choice buttons.</summary>
public sealed class RacketSO
{
    public required List<Racket> racketList;

    public sealed record Racket(int id, Picture racketPickSprite, Picture racketPickedSprite, Picture frontRacket, Picture brokenRacket,
        Picture frontBrokenRacket);
}

/// <summary>The butterflies that the campers ask for. Each entry's id is its place in the list.</summary>
public sealed class SpecialButterflySO
{
    public required List<SpecialButterfly> specialButterflyList;
    public List<NormalButterfly> normalButterflyList = [];

    public sealed record SpecialButterfly(int id, Picture butterfly, string butterflySkinName);

    public sealed record NormalButterfly(string butterflySkinName);
}
