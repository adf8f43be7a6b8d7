namespace Pordel.Camping.Level1;

/// <summary>The skis' pictures: those worn, by skis id, and those on the choice buttons, by button.</summary>
public sealed class SkisSO
{
    public required IReadOnlyList<Picture> skisList;
    public required IReadOnlyList<Picture> skisOnShopList;
}

/// <summary>The pictures that the obstacles draw anew at every throw: their fruits and their puddles.</summary>
public sealed class FruitSO
{
    public required IReadOnlyList<Picture> fruitList;
    public required IReadOnlyList<Picture> waterList;
}

public enum ParticleTypes { ROCK, WATER, WING, GATE }
