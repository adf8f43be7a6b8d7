/*
 * Starts the pointer hints of a task through TutorialManager: a hold gesture toward a target, or a
 * click at the hint place. Other code reaches it through Instance, which the first one created
 * claims.
 */
namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The hints of a task: a drag from the hand, or a tap at it.</summary>
public sealed class TutorialGlobal : Component
{
    public required Node _handTutorialPos;

    public static TutorialGlobal? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<TutorialGlobal> instance = new();

    public void TutorialDrag(Node endPos) => TutorialDrag(_handTutorialPos, endPos);

    public void TutorialDrag(Node StartPos, Node endPos) => TutorialManager.Instance.StartPointer(StartPos, endPos, Gesture.Hold,
        isRight: true);

    public void TutorialClick() => TutorialManager.Instance.StartPointer(_handTutorialPos, Gesture.Click, isRight: true);

    protected override void OnCreate()
    {
        // A later one destroys its whole node, along with whatever else sits there.
        if (Instance is null) Instance = this;
        else Node.Destroy();
    }
}
