namespace Belmira.PreK;

/// <summary>One looping tile and the share of the world's speed that it runs at: below 1 for what is far away.</summary>
public readonly record struct TileTweenMultiplier(TileTween tileTween, float multiplier);

/// <summary>
/// The speed of the world going by. The runner stays where it is and everything else moves past it: with a positive
/// speed, towards the left.
/// </summary>
public sealed class FakeMovement : Component
{
    public TileTweenMultiplier[] tileTweenMultipliers = [];

    float _speed;

    /// <summary>World units a second; setting it sets each tile's speed too.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            _speed = value;
            foreach (var entry in tileTweenMultipliers) entry.tileTween.speed = entry.multiplier * value;
        }
    }

    /// <summary>The speed that the scene starts with.</summary>
    public float initialSpeed { init => _speed = value; }

    protected override void OnCreate() => speed = _speed;
}
