using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;

namespace Bramli.Tests.School;

public sealed class WallPlayer(WallPaint_Manager task) : TaskPlayer
{
    const float RowHeight = 150;

    public static WallScraper? Scraper => Scenes.All<WallScraper>().FirstOrDefault();
    public static PaintRoller? Roller => Scenes.All<PaintRoller>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => Scraper is { IsAlive: true } && task._scratchLayer.Progress < 0.05f),
        ("middle", () => task._painting && Roller is { IsAlive: true } && task._bottomBg.Progress is < 0.95f and > 0.5f),
        ("end", () => task._painting && !task._addAction && task._bottomBg.Progress == 0),
    ];

    public override string Step => task._painting ? "roll" : "scrape";

    /// <summary>Scrapes the old paint off row by row, then rolls the new paint on the same way, letting go when it is done.</summary>
    public override void Act()
    {
        if (!task._painting && Scraper is { } scraper && IsReady(scraper))
            Stroke(scraper, task._scratchLayer, done: () => task._scratchLayer.Progress >= 0.9f);
        else if (task._painting && Roller is { } roller && IsReady(roller))
            Stroke(roller, task._bottomBg, done: () => task._bottomBg.Progress < 0.1f);
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }

    void Stroke(Tool tool, ScratchCard layer, Func<bool> done)
    {
        Rub(tool, layer, done);
        Child.Release();
    }

    /// <summary>Takes the tool and runs its working end over the layer, row by row, still holding it at the end.</summary>
    public void Rub(Tool tool, ScratchCard layer, Func<bool> until)
    {
        if (!Pointer.Held) Child.Press(tool.Node);
        ScrubWith(tool.Node.Children[0], layer.Node, RowHeight, until);
    }
}
