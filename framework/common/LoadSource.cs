namespace YOQ.Common;

/// <summary>Finds templates and settings assets by resource name.</summary>
public static class LoadSource
{
    public static T? LoadObject<T>(string path) where T : class => Resources.Load<T>(path);

    /// <summary>For an asset without which the build is broken.</summary>
    public static T Require<T>(string path) where T : class =>
        LoadObject<T>(path) ?? throw new InvalidOperationException($"The resource \"{path}\" is missing.");

    /// <summary>One row in a table of pictures.</summary>
    public sealed record SpriteArr(Picture[] spriteArr);
}
