/*
 * Changes a node's pose, rectangle or activity through calls that each return their subject, so
 * that a layout reads as one expression. The component forms forward to the node forms, and each
 * change applies at once, in the order written. Apart from Mirrored, they assign rather than
 * accumulate, so a later call can overwrite an earlier one.
 */
namespace Bramli.Engine;

/// <summary>Chainable words for layouts: <c>wall.AddImage(Art.Clock, at: (300, 200)).Scaled(0.8f).Turned(5)</c>.</summary>
public static class Placing
{
    extension(Node node)
    {
        // Overwrites the sign too: Mirrored().Scaled(0.8f) loses the mirroring, while
        // Scaled(0.8f).Mirrored() leaves X at -0.8.
        public Node Scaled(float scale) => node.With(() => node.LocalScale = Vec3.All(scale));
        public Node Turned(float degrees) => node.With(() => node.Angle = degrees);
        public Node Mirrored() => node.With(() => node.LocalScale = node.LocalScale with { X = -node.LocalScale.X });
        public Node Pivoted(float x, float y) => node.With(() => node.Pivot = (x, y));
        public Node Hidden() => node.With(() => node.Active = false);

        /// <summary>Measures the position from this point of the parent: (0, 1) is its upper left corner.</summary>
        public Node Anchored(float x, float y) => node.With(() => node.AnchorMin = node.AnchorMax = (x, y));

        /// <summary>Fills the parent, whatever size that has.</summary>
        public Node Stretched() => node.With(() =>
            (node.AnchorMin, node.AnchorMax, node.SizeDelta, node.AnchoredPosition) = (Vec2.Zero, Vec2.One, Vec2.Zero, Vec2.Zero));
    }

    /// <summary>
    /// The change lands on the whole node, its other components and children included; returning T
    /// lets the chain go on with the component's own members.
    /// </summary>
    extension<T>(T component) where T : Component
    {
        public T Scaled(float scale) => component.With(() => component.Node.Scaled(scale));
        public T Turned(float degrees) => component.With(() => component.Node.Turned(degrees));
        public T Mirrored() => component.With(() => component.Node.Mirrored());
        public T Pivoted(float x, float y) => component.With(() => component.Node.Pivoted(x, y));
        public T Hidden() => component.With(() => component.Node.Hidden());
        public T Anchored(float x, float y) => component.With(() => component.Node.Anchored(x, y));
        public T Stretched() => component.With(() => component.Node.Stretched());
    }

    static T With<T>(this T subject, Action change)
    {
        change();
        return subject;
    }
}
