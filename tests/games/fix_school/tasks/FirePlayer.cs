/*
 * Plays the fire task with one long hold: Act presses the extinguisher, steers its nozzle to the
 * spot the manager detects, and waits with the finger down until the step reaches 2. Before the
 * tool is ready, or once the fire is out, a call only lifts the finger and passes a frame, so Act
 * can be repeated freely.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class FirePlayer(FireExtinguisher_Manager task) : TaskPlayer
{
    public static FireExtinguisherTool? Extinguisher => Scenes.All<FireExtinguisherTool>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => IsReady(Extinguisher)),
        ("middle", () => task._step == 1 && task._fire.LocalScale.X <= 0.6f),
        ("end", () => task._step == 2),
    ];

    public override string Step => "spray";

    /// <summary>Takes the extinguisher and holds its nozzle on the flames until they are out.</summary>
    public override void Act()
    {
        if (Extinguisher is not { } tool || !IsReady(tool) || task._step == 2)
        {
            Child.Release();
            Child.Frames(1);
            return;
        }
        Child.Press(tool.Node);
        Child.Steer(tool.FollowTrans, task._detectObj);
        Child.Wiggle(seconds: 0.3f);
        // The tool may be gone before the step is seen at 2, so either one ends the hold.
        Child.Until(() => task._step == 2 || !tool.IsAlive, within: 10, "the fire to go out");
        Child.Release();
    }
}
