using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>Knows how one treatment step is played. It acts on what it sees now, so it can take over at any moment.</summary>
public abstract class StepPlayer : StepPlayerBase
{
    bool reported;

    private protected CheckLevel Level => (CheckLevel)Subject;

    protected static List<Node> Targets => CheckRect.Ins.DetectArea;

    protected bool TrayIsIn => Level.hand.Tray.IsIn;

    protected override bool IsOver => reported || base.IsOver || Clinic.IsWon;

    public static StepPlayer For(Child child, CheckLevel step) => For<StepPlayer>(child, step);

    protected override void OnFinishing()
    {
        reported = false;
        Level.finishLevel += () => reported = true;
    }

    /// <summary>Takes hold of a tool, unless it is held already. False while it is not there to be used.</summary>
    protected bool Hold(DragTool tool) => IsThere(tool) && Hold(tool.Node, usable: true);

    /// <summary>Brings a tool's tip to a target. False while the tool is not there to be used.</summary>
    protected bool Bring(DragTool tool, Node target) => IsThere(tool) && Bring(tool.Node, tool.Tip, target, usable: true);

    /// <summary>Brings a tool's tip to a target, and keeps it trembling there for a moment.</summary>
    protected void HoldOver(DragTool tool, Node target)
    {
        if (IsThere(tool)) HoldOver(tool.Node, tool.Tip, target, usable: true);
    }

    /// <summary>Carries something to its place and lets go.</summary>
    protected void Drop(DragTool tool, Node place)
    {
        if (IsThere(tool)) Drop(tool.Node, place, usable: true);
    }

    /// <summary>Rubs at the first registered target until it is gone.</summary>
    protected void RubAway(DragTool tool)
    {
        if (IsThere(tool)) RubAway(tool.Node, usable: true, Targets);
    }

    static bool IsThere(DragTool tool) => tool.IsAlive && tool.IsHooked;
}

/// <inheritdoc/>
public abstract class StepPlayer<TStep> : StepPlayer where TStep : CheckLevel
{
    protected TStep Step => (TStep)Subject;
}
