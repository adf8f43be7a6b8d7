using YOQ.Tutorial;

namespace Camping;

/// <summary>Shows the hint hand dragging from one point to another, or tapping a thing, for the levels that need it.</summary>
public sealed class GameTurtorialManagers : Component
{
    public List<Node> posList = [];

    public static GameTurtorialManagers? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<GameTurtorialManagers> ins = new();

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else Ins = this;
    }

    /// <summary>The hold gesture from one point to the other, again and again; a point that is not shown stops the hand.</summary>
    public void SetUpPosDragAndDropTut(Node pos0, Node pos1, float delayTime)
    {
        if (!pos0.IsAlive || !pos1.IsAlive || !pos0.ActiveInTree || !pos1.ActiveInTree)
        {
            StopTurtorial();
            return;
        }
        posList = [pos0, pos1];
        TutorialManager.Instance.StartPointer(pos0.Position, pos1.Position, Gesture.Hold, isRight: true, LoopType.Restart);
    }

    public void SetUpPosPointToGOTut(Node pointTo)
    {
        if (!pointTo.IsAlive || !pointTo.ActiveInTree) StopTurtorial();
        else TutorialManager.Instance.StartPointer(pointTo.Position, Gesture.Click, isRight: true);
    }

    public void StopTurtorial() => TutorialManager.Instance.Stop();
}


/// <summary>Shows the hint hand dragging from one point to the other, again and again, from the moment its node is shown.</summary>
public sealed class DragDropTurtorial : Component
{
    public required Node[] pos;

    protected override void OnEnable()
    {
        if (pos is [{ IsAlive: true } from, { IsAlive: true } to, ..])
            TutorialManager.Instance.StartPointer(from.Position, to.Position, Gesture.Hold, isRight: true, LoopType.Restart);
    }

    /// <summary>The hint sets out from another thing from now on, to the same place.</summary>
    public void PointFrom(Node from)
    {
        if (pos.Length == 0 || pos[0] == from) return;
        pos[0] = from;
        if (Node.ActiveInTree) OnEnable();
    }

    public void StopTurtorial() => TutorialManager.Instance.Stop();
}

/// <summary>Shows the hint hand tapping a thing, or its own node, from the moment its node is shown.</summary>
public sealed class PointToObjectTurtorial : Component
{
    public Node? _pointTo;

    protected override void OnEnable() => TutorialManager.Instance.StartPointer((_pointTo ?? Node).Position, Gesture.Click, isRight: true);

    public void StopTurtorial() => TutorialManager.Instance.Stop();
}
