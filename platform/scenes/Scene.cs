namespace Bramli.Engine;

/// <summary>A scene: its name and the layout that fills its root. Components are created in the order of the finished tree.</summary>
public sealed record Scene(string Name, Action<Node> Layout)
{
    /// <summary>The content package that must be loaded first, if its pictures and sounds are not installed with the app.</summary>
    public string? Package { get; init; }

    /// <summary>Half the camera's height in world units.</summary>
    public float HalfHeight { get; init; } = 5;

    public Color Background { get; init; } = Color.Hex(0xfff6e5);
}
