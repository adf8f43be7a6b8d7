namespace Bramli.Tests;

/// <summary>
/// What the checks of the whole app play of a game. <see cref="PlayedIn"/> has the child visit every game and earn something
/// there, so that the kill and damage tests find each game's files as a child leaves them, and the bench plays each game
/// through after the dentist's levels. A game joins with one subclass, as <c>DentistVisit</c> does.
/// </summary>
public abstract class GameVisit
{
    /// <summary>In the order of their tiles' names.</summary>
    public static IReadOnlyList<GameVisit> All { get; } = [.. typeof(GameVisit).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GameVisit)) && !type.IsAbstract)
        .Select(type => (GameVisit)Activator.CreateInstance(type)!).OrderBy(visit => visit.Tile, StringComparer.Ordinal)];

    /// <summary>The name of the game's tile in the hub.</summary>
    public abstract string Tile { get; }

    /// <summary>From the game's first screen, earns something that the game saves, as quickly as a child can.</summary>
    public abstract void Earn(Child child);

    /// <summary>
    /// What the game keeps of <see cref="Earn"/>'s earnings, read from its record once the game has opened. A start after a kill
    /// that came right after the earning must find the same.
    /// </summary>
    public abstract string Kept();

    /// <summary>
    /// From the game's first screen, earns something that <see cref="Kept"/> shows: by default what <see cref="Earn"/> does.
    /// </summary>
    public virtual void EarnKept(Child child) => Earn(child);

    /// <summary>For the bench, whose frames it times by scene: from the game's first screen through all that it has, hurried.</summary>
    public virtual void PlayThrough(Child child) => Earn(child);

    /// <summary>From anywhere in the game back to the hub.</summary>
    public abstract void GoHome(Child child);
}
