using YOQ.Tutorial;

namespace vendix.dentist;

/// <summary>The hint hand, as the steps use it. Hints often come due late, so one whose subject is gone shows nothing.</summary>
public static class Hint
{
    /// <summary>The hand carries something to its target, over and over, wherever the two have got to since the hint was armed.</summary>
    public static void Drag(Node? from, Node? to, bool isRight = true)
    {
        if (IsThere(from) && IsThere(to)) TutorialManager.Instance.StartPointer(from!, to!, Gesture.Hold, isRight);
    }

    public static void Click(Node? on, bool isRight = true)
    {
        if (IsThere(on)) TutorialManager.Instance.StartPointer(on!.Position, Gesture.Click, isRight);
    }

    public static void Stop() => TutorialManager.Instance.Stop();

    static bool IsThere(Node? node) => node is { ActiveInTree: true };
}
