namespace Bramli.Engine;

public enum Axis { Horizontal, Vertical }

public static class Axes
{
    extension(Axis axis)
    {
        /// <summary>The way that a list reads: to the right, or down.</summary>
        public Vec2 Onward => axis == Axis.Horizontal ? (1, 0) : (0, -1);

        public float Along(Vec2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;
        public float Across(Vec2 vector) => axis == Axis.Horizontal ? vector.Y : vector.X;
    }
}
