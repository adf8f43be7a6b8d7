using Pordel.Camping.Level1;
using Pordel.Camping.ParticleRunning;

namespace Bramli.Tests.Camping;

/// <summary>Skis down the run as a child would: accepts the skis, then taps to jump for the fruits up high and for the wings.</summary>
public sealed class Level1Player(Child child)
{
    // Seconds in which the run can be finished.
    const float Longest = 240;
    const float WorldUnit = 124.2f, HighFruit = 200;
    // Seconds of run ahead at which a tap brings the skier over what it wants: near the top of its jump.
    const float Soonest = 0.55f, Latest = 0.85f;

    public static Level1_Controller? Level => Level1_Controller.Ins;

    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        if (level._chooseSkisPanel.ActiveInTree)
        {
            if (!Camp.TapIfTouchable(child, level._acceptButton._acceptButton.Node)) child.Frames(2);
            return;
        }
        var skier = level._characterGameplay.Get<PlayerController>();
        if (!level.IsNotAllowJump && level.IsAllowedToJump && skier.IsOnGround && WorthAJump(level, skier.Node))
        {
            child.Tap(new Vec2(0, -100));
            child.Frames(2);
            return;
        }
        child.Frames(1);
    }

    /// <summary>Something up high comes at the right distance: a row of high fruits or a wing.</summary>
    static bool WorthAJump(Level1_Controller level, Node skier)
    {
        var (least, most) = (level.SpeedForce * Soonest * WorldUnit, level.SpeedForce * Latest * WorldUnit);
        var from = Child.Where(skier).X;
        foreach (var obstacle in level._gameplayPanel.Find("Obstacles")!.Children)
        {
            if (!obstacle.ActiveInTree || obstacle.Look<Target>() is not { } target) continue;
            var high = obstacle.Tree().Where(node => node.ActiveInTree
                && (node.Tag == PlayerController.WingTag || node.Tag == PlayerController.FruitTag && node.LocalPosition.Y > HighFruit));
            foreach (var thing in high)
            {
                var ahead = Child.Where(thing).X - from;
                if (ahead >= least && ahead <= most) return true;
            }
        }
        return false;
    }

    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the ski run to be won");
}
