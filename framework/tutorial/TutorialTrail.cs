namespace YOQ.Tutorial;

/// <summary>
/// An unseen point that the hint hand follows, so that the hand can show more than a straight carry. Each time the hand comes
/// up it waits at the start of its route for a while, if asked to, goes along it at the hand's own pace, stays at its end for a
/// while, and then leaps back to set out again. The route is asked for anew at each setting out, wherever its tool and target have got to.
/// </summary>
public sealed class TutorialTrail : Component
{
    public const string Name = "Hint trail";

    Func<Vec3[]?> route = static () => null;
    float stay, wait;
    Vec3[]? pass;
    int leg;
    float stayed, waited;

    /// <summary>The trail kept under a node, made at its first use.</summary>
    public static TutorialTrail On(Node host) =>
        host.Find(Name, includeInactive: true)?.Get<TutorialTrail>() ?? host.Add(Name).Attach(new TutorialTrail());

    /// <summary>
    /// Shows a gesture along a route of world places, waiting at its start for <paramref name="wait"/> seconds, as a tap on what
    /// is to be carried, and staying at its end for <paramref name="stay"/> seconds.
    /// </summary>
    public void Show(Func<Vec3[]?> route, Gesture gesture, float stay = 0, bool isRight = true, float wait = 0)
    {
        (this.route, this.stay, this.wait, pass) = (route, stay, wait, null);
        TutorialManager.Instance.StartPointer(Node, gesture, isRight);
    }

    /// <summary>
    /// A rub: side to side across an area, stroke under stroke from its top down to its bottom, turning <paramref name="inset"/>
    /// in from its sides, with strokes no further apart than <paramref name="gap"/>, both in the area's own units.
    /// </summary>
    public static IEnumerable<Vec3> Strokes(Node area, float inset, float gap, float z = 0)
    {
        var inside = area.Rect.Grown(-MathF.Min(inset, MathF.Min(area.Rect.Width, area.Rect.Height) / 4));
        var rows = Math.Max(1, (int)MathF.Ceiling(inside.Height / gap));
        for (var row = 0; row <= rows; row++)
        {
            var y = inside.Max.Y - inside.Height * row / rows;
            var (first, second) = row % 2 == 0 ? (inside.X, inside.Max.X) : (inside.Max.X, inside.X);
            foreach (var x in (float[])[first, second])
            {
                var world = area.ToWorld(new(x, y));
                yield return new(world.X, world.Y, z);
            }
        }
    }

    protected override void OnUpdate()
    {
        var hints = TutorialManager.Instance;
        if (!hints.pointerTrans.ActiveInTree || pass is null)
        {
            // Waits at the start, where the hand will come up, and sets out in the frame that it shows.
            pass = hints.pointerTrans.ActiveInTree ? route() : null;
            (leg, stayed, waited) = (1, 0, 0);
            if ((pass ?? route()) is [var start, ..]) Node.Position = start;
            if (pass is null) return;
        }

        // The hand's movements run on game time.
        if ((waited += Clock.Delta) <= wait) return;
        var budget = hints.Setting.PointerVelocity * Clock.Delta;
        for (; leg < pass.Length && budget > 0; leg++)
        {
            var (to, away) = (pass[leg], Vec3.Distance(Node.Position, pass[leg]));
            if (away > budget)
            {
                Node.Position += (to - Node.Position) * (budget / away);
                return;
            }
            (Node.Position, budget) = (to, budget - away);
        }
        if ((stayed += Clock.Delta) > stay) pass = null;
    }
}
