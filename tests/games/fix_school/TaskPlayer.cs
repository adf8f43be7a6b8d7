using brimo.fixschool._Game.Scripts.Gameplay;
using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair;
using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;
using brimo.fixschool._Game.Scripts.Gameplay.LightRepair;
using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;
using brimo.fixschool._Game.Scripts.Gameplay.SewClother;
using brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;
using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;
using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

namespace Bramli.Tests.School;

/// <summary>A child's know-how for one task: it looks at the task as it is now and makes the next move.</summary>
public abstract class TaskPlayer
{
    public Child Child { get; init; } = null!;

    /// <summary>The step of the task under way, as a child would name it; empty where the task has one.</summary>
    public virtual string Step => "";

    /// <summary>One move toward the win; the task may end inside it.</summary>
    public abstract void Act();

    /// <summary>The moments of the task worth a picture on a tour: its start, middle and end.</summary>
    public virtual IEnumerable<(string Title, Func<bool> When)> Moments => [];

    /// <summary>The tool is in view and takes a press: not locked on its way home.</summary>
    public static bool IsReady(brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool? tool) =>
        tool is { IsAlive: true, EventTrigger.Enabled: true } && Child.Reach(tool.Node) is { } point && Screen.Rect.Contains(point);

    /// <summary>With the finger down on a tool, runs a part of it, such as its tip, to and fro over an area from top to bottom.</summary>
    protected void ScrubWith(Node part, Node area, float rowHeight, Func<bool> until)
    {
        Child.Steer(part, area);
        var offset = Child.Finger - Child.Where(part);
        var bounds = Rect.Between(Camera.Main.WorldToScreen(area.WorldBounds.Min), Camera.Main.WorldToScreen(area.WorldBounds.Max));
        var rows = Math.Max(1, (int)MathF.Ceiling(bounds.Height / rowHeight));
        for (var turn = 0; turn < 2 * rows && !until(); turn++)
            Child.MoveTo(bounds.At(((turn + 1) / 2 % 2, 1 - (turn / 2 + 0.5f) / rows)) + offset);
    }

    public static TaskPlayer For(Child child, MinigameManager task) => task switch
    {
        FireExtinguisher_Manager fire => new FirePlayer(fire) { Child = child },
        MakeTheBed_Manager bed => new BedPlayer(bed) { Child = child },
        WashstandRepair_Manager washstand => new WashstandPlayer(washstand) { Child = child },
        VaseRepair_Manager vase => new VasePlayer(vase) { Child = child },
        WallPaint_Manager wall => new WallPlayer(wall) { Child = child },
        SewClother_Manager sewing => new SewingPlayer(sewing) { Child = child },
        LightRepair_Manager light => new LightPlayer(light) { Child = child },
        HangingPicture_Manager picture => new PicturePlayer(picture) { Child = child },
        FountainRepair_Manager fountain => new FountainPlayer(fountain) { Child = child },
        FloorRepair_Manager floor => new FloorPlayer(floor) { Child = child },
        FixStair_Manager stair => new StairPlayer(stair) { Child = child },
        FenceRepair_Manager fence => new FencePlayer(fence) { Child = child },
        ElectricalRepair_Manager wires => new ElectricalPlayer(wires) { Child = child },
        DoorRepair_Manager door => new DoorPlayer(door) { Child = child },
        _ => throw new NotSupportedException($"No player knows {task.GetType().Name}."),
    };
}
