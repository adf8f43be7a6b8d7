using YOQ.Tutorial;

namespace Belmira.PreK;

/// <summary>
/// The hint hand of an activity that has no thought bubble to show the way: a tap on one thing, or a drag from one place to
/// another, each time the child has kept still for a while. It goes with the scene, or at <see cref="Done"/>.
/// </summary>
public sealed class ActivityHint : Component
{
    // Real seconds: the settings put away a hand left over from another scene at the end of the scene's first frame.
    const float Settle = 0.2f;

    public required Node from;

    /// <summary>Where a drag ends; none for a tap.</summary>
    public Node? to;

    /// <summary>
    /// For a wipe: what the hand rubs to and fro across, stroke under stroke, once it has set out from <see cref="from"/>.
    /// </summary>
    public Node? rub;

    // Of a rub, in the rubbed thing's own units: how far in from its sides the hand turns, and how far apart its strokes lie.
    const float RubInset = 60, RubStroke = 150;

    /// <summary>For an activity whose every touch does the thing shown: the first touch is enough.</summary>
    public bool endsAtFirstTouch;

    Tween? pending;
    bool done;

    public void Done()
    {
        if (done) return;
        done = true;
        pending?.Kill();
        TutorialManager.Instance.Stop();
    }

    protected override void OnStart() => pending = After(Settle, () =>
    {
        if (done) return;
        if (rub is not null)
        {
            TutorialTrail.On(Node)
                .Show(() => [from.Position, .. TutorialTrail.Strokes(rub, RubInset, RubStroke, from.Position.Z)], Gesture.Hold);
        }
        else if (to is null) TutorialManager.Instance.StartPointer(from, Gesture.Click);
        else TutorialManager.Instance.StartPointer(from, to, Gesture.Hold);
    });

    protected override void OnUpdate()
    {
        if (endsAtFirstTouch && Pointer.Began) Done();
    }
}
