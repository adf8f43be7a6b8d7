using YOQ.Tutorial;
using HandmadeHints = Korvane.Handmade1.Tutorial.TutorialManager;

namespace Bramli.Tests;

/// <summary>What a hint hand shows in one pass.</summary>
public enum HintKind { Tap, Hold, Drag, Spin }

/// <summary>One pass of the hint, on the logical screen, as the copier saw it: the fingertip frame by frame.</summary>
public sealed record HintShown(HintKind Kind, IReadOnlyList<Vec2> Path)
{
    public Vec2 From => Path[0];
    public Vec2 To => Path[^1];

    public override string ToString() => Kind is HintKind.Drag
        ? $"a drag from ({From.X:0}, {From.Y:0}) to ({To.X:0}, {To.Y:0})"
        : $"a {Kind.ToString().ToLowerInvariant()} at ({From.X:0}, {From.Y:0})";
}

/// <summary>
/// A child who cannot read and does only what the hint hand shows, where it shows it: presses where the hand first touches,
/// follows its path at its pace and lifts where it lifts; a tapping hand that rides on a moving thing is tapped where it is
/// when seen to move. A tap shown on a thing that must be carried is copied as a carry of that thing to where the screen shows
/// it belongs, when the step says where (<see cref="CarryTo"/>).
/// </summary>
public sealed class HintCopier(Child child)
{
    // Screen units: a hand that moves less than this shows a tap or a hold.
    const float Still = 12;

    // Seconds that a hand is watched before it counts as one that does not travel, and at most for one pass.
    const float Settle = 1, Longest = 12;

    // Screen units that a hand moves in one frame only when it leaps, as it does back to the start of its next pass.
    const float Leap = 80;

    // Seconds that a hold shown without travel is held, trembling as a finger does by this many screen units.
    const float HoldFor = 2.5f, Tremble = 4;

    // Screen units a second at which a tapped thing is carried: the pace of the hand's own travel.
    const float CarrySpeed = 870;

    // A spin is traced round the arrow's middle at this radius, so many times.
    const float SpinRadius = 150, SpinTurns = 3;

    /// <summary>
    /// For a tap shown on a thing that only a drag moves, given the thing and where the hand tapped it: where the finger goes so
    /// that the thing lands where the step's outline, arrow or target shows, or null where the tap is the move.
    /// </summary>
    public Func<Node, Vec2, Vec2?>? CarryTo { get; init; }

    /// <summary>Where the fingertip of either hint hand is now, or the middle of the spin arrow; null while none shows.</summary>
    public static (Vec2 At, HintKind Kind)? Hand
    {
        get
        {
            foreach (var hints in Scenes.All<TutorialManager>())
            {
                if (hints.spinArrowTrans.ActiveInTree) return (Child.Where(hints.spinArrowTrans), HintKind.Spin);
                if (hints.pointerTrans.ActiveInTree)
                    return (Child.Where(hints.pointerTrans),
                        hints.pointerAnim.CurrentAnim == hints.animName.Hold.animName ? HintKind.Hold : HintKind.Tap);
            }
            foreach (var hints in Scenes.All<HandmadeHints>())
                if (hints.pointer.ActiveInTree)
                    return (Child.Where(hints.pointer),
                        hints.Pressing switch { Gesture.Hold => HintKind.Hold, Gesture.Click => HintKind.Tap, _ => HintKind.Drag });
            return null;
        }
    }

    // Whether the shared hand shows the tap, which only ever stays on its target or follows it.
    static bool Taps => Scenes.All<TutorialManager>()
        .Any(hints => hints.pointerTrans.ActiveInTree && hints.pointerAnim.CurrentAnim == hints.animName.Click.animName);

    /// <summary>Lets go, keeps still until a hint shows and watches one pass of it; null if none shows in time.</summary>
    public HintShown? Watch(float within = Child.Patience)
    {
        child.Release();
        var waited = 0f;
        for (; Hand is null; waited += Child.FrameSeconds)
        {
            if (waited > within) return null;
            child.Frames(1);
        }

        var (from, kind) = Hand!.Value;
        List<Vec2> path = [from];
        for (var watched = 0f; watched < Settle && Hand is { } now && Vec2.Distance(from, now.At) <= Still; watched += Child.FrameSeconds)
        {
            if (now.Kind == HintKind.Hold) kind = HintKind.Hold;
            child.Frames(1);
        }
        // A handmade hand that neither travels nor presses shows a tap.
        if (Hand is not { } then || Vec2.Distance(from, then.At) <= Still) return new(kind == HintKind.Drag ? HintKind.Tap : kind, path);

        // A tapping hand that moves rides on a thing that moves: it is tapped where the hand is now.
        if (Taps) return new(HintKind.Tap, [then.At]);

        // A travelling hand: one pass, until it hides, leaps (back to the start, as a pass ends), or glides back to where it began.
        for (var watched = 0f; Hand is { } moving && watched < Longest; watched += Child.FrameSeconds, child.Frames(1))
        {
            if (path.Count > 1 && (Vec2.Distance(path[^1], moving.At) > Leap || Vec2.Distance(from, moving.At) <= Still)) break;
            path.Add(moving.At);
        }
        // A pass that ended in a leap or out of sight is copied whole, with the turns of a rub. One that glides back is a hand
        // going to and fro, or one following a thing that moves: it is copied as far as it went before it first turned.
        if (Hand is { } last && Vec2.Distance(path[^1], last.At) <= Leap) path = UpToTheTurn(from, path);
        return new(HintKind.Drag, path);
    }

    static List<Vec2> UpToTheTurn(Vec2 from, List<Vec2> path)
    {
        var far = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var away = Vec2.Distance(from, path[i]);
            if (away < far - Still) return path.GetRange(0, Math.Max(i, 2));
            far = Math.Max(far, away);
        }
        return path;
    }

    /// <summary>Does what a pass of the hint showed, and lifts the finger.</summary>
    public void Copy(HintShown shown)
    {
        switch (shown.Kind)
        {
            case HintKind.Tap when HitTest.At(shown.From) is { } thing && CarryTo?.Invoke(thing, shown.From) is { } place:
                // Carried there and kept there a moment, as a child holds a spray on a stain, before letting go.
                child.Press(shown.From);
                child.MoveTo(place, CarrySpeed);
                child.Wiggle(HoldFor, Tremble);
                break;
            case HintKind.Tap:
                child.Tap(shown.From);
                break;
            case HintKind.Hold:
                child.Press(shown.From);
                child.Wiggle(HoldFor, Tremble);
                break;
            case HintKind.Drag:
                child.Press(shown.From);
                foreach (var point in shown.Path.Skip(1)) child.Leap(point);
                break;
            case HintKind.Spin:
                child.Press(shown.From + new Vec2(SpinRadius, 0));
                for (var degrees = 0f; degrees <= 360 * SpinTurns; degrees += 12)
                    child.Leap(shown.From + Vec2.FromAngle(degrees) * SpinRadius);
                break;
        }
        child.Release();
    }

    /// <summary>Watches a pass of the hint and copies it; false when no hint shows in time.</summary>
    public bool CopyOnce(float within = Child.Patience, Action<HintShown>? seen = null)
    {
        if (Watch(within) is not { } shown) return false;
        seen?.Invoke(shown);
        Copy(shown);
        return true;
    }
}
