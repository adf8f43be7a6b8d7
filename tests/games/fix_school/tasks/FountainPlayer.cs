using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class FountainPlayer(FountainRepair_Manager task) : TaskPlayer
{
    public static Peel? Scraper => Scenes.All<Peel>().FirstOrDefault(peel => peel.Node.ActiveInTree);
    public static Bricks? LooseBrick => Scenes.All<Bricks>().FirstOrDefault(brick => brick.EventTrigger!.Enabled);
    public static FountainRepair_WhiteBrush? Brush => Scenes.All<FountainRepair_WhiteBrush>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => task._score == 0 && IsReady(Scraper) && task._currentCardGroup?.Score == 0),
        ("bricks", () => task._score == 1 && task._countBricks == 4 && IsReady(Scraper)),
        ("middle", () => task._score == 2 && IsReady(Brush)),
        ("end", () => task._wallScratch._pr < 0.2f && Brush is null),
    ];

    public override string Step => Brush is not null ? "paint" : LooseBrick is not null ? "bricks" : "rub";

    /// <summary>Rubs each row's tiles on, lays each brick in a gap of its kind, and paints the top white.</summary>
    public override void Act()
    {
        if (Scraper is { } peel && IsReady(peel) && task._currentCardGroup?._scratches.Find(tile => tile._pr >= 0.3f) is { } tile)
        {
            // Held by its blade, so that the top row is in reach without the finger leaving the screen.
            Child.Press(Child.Where(peel.FollowTrans));
            ScrubWith(peel.FollowTrans, tile.ScratchLayer.Node, rowHeight: 50, until: () => tile._pr < 0.3f);
            Child.Release();
        }
        else if (LooseBrick is { } brick && IsReady(brick)
                 && task._currentBrickTargetControl?.Targets.Find(gap => !gap.IsDone
                     && gap.TargetBrickType == brick.BricksTypeZ) is { } gap)
        {
            Child.Press(brick.Node);
            Child.Steer(brick.Node, gap.Rect);
            Child.Release();
        }
        else if (Brush is { } brush && IsReady(brush) && task._wallScratch._pr >= 0.2f)
        {
            Paint(brush, until: () => task._wallScratch._pr < 0.2f);
            Child.Release();
        }
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }

    /// <summary>Takes the brush and runs it over the fountain's top, still holding it at the end.</summary>
    public void Paint(FountainRepair_WhiteBrush brush, Func<bool> until)
    {
        if (!Pointer.Held) Child.Press(brush.Node);
        ScrubWith(brush.FollowObj, task._wallScratch.ScratchLayer.Node, rowHeight: 70, until);
    }
}
