using korvane.birthday;
using korvane.birthday.MakeCake;

namespace Bramli.Tests.Birthday;

/// <summary>A child's know-how for the cake kitchen: each call makes one sensible move on what is on the screen now.</summary>
public sealed class CakePlayer(Child child)
{
    // Seconds in which the whole kitchen can be played through.
    const float Longest = 300;

    // Screen units of each sway of the sieve.
    const float Sway = 120;

    public static string CakeScene => SceneChange.SceneName(SceneChange.Cake);
    public static bool InKitchen => Scenes.ActiveName == CakeScene && !Party.IsCurtainUp;

    public static string Stage =>
        MakeFlour.Instance is not { Node.Active: true } flour ? "cake scene"
        : flour.Session0.Node.Active ? "sifting"
        : flour.Session1.Node.Active ? "eggs"
        : flour.Session2.Node.Active ? "sugar"
        : flour.Session3.Node.Active ? "butter"
        : flour.Session4.Node.Active ? "mixing"
        : "cake scene";

    /// <summary>Plays on until the flour stage has handed the batter on.</summary>
    public void FinishFlour()
    {
        child.Release();
        child.Repeat(Move, until: () => MakeFlour.Instance is { Node.Active: false }, within: Longest, what: "the batter to be mixed");
    }

    /// <summary>One move; waits a frame when there is nothing to do.</summary>
    public void Move()
    {
        child.Release();
        if (!InKitchen || Manager.Instance is not { } kitchen || kitchen.blockPanel.Active) child.Frames(1);
        else if (Sieve() is { } sieve) Sift(sieve);
        else if (EggToBowl() is var (egg, bowl)) Carry(egg, egg, bowl);
        else if (Spoon() is { } spoon) Spoonful(spoon);
        else if (ButterToBowl() is var (piece, into)) Carry(piece, piece, into);
        else if (Mixer() is { } mixer) Mix(mixer);
        else child.Frames(1);
    }

    static Node? Touchable(Node? node) => node is { ActiveInTree: true } && Child.CanTouch(node) ? node : null;

    static MakeFlour_Basket0 Bowl => MakeFlour.Instance!.Session0.Basket0;

    static MakeFlour_0? Sieve() => MakeFlour.Instance?.Session0 is { Node.Active: true, currentShakeTime: <= MakeFlour_0.Swings } sifting
        && sifting.basket1_interactArea.Handles(PointerKind.Drag) && Touchable(sifting.basket1_Trans) is not null ? sifting : null;

    static (Node, Node)? EggToBowl()
    {
        if (MakeFlour.Instance?.Session1 is not { Node.Active: true } step) return null;
        return step.eggs.FirstOrDefault(egg => !egg.IsDone && egg.DragObj.EventTrigger.Handles(PointerKind.Up) && Touchable(egg.mainObj) is not null) is { } next
            ? (next.Node, Bowl.detectAreaTrans) : null;
    }

    static MakeFlour_Spoon? Spoon() => MakeFlour.Instance?.Session2 is { Node.Active: true } step
        && step.spoon.DragObj.EventTrigger.Handles(PointerKind.Up) && step.spoon.CurrentState is MakeFlour_Spoon.State.DragToFill or MakeFlour_Spoon.State.DragToThrow
        && Touchable(step.spoon.bodyTrans) is not null ? step.spoon : null;

    static (Node, Node)? ButterToBowl()
    {
        if (MakeFlour.Instance?.Session3 is not { Node.Active: true } step) return null;
        for (var j = 0; j < step.butterObjs.Length; j++)
            if (!step.isDone[j] && step.butterObjs[j].Get<YOQ.ActionLib.DragObject>().IsDragable && Touchable(step.butterObjs[j]) is { } piece)
                return (piece, Bowl.detectAreaTrans);
        return null;
    }

    static MakeFlour_4? Mixer() => MakeFlour.Instance?.Session4 is { Node.Active: true, currentMixTime: < MakeFlour_4.MixSeconds } step
        && step.mixMachine.ReactArea.Handles(PointerKind.Down) && Touchable(step.mixMachine.Node) is not null ? step : null;

    /// <summary>Sways the sieve to and fro until it has swung its last.</summary>
    void Sift(MakeFlour_0 sifting)
    {
        child.Press(sifting.basket1_Trans);
        var centre = child.Finger;
        for (var sway = 0; sifting.currentShakeTime <= MakeFlour_0.Swings && sway < 200; sway++)
            child.MoveTo(centre + new Vec2(sway % 2 == 0 ? -Sway : Sway, 0));
        child.Release();
    }

    /// <summary>Scoops from the pot if the spoon is empty, then tips it over the bowl.</summary>
    void Spoonful(MakeFlour_Spoon spoon)
    {
        var step = MakeFlour.Instance!.Session2;
        child.Press(spoon.bodyTrans);
        if (spoon.CurrentState == MakeFlour_Spoon.State.DragToFill)
        {
            child.Steer(spoon.SugerImageTrans, step.sugerBox.sugerImageTrans);
            child.Until(() => spoon.CurrentState != MakeFlour_Spoon.State.Fill, what: "the spoon to scoop");
        }
        child.Steer(spoon.SugerImageTrans, Bowl.sugerImageTrans);
        child.Release();
        child.Frames(2);
    }

    /// <summary>Holds the mixer over the bowl until the batter is smooth.</summary>
    void Mix(MakeFlour_4 step)
    {
        child.Press(step.mixMachine.Node);
        child.Until(() => step.currentMixTime >= MakeFlour_4.MixSeconds, within: 20, what: "the mixer to finish");
        child.Release();
    }

    void Carry(Node thing, Node part, Node target)
    {
        child.Press(thing);
        child.Steer(part, target);
        child.Release();
        child.Frames(2);
    }
}
