namespace Bramli.Engine;

/// <summary>Which of a node's three positions a move drives.</summary>
public enum Space { World, Local, Anchored }

public enum RotateMode
{
    /// <summary>To the given angles, the shorter way round.</summary>
    Shortest,

    /// <summary>To the given angles as written, so that 720 is two turns.</summary>
    Beyond360,

    /// <summary>By the given angles, about the world's axes.</summary>
    AddWorld,

    /// <summary>By the given angles, about the node's own axes.</summary>
    AddLocal,
}

public static class NodeTweens
{
    extension(Node node)
    {
        public Vec3 PositionIn(Space space) => space switch
        {
            Space.World => node.Position,
            Space.Local => node.LocalPosition,
            _ => node.AnchoredPosition,
        };

        public void Place(Vec3 position, Space space)
        {
            if (space == Space.World) node.Position = position;
            else if (space == Space.Local) node.LocalPosition = position;
            else node.AnchoredPosition = position.XY;
        }

        public Tween MoveTo(Vec3 to, float seconds, Space space = Space.World) =>
            Tweens.To(node, () => node.PositionIn(space), position => node.Place(position, space), to, seconds, Vec3.Lerp, Vec3.Distance);

        /// <summary>A move whose duration is the present distance divided by <paramref name="speed"/>.</summary>
        public Tween MoveAtSpeed(Vec3 to, float speed, Space space = Space.World) =>
            node.MoveTo(to, Vec3.Distance(node.PositionIn(space), to) / speed, space);

        public Tween MoveXTo(float to, float seconds, Space space = Space.World) =>
            Tweens.To(node, () => node.PositionIn(space).X, x => node.Place(node.PositionIn(space) with { X = x }, space), to, seconds);

        public Tween MoveYTo(float to, float seconds, Space space = Space.World) =>
            Tweens.To(node, () => node.PositionIn(space).Y, y => node.Place(node.PositionIn(space) with { Y = y }, space), to, seconds);

        /// <summary>
        /// Straight travel with <paramref name="hops"/> arcs on top, each <paramref name="height"/> units of that space high;
        /// at height 0 it is a plain move. Made speed-based, it measures the straight travel.
        /// </summary>
        public Tween JumpTo(Vec3 to, float height, int hops, float seconds, Space space = Space.World) =>
            Tweens.To(node, () => node.PositionIn(space), position => node.Place(position, space), to, seconds, (from, end, t) =>
            {
                var hop = t == 1 ? 0 : Maths.Repeat(t * Math.Max(1, hops), 1);
                return Vec3.Lerp(from, end, t) + new Vec3(0, 4 * height * hop * (1 - hop), 0);
            }, Vec3.Distance);

        /// <summary>
        /// Swings the local position about its place along <paramref name="punch"/>, back and forth <paramref name="vibrato"/>
        /// times a second and fading, and ends where it began. With <paramref name="elasticity"/> 0 it never swings past its
        /// place; with vibrato 0 it pokes once, out and back.
        /// </summary>
        public Tween Punch(Vec3 punch, float seconds, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
            new ValueTween(node, seconds, ease: Ease.Linear, begin: () =>
            {
                var home = node.LocalPosition;
                var swings = Math.Max(2, (int)(vibrato * seconds));
                return t =>
                {
                    var place = Maths.Clamp01(t) * swings;
                    var swing = Math.Min((int)place, swings - 1);
                    var offset = punch * Maths.Lerp(Reach(swing), Reach(swing + 1), place - swing);
                    if (snapping) offset = new(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(offset.Z));
                    node.LocalPosition = home + offset;
                };

                // Out along the punch on odd stops, back past the start on even ones, shrinking to rest at the last.
                float Reach(int stop) =>
                    stop <= 0 || stop >= swings ? 0 : (1 - (stop - 1f) / (swings - 1)) * (stop % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
            });

        public Tween ScaleTo(Vec3 to, float seconds) =>
            Tweens.To(node, () => node.LocalScale, scale => node.LocalScale = scale, to, seconds, Vec3.Lerp);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(Vec3.All(to), seconds);

        public Tween ScaleXTo(float to, float seconds) =>
            Tweens.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, to, seconds);

        public Tween ScaleYTo(float to, float seconds) =>
            Tweens.To(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, to, seconds);

        /// <summary>Drives the size delta.</summary>
        public Tween SizeTo(Vec2 to, float seconds) =>
            Tweens.To(node, () => node.SizeDelta, size => node.SizeDelta = size, to, seconds, Vec2.Lerp);

        /// <summary>A local turn about z.</summary>
        public Tween TurnTo(float degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
            node.RotateTo(mode is RotateMode.AddWorld or RotateMode.AddLocal ? (0, 0, degrees) : node.LocalAngles with { Z = degrees },
                seconds, mode);

        public Tween RotateTo(Vec3 angles, float seconds, RotateMode mode = RotateMode.Shortest, bool local = true)
        {
            local = mode == RotateMode.AddLocal || (local && mode != RotateMode.AddWorld);
            return Tweens.To(node, () => local ? node.LocalAngles : node.Angles, Set, angles, seconds, (from, to, t) => mode switch
            {
                RotateMode.Shortest => t == 1 ? to : from + Turn(from, to) * t,
                RotateMode.Beyond360 => Vec3.Lerp(from, to, t),
                _ => from + to * t,
            });

            void Set(Vec3 value)
            {
                if (local) node.LocalAngles = value;
                else node.Angles = value;
            }

            static Vec3 Turn(Vec3 a, Vec3 b) => new(Maths.Turn(a.X, b.X), Maths.Turn(a.Y, b.Y), Maths.Turn(a.Z, b.Z));
        }

        /// <summary>Rattles the local position <paramref name="vibrato"/> times a second, and ends where it began.</summary>
        public Tween Shake(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
            node.Shake(seconds, new Vec2(strength, strength), vibrato, randomness, snapping, fadeOut);

        /// <summary>
        /// Rattles the local position as far as <paramref name="strength"/> allows on each axis, and ends where it began.
        /// </summary>
        public Tween Shake(
            float seconds, Vec2 strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
            new ValueTween(node, seconds, ease: Ease.Linear, begin: () =>
            {
                var home = node.LocalPosition;
                return Rattle(seconds, strength, vibrato, randomness, fadeOut,
                    offset => node.LocalPosition = home + (snapping ? new Vec2(MathF.Round(offset.X), MathF.Round(offset.Y)) : offset));
            });

        /// <summary>Rattles the width and the height, and ends where it began.</summary>
        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new ValueTween(node, seconds, ease: Ease.Linear, begin: () =>
            {
                var home = node.LocalScale;
                return Rattle(
                    seconds, new Vec2(strength, strength), vibrato, randomness, fadeOut, offset => node.LocalScale = home + offset);
            });
    }

    static Action<float> Rattle(float seconds, Vec2 strength, int vibrato, float randomness, bool fadeOut, Action<Vec2> show)
    {
        var stops = new Vec2[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = Dice.Looks.Range(0f, 360);
        for (var i = 1; i < stops.Length - 1; i++)
        {
            angle += 180 + Dice.Looks.Range(-randomness, randomness);
            stops[i] = Vec2.FromAngle(angle) * strength * (fadeOut ? 1 - (i - 1f) / (stops.Length - 1) : 1);
        }
        return t =>
        {
            var place = Maths.Clamp01(t) * (stops.Length - 1);
            var stop = Math.Min((int)place, stops.Length - 2);
            show(Vec2.Lerp(stops[stop], stops[stop + 1], place - stop));
        };
    }
}
