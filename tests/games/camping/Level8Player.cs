using Pordel.Camping.Level8;
using YOQ.UIExtend.Camping;

namespace Bramli.Tests.Camping;

/// <summary>Builds the snowman as a child would: spins both snowballs, then drags a part of each kind onto the snowman and accepts
/// it.</summary>
public sealed class Level8Player(Child child)
{
    // Seconds in which the snowman can be built.
    const float Longest = 240;

    public static Level8_Controller? Level => Level8_Controller.Ins;

    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        if (level._makeSnowBiggerPanel.ActiveInTree)
        {
            Spin(level);
            return;
        }
        if (level._acceptButton.Node.ActiveInTree && Camp.TapIfTouchable(child, level._acceptButton._acceptButton.Node))
        {
            child.Frames(2);
            return;
        }
        if (level.Strip is { } strip && Part(level, strip) is { } item && DragOn(item.Node, level._snowMan.Node)) return;
        child.Frames(3);
    }

    /// <summary>Rubs back and forth over the ball that is rolling in.</summary>
    void Spin(Level8_Controller level)
    {
        var ball = level.BigSnowCount == 0 ? level._snowBall0 : level._snowBall1;
        if (!ball.AllowedDrag || Child.Reach(ball.Node) is not { } at)
        {
            child.Frames(2);
            return;
        }
        child.Press(at);
        for (var rub = 0; rub < 40 && ball.AllowedDrag; rub++) child.MoveTo(at + new Vec2(rub % 2 == 0 ? 160 : -160, 0));
        child.Release();
    }

    /// <summary>An open part of the strip that the snowman still needs, and that can be touched now.</summary>
    static SnowManBodyPart? Part(Level8_Controller level, ScrollInfinity strip) => strip.MaskTrans.Children
        .Select(node => node.Look<SnowManBodyPart>()).OfType<SnowManBodyPart>()
        .FirstOrDefault(item => item.IsUnlocked && !level._snowMan.IsDone(item.PartEnum) && item.Node.Active && Child.CanTouch(item.Node));

    bool DragOn(Node item, Node snowMan)
    {
        if (Child.Reach(item) is not { } from) return false;
        child.Drag(from, Child.Where(snowMan));
        child.Wait(0.5f);
        return true;
    }

    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the snowman to be built");
}
