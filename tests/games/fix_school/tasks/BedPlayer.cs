using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class BedPlayer(MakeTheBed_Manager task) : TaskPlayer
{
    MakeTheBed_DetectAerosol Stain => task._aerosolDetect;

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => Scenes.All<Aerosol>().Any(IsReady)),
        ("middle", () => Stain._step == 2 && Scenes.All<SmallBrush>().Any(IsReady)),
        ("end", () => Stain._step == 5),
    ];

    public override string Step => Stain._step < 2 ? "spray" : "brush";

    /// <summary>Sprays the stain until the foam is on it, then scrubs it with the brush until it is gone.</summary>
    public override void Act()
    {
        if (Scenes.All<Aerosol>().FirstOrDefault(IsReady) is { } can && Stain._step < 2)
            Hold(can.Node, can.FollowObj, until: () => Stain._step >= 2);
        else if (Scenes.All<SmallBrush>().FirstOrDefault(IsReady) is { } brush && Stain._step < 5)
            Hold(brush.Node, brush.Node, until: () => Stain._step == 5);
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }

    // Keeps the point of the tool over the stain, scrubbing a little, until the step is done.
    void Hold(Node tool, Node point, Func<bool> until)
    {
        Child.Press(tool);
        Child.Steer(point, Stain.Rect);
        Child.Repeat(() => Child.Wiggle(seconds: 0.2f, reach: 30), until, within: 6, "the stain's step");
        Child.Release();
    }
}
