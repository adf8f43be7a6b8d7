using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

/// <summary>The school's part in the data folder that a child leaves: a place opened for good by a watched video, and repaired.</summary>
public sealed class SchoolVisit : GameVisit
{
    public override string Tile => School.Tile;

    public override void Earn(Child child) => Repair(child, HasReward.MiniGame.WashstandRepair);

    /// <summary>Every place that the floors show, in the order of their buttons.</summary>
    public override void PlayThrough(Child child)
    {
        School.ReachMenu(child);
        foreach (var task in School.Buttons
            .Select(button => Enum.Parse<HasReward.MiniGame>(button.MiniGameTemplate.Name)).Distinct().ToList())
            Repair(child, task);
    }

    /// <summary>The place that the watched video opened: the repairs themselves are kept for one visit only.</summary>
    public override string Kept() => $"{Stored.GetInt(nameof(HasReward.MiniGame.WashstandRepair))}";

    public override void GoHome(Child child) => School.GoHome(child);

    static void Repair(Child child, HasReward.MiniGame task)
    {
        School.ReachMenu(child);
        School.Enter(child, task);
        School.Finish(child);
    }
}
