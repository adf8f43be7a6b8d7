namespace Bramli.Tests;

/// <summary>
/// Knows how one step of a game is played: a game's own player base derives from this, and each step's player from that.
/// It acts on what it sees now, so it can take over at any moment.
/// </summary>
public abstract class StepPlayerBase
{
    // Seconds after which a step counts as one that cannot be finished.
    const float LongestStep = 240;

    protected Child Child { get; private set; } = null!;

    /// <summary>The step being played.</summary>
    protected Component Subject { get; private set; } = null!;

    /// <summary>What a tour pictures after the step's start, in order.</summary>
    public abstract IEnumerable<Moment> Moments { get; }

    /// <summary>Whether the step is over: it has reported its end, or is gone.</summary>
    protected virtual bool IsOver => !Subject.Node.ActiveInTree;

    /// <summary>
    /// The player of a step: the class among those derived from <typeparamref name="TBase"/> whose base names the step's type
    /// as its first type argument, as in <c>class BrushingPlayer : StepPlayer&lt;Brushing&gt;</c>.
    /// </summary>
    public static TBase For<TBase>(Child child, Component step) where TBase : StepPlayerBase
    {
        var player = (TBase)Activator.CreateInstance(PlayersOf<TBase>.ByStep[step.GetType()])!;
        (player.Child, player.Subject) = (child, step);
        return player;
    }

    /// <summary>Makes one move that brings the step on, or waits a little when there is none to make. It never waits for long.</summary>
    public abstract void Act();

    /// <summary>Plays until the step is over.</summary>
    public void Finish()
    {
        OnFinishing();
        Child.Release();
        Child.Repeat(Act, until: () => IsOver, LongestStep, $"{Subject.Node.Name} to end");
        Child.Release();
    }

    /// <summary>Called as <see cref="Finish"/> begins, to start listening for the step's end.</summary>
    protected virtual void OnFinishing() { }

    /// <summary>Takes hold of a tool, unless it is held already. False while it cannot be used.</summary>
    protected bool Hold(Node tool, bool usable)
    {
        if (!usable || !tool.IsAlive) return false;
        if (Child.IsPressing && Pointer.Pressed?.IsWithin(tool) == true) return true;
        Child.Release();
        if (Child.Reach(tool) is not { } grip) return false;
        Child.Press(grip);
        return Pointer.Pressed?.IsWithin(tool) == true;
    }

    /// <summary>Brings a tool's tip to a target. False while the tool cannot be used.</summary>
    protected bool Bring(Node tool, Node tip, Node target, bool usable)
    {
        if (!Hold(tool, usable)) return false;
        Child.Steer(tip, target);
        return true;
    }

    /// <summary>Brings a tool's tip to a target, and keeps it trembling there for a moment.</summary>
    protected void HoldOver(Node tool, Node tip, Node target, bool usable)
    {
        if (Bring(tool, tip, target, usable)) Child.Wiggle(seconds: 0.1f);
    }

    /// <summary>Carries something to its place and lets go.</summary>
    protected void Drop(Node tool, Node place, bool usable)
    {
        if (!Hold(tool, usable)) return;
        Child.MoveTo(place);
        Child.Release();
    }

    /// <summary>Rubs at the first of some targets until it is no longer among them.</summary>
    protected void RubAway(Node tool, bool usable, IReadOnlyList<Node> targets)
    {
        if (targets is [var card, ..] && Hold(tool, usable)) Child.Scrub(card, rowHeight: 80, until: () => !targets.Contains(card));
    }

    /// <summary>A picture, taken <paramref name="Delay"/> seconds after something has become so.</summary>
    public sealed record Moment(string Title, Func<bool> Reached, float Delay = 0);

    static class PlayersOf<TBase>
    {
        public static readonly Dictionary<Type, Type> ByStep = typeof(TBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract && type.BaseType is { IsConstructedGenericType: true })
            .ToDictionary(type => type.BaseType!.GenericTypeArguments[0]);
    }
}
