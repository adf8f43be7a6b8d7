using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>Knows how one treatment step is played. It acts on what it sees now, so it can take over at any moment.</summary>
public abstract class StepPlayer
{
    // Seconds after which a step counts as one that cannot be finished.
    const float LongestStep = 240;

    static readonly Dictionary<Type, Type> Players = typeof(StepPlayer).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(StepPlayer)) && !type.IsAbstract)
        .ToDictionary(type => type.BaseType!.GenericTypeArguments[0]);

    protected Child Child { get; private set; } = null!;
    private protected CheckLevel Subject { get; private set; } = null!;

    protected static List<Node> Targets => CheckRect.Ins.DetectArea;

    protected bool TrayIsIn => Subject.hand.Node.AnchoredPosition.Y == Hand.ShownY;

    /// <summary>What a tour pictures after the step's start, in order.</summary>
    public abstract IEnumerable<Moment> Moments { get; }

    public static StepPlayer For(Child child, CheckLevel step)
    {
        var player = (StepPlayer)Activator.CreateInstance(Players[step.GetType()])!;
        (player.Child, player.Subject) = (child, step);
        return player;
    }

    /// <summary>Makes one move that brings the step on, or waits a little when there is none to make. It never waits for long.</summary>
    public abstract void Act();

    /// <summary>Plays until the step has reported its end.</summary>
    public void Finish()
    {
        var reported = false;
        Subject.finishLevel += () => reported = true;
        Child.Release();
        Child.Repeat(Act, until: () => reported || !Subject.Node.ActiveInTree || Clinic.IsWon, LongestStep, $"{Subject.Node.Name} to end");
        Child.Release();
    }

    /// <summary>Takes hold of a tool, unless it is held already. False while it is not there to be used.</summary>
    protected bool Hold(DragTool tool)
    {
        if (!tool.IsAlive || !tool.IsHooked) return false;
        if (Child.IsPressing && Pointer.Pressed?.IsWithin(tool.Node) == true) return true;
        Child.Release();
        if (Child.Reach(tool.Node) is not { } grip) return false;
        Child.Press(grip);
        return Pointer.Pressed?.IsWithin(tool.Node) == true;
    }

    /// <summary>Brings a tool's tip to a target. False while the tool is not there to be used.</summary>
    protected bool Bring(DragTool tool, Node target)
    {
        if (!Hold(tool)) return false;
        Child.Steer(tool.Tip, target);
        return true;
    }

    /// <summary>Brings a tool's tip to a target, and keeps it trembling there for a moment.</summary>
    protected void HoldOver(DragTool tool, Node target)
    {
        if (Bring(tool, target)) Child.Wiggle(seconds: 0.1f);
    }

    /// <summary>Carries something to its place and lets go.</summary>
    protected void Drop(DragTool tool, Node place)
    {
        if (!Hold(tool)) return;
        Child.MoveTo(place);
        Child.Release();
    }

    /// <summary>Rubs at the first registered target until it is gone.</summary>
    protected void RubAway(DragTool tool)
    {
        if (Targets is [var card, ..] && Hold(tool)) Child.Scrub(card, rowHeight: 80, until: () => !Targets.Contains(card));
    }

    /// <summary>A picture, taken <paramref name="Delay"/> seconds after something has become so.</summary>
    public sealed record Moment(string Title, Func<bool> Reached, float Delay = 0);
}

/// <inheritdoc/>
public abstract class StepPlayer<TStep> : StepPlayer where TStep : CheckLevel
{
    protected TStep Step => (TStep)Subject;
}
