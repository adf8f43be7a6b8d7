namespace Bramli.Tests;

/// <summary>
/// What the <see cref="Monkey"/> must know of a part of the app. A class called <c>PartyFlow</c> is all that
/// <c>./dev monkey party</c> needs.
/// </summary>
public abstract class MonkeyFlow
{
    public static IReadOnlyDictionary<string, Type> All { get; } = typeof(MonkeyFlow).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(MonkeyFlow)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace("Flow", "").ToLowerInvariant());

    public Child Child { get; set; } = null!;

    /// <summary>For all the flow's choices. They are apart from the game's dice.</summary>
    public Dice Dice { get; set; } = null!;

    /// <summary>A few words for what is on the screen now. The run counts in which of these it made mischief.</summary>
    public abstract string Situation { get; }

    public virtual IReadOnlyDictionary<string, string> RemoteConfig => new Dictionary<string, string>();

    /// <summary>Games that the hub shows besides those of the app.</summary>
    public virtual IReadOnlyList<Bramli.App.GameEntry> ExtraGames => [];

    /// <summary>Plays from the launch to where the mischief starts. Successive seeds should go round all such places.</summary>
    public abstract void Begin(int seed);

    /// <summary>A stretch of sensible play from any state. It may be broken off at any frame, and is when the scene changes.</summary>
    public abstract void PlayOn();

    /// <summary>Sees through what is under way, wins a level and reaches the hub. It must not leave a level unfinished.</summary>
    public abstract void Finish();

    /// <summary>Whether a touch on this throws away what is under way. The monkey does that seldom, or it would never get far.</summary>
    public abstract bool IsWayOut(Node touched);

    /// <summary>For a game's flow: whether the child is somewhere in that game now.</summary>
    public virtual bool IsInGame => false;

    /// <summary>For a game's flow: goes back to the hub by pointer from anywhere in the game.</summary>
    public virtual void GoHome() { }

    /// <summary>Mischief in the hub may have opened another game's tile: that game's own flow finds the way back to the hub.</summary>
    protected void LeaveOtherGames()
    {
        if (Games(Child, Dice).FirstOrDefault(game => !game.GetType().IsInstanceOfType(this) && game.IsInGame) is { } other) other.GoHome();
    }

    /// <summary>Every game's flow, so that the hub's monkey can leave whichever game a tile opened.</summary>
    public static IEnumerable<MonkeyFlow> Games(Child child, Dice dice) => All.Values
        .Select(type => (MonkeyFlow)Activator.CreateInstance(type)!)
        .Where(flow => flow is not HubFlow)
        .Select(flow =>
        {
            (flow.Child, flow.Dice) = (child, dice);
            return flow;
        });
}
