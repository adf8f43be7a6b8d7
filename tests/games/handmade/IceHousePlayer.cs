using Korvane.Handmade1;
using Korvane.Handmade1.Level3;

namespace Bramli.Tests.Handmade;

/// <summary>
/// Builds the ice house as a child would: lays the blocks, throws three scoops into the bucket, stirs, spreads the
/// cream, hammers the second row down, tips the snow car twice, chooses a door and a statue, breaks the ice, saws the
/// water hole and chooses a chair. It acts on what it sees, so it can take over at any time.
/// </summary>
public sealed class IceHousePlayer(Child child) : IHousePlayer
{
    // Seconds of stirring in one go, a little over what the mixing needs.
    const float StirSeconds = 4;

    readonly Hands hands = new(child);
    bool chosen;

    static Lv3_Gameplay? Steps => GameplayManager.Instance?.currentLevelManager?.gameplayObj as Lv3_Gameplay;

    public bool IsDone => Steps is null || GameplayManager.Instance!.captureObj.Active;

    public void Finish() => child.Repeat(Act, () => IsDone, within: 500, what: "the ice house to be built");

    /// <summary>Makes one sensible move, or lets a moment pass.</summary>
    public void Act()
    {
        if (Steps is not { } steps || IsDone) return;
        var cream = steps.session1;
        if (chosen && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node))
        {
            child.Tap(GameplayManager.Instance.nextBtn.Node);
            chosen = false;
        }
        else if (Open(steps.session0.styleCreamList) && !steps.session0.dragManager.isLock && steps.session0.currentIceCreamOrder < 7
                 && hands.Option(steps.session0.styleCreamObjs) is { } block)
            hands.Carry(block.Node, steps.session0.dashedLine.Children[steps.session0.currentIceCreamOrder]);
        else if (cream.coneTouchable && Child.CanTouch(cream.m_ice_creamCone)) hands.Carry(cream.m_ice_creamCone, cream.m_bucketDetect);
        else if (cream.m_shovel.Node.ActiveInTree && !cream.m_shovel.isDone && Child.CanTouch(cream.m_shovel.Node)) Stir(cream);
        else if (cream.w_currentShovelState == Lv3_Session1.ShovelState.Down && Child.CanTouch(cream.w_shovel)) child.Tap(cream.w_shovel);
        else if (cream.w_currentShovelState == Lv3_Session1.ShovelState.Drag && Child.CanTouch(cream.w_shovel)
                 && Enumerable.Range(0, 4).FirstOrDefault(k => !cream.w_shovel_IsDone[k], -1) is var target and >= 0)
            Spread(cream, cream.dashline.Children[target]);
        else if (steps.session2.tappable) child.Tap(steps.session2.eventTriggerArea.Node);
        else if (steps.session3.session3.ActiveInTree && !steps.session3.car.isThrowDone
            && Child.CanTouch(steps.session3.car.bonnetTrans)) Tip(steps.session3.car);
        else if (Choosing(steps) is { } step && hands.Option(step.styleObjs) is { } option) Choose(option, step.dashedLine.Node);
        else if (steps.session6.tappable) child.Tap(steps.session6.frameBg);
        else if (steps.session7.session7.ActiveInTree && !steps.session7.isDone
            && Child.CanTouch(steps.session7.sawImage.Node)) Saw(steps.session7);
        else child.Frames(1);
    }

    void Choose(EventTrigger option, Node target)
    {
        hands.Place(option, target);
        chosen = true;
    }

    static bool Open(Node list) => list.ActiveInTree && list.Children[^1].LocalScale.X >= 1;

    static Lv3_Choice? Choosing(Lv3_Gameplay steps) =>
        ((Lv3_Choice[])[steps.session4, steps.session5, steps.session8]).FirstOrDefault(step => Open(step.styleList));

    void Stir(Lv3_Session1 step)
    {
        child.Press(step.m_shovel.Node);
        child.MoveTo(child.Finger + (40, 0));
        child.Wiggle(StirSeconds, reach: 30);
        child.Release();
    }

    void Spread(Lv3_Session1 step, Node place)
    {
        child.Press(step.w_shovel);
        child.MoveTo(child.Finger + (0, 30));
        child.MoveTo(place);
        child.Release();
        child.Frames(2);
    }

    // Presses the bed near its free end and lifts that end in an arc about the hinge.
    void Tip(Lv3_SnowCar car)
    {
        var hinge = car.bonnetTrans.Position.XY;
        var grip = Child.Reach(car.bonnetTrans)!.Value;
        child.Press(grip);
        var arm = Camera.Main.ScreenToWorld(grip) - hinge;
        for (var step = 1; step <= 12; step++) child.MoveTo(Camera.Main.WorldToScreen(hinge + Turned(arm, 6 * step)));
        child.Release();
    }

    // Anticlockwise, in world space.
    static Vec2 Turned(Vec2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180;
        return (v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }

    // Drags the saw round the ellipse: left to its end, right to the other end, and left back to the start.
    void Saw(Lv3_Session7 step)
    {
        var hole = step.sawTrans.Parent!;
        float ScreenX(float canvasX) => Camera.Main.WorldToScreen(hole.Position.XY + (canvasX * GameplayManager.CanvasScale, 0)).X;
        child.Press(step.sawImage.Node);
        var offset = child.Finger.X - Child.Where(step.sawTrans).X;
        foreach (var x in (float[])[-600, 600, -20])
            for (var k = 0; k < 30 && !step.isDone; k++)
            {
                var aim = ScreenX(x) + offset;
                child.MoveTo((child.Finger.X + (aim - child.Finger.X) / (30 - k), child.Finger.Y));
            }
        child.Release();
    }
}
