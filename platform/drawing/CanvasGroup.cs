namespace Bramli.Engine;

/// <summary>Fades a whole branch, and decides whether it can be touched.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Fades the finished picture, so that no part shows through another. It costs a layer while the fade lasts.</summary>
    public bool FadesAsOne { get; init; }

    /// <summary>When false, touches pass through the branch.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>When false, the branch's buttons and sliders ignore touches.</summary>
    public bool Interactable { get; set; } = true;

    public static bool AllowsInteraction(Node node) => Every(node, static group => group.Interactable);

    internal static bool AllowsTouches(Node? node) => Every(node, static group => group.BlocksTouches);

    /// <summary>The alphas of the groups on a node and its ancestors, multiplied.</summary>
    public static float AlphaAt(Node? node) =>
        node is null ? 1 : (node.Look<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaAt(node.Parent);

    static bool Every(Node? node, Func<CanvasGroup, bool> test) =>
        node is null || ((node.Look<CanvasGroup>() is not { Enabled: true } group || test(group)) && Every(node.Parent, test));
}
