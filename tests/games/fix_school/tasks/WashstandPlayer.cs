/*
 * Plays the washstand repair for the tests, one move per call of Act: drag the wrench, wait while
 * the repair plays, then place the new holder.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

namespace Bramli.Tests.School;

public sealed class WashstandPlayer(WashstandRepair_Manager task) : TaskPlayer
{
    static Holder? NewHolder => Scenes.All<Holder>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => Child.CanTouch(task._wrench)),
        ("middle", () => task._animTrack.IsPlaying),
        ("end", () => !task._animTrack.Node.Active),
    ];

    public override string Step => task._wrench.IsAlive ? "wrench" : "holder";

    /// <summary>Drags the wrench to the tap, then puts the new holder on its screws.</summary>
    public override void Act()
    {
        // The wrench outlives its drag for a while with its trigger off, so being alive is not
        // enough to drag it again.
        if (task._wrench.IsAlive && task._wrench.Get<EventTrigger>().Enabled && Child.CanTouch(task._wrench))
        {
            Child.Press(task._wrench);
            Child.MoveTo(task._tutorialPos2);
            Child.Release();
        }
        else if (NewHolder is { } holder && IsReady(holder))
        {
            Child.Press(holder.Node);
            Child.Steer(holder.Node, task._targetHolder.Node);
            Child.Release();
            // Gives the dropped holder time to settle before the next call looks at it again.
            Child.Wait(seconds: 0.5f);
        }
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }
}
