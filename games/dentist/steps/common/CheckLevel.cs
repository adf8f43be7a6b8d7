using YOQ.Common;
using YOQ.Steps;

namespace vendix.dentist;

/// <summary>
/// A treatment step. It sets itself up when the sequencer first switches it on, and at its end invokes
/// <see cref="finishLevel"/> exactly once, having removed all its targets from <see cref="CheckRect"/>.
/// </summary>
public abstract class CheckLevel : Component
{
    // Seconds until the child is shown the next move.
    const float PromptDelay = ToolTray.PromptDelay;

    public required Hand hand;

    /// <summary>The sequencer's completion callback.</summary>
    public Action? finishLevel;

    Canvas? canvas;

    /// <summary>The level's registered targets.</summary>
    protected static List<Node> Targets => CheckRect.Ins.DetectArea;

    public void Init(Action onFinish) => finishLevel = onFinish;

    protected override void OnCreate() => hand.MoveBack();

    protected void Finish() => finishLevel?.Invoke();

    /// <summary>Has the tray bring a tool, and instructs the child.</summary>
    /// <param name="ready">What hooks the tool, if not its <see cref="DragTool.Init"/>.</param>
    protected void HandOver(DragTool tool, Action? hint, Action? voice, Action? ready = null, float growSeconds = 0) =>
        hand.Tray.HandOver(this, tool.Node, ready ?? tool.Init, hint, voice, growSeconds);

    /// <summary>The same, but the instruction waits for the tray to be out, where a tool that is done with is destroyed.</summary>
    protected void SwapIn(DragTool tool, Action? hint, Action? voice, Action? ready = null, DragTool? spent = null) =>
        hand.Tray.HandOver(this, tool.Node, ready ?? tool.Init, hint, voice, afterOut: () => spent?.Node.Destroy());

    /// <summary>In a moment, arms the hint and says the line. Both wait for the end of an ad, under which they would be wasted.</summary>
    protected void Instruct(Action? hint, Action? voice) => hand.Tray.Instruct(this, hint, voice);

    /// <summary>Takes the hand off a move that has been made, and soon shows the next.</summary>
    protected void RestartHint(Action hint, float seconds = PromptDelay)
    {
        Hint.Stop();
        After(seconds, hint);
    }

    /// <summary>Whether a tool's tip lies on a target that the step keeps for itself. The target's scale and turn do not count.</summary>
    protected bool Touches(DragTool tool, Node target) =>
        TargetRegistry.Touches(target, tool.Tip, (canvas ??= Master.GetNearestCanvas(this))!.Node.LocalScale.X);

    /// <summary>Tells each target whether a tool's tip is on it. One that is switched off feels nothing, or it would remember.</summary>
    protected void Aim(DragTool tool, IEnumerable<TipTarget> targets)
    {
        foreach (var target in targets) target.Inside = target.IsRunning && Touches(tool, target.Rect);
    }

    protected static void LiftOff(IEnumerable<TipTarget> targets)
    {
        foreach (var target in targets) target.Inside = false;
    }
}

/// <summary>A step that its tools and targets reach by its class.</summary>
public abstract class CheckLevel<TSelf> : CheckLevel where TSelf : CheckLevel<TSelf>
{
    /// <summary>There is one from the step's turn on, for as long as its level lives.</summary>
    public static TSelf Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<TSelf> ins = new();

    protected override void OnCreate()
    {
        Ins = (TSelf)this;
        base.OnCreate();
    }
}
