using brimo.fixschool._Game.Scripts.Gameplay;
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;
using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

namespace Bramli.Tests.School;

/// <summary>A child's know-how for one task: it looks at the task as it is now and makes the next move.</summary>
public abstract class TaskPlayer
{
    public Child Child { get; init; } = null!;

    /// <summary>One move toward the win; the task may end inside it.</summary>
    public abstract void Act();

    /// <summary>The moments of the task worth a picture on a tour: its start, middle and end.</summary>
    public virtual IEnumerable<(string Title, Func<bool> When)> Moments => [];

    /// <summary>The tool is in view and takes a press: not locked on its way home.</summary>
    public static bool IsReady(brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool? tool) =>
        tool is { IsAlive: true, EventTrigger.Enabled: true } && Child.Reach(tool.Node) is { } point && Screen.Rect.Contains(point);

    public static TaskPlayer For(Child child, MinigameManager task) => task switch
    {
        FireExtinguisher_Manager fire => new FirePlayer(fire) { Child = child },
        MakeTheBed_Manager bed => new BedPlayer(bed) { Child = child },
        WashstandRepair_Manager washstand => new WashstandPlayer(washstand) { Child = child },
        _ => throw new NotSupportedException($"No player knows {task.GetType().Name}."),
    };
}
