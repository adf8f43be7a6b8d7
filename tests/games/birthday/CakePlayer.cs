using korvane.birthday;
using korvane.birthday.MakeCake;

namespace Bramli.Tests.Birthday;

/// <summary>A child's know-how for the cake kitchen: each call makes one sensible move on what is on the screen now.</summary>
public sealed class CakePlayer(Child child)
{
    // Seconds in which the whole kitchen can be played through.
    const float Longest = 300;

    // Screen units of each sway of the sieve, and across a strip that pull a tool out of it.
    const float Sway = 120, PullOut = 160;

    /// <summary>By the layer being decorated: the kind of tool to take from a strip, when one is in reach. Else the nearest.</summary>
    public Func<int, int>? Choice { get; init; }

    public static string CakeScene => SceneChange.SceneName(SceneChange.Cake);
    public static bool InKitchen => Scenes.ActiveName == CakeScene && !Party.IsCurtainUp;

    public static string Stage =>
        DecorCake.Instance is { Node.Active: true } decor && (decor.Session0.Node.Active || decor.Session1.disk is not null)
            ? decor.Session0.Node.Active ? $"decorating layer {Math.Min(decor.Session0.CurrentOrder, 2) + 1}" : "stacking"
        : GriddleCake.Instance is { Node.Active: true } griddle && (griddle.Session0.Node.Active || griddle.Session1.Node.Active)
            ? griddle.Session0.Node.Active ? "pouring" : "baking"
        : MakeFlour.Instance is not { Node.Active: true } flour ? "cake scene"
        : flour.Session0.Node.Active ? "sifting"
        : flour.Session1.Node.Active ? "eggs"
        : flour.Session2.Node.Active ? "sugar"
        : flour.Session3.Node.Active ? "butter"
        : flour.Session4.Node.Active ? "mixing"
        : "cake scene";

    /// <summary>Outside the decorating, true; while decorating, whether the layer to decorate now has been turned out onto the
    /// plate.</summary>
    public static bool NextLayerIn() => Decorating is not { CurrentOrder: < 3 } step
        || step.currentgatoElement == step.bowls[step.CurrentOrder].GatoTrans;

    /// <summary>The third cup is full, or the third layer decorated, and the stage is on its way out.</summary>
    public static bool Leaving() =>
        GriddleCake.Instance?.Session0 is { Node.Active: true, currentState: GriddleCake_0.BasketState.Done } pour
            && pour.currentPaperMold == GriddleCake_0.Cups - 1
        || DecorCake.Instance is { Node.Active: true, Session0.Node.Active: true } decor && decor.Session0.CurrentOrder >= 3;

    /// <summary>Plays on until the flour stage has handed the batter on.</summary>
    public void FinishFlour()
    {
        child.Release();
        child.Repeat(Move, until: () => MakeFlour.Instance is { Node.Active: false }, within: Longest, what: "the batter to be mixed");
    }

    /// <summary>Plays on until the baked cakes have left the oven.</summary>
    public void FinishGriddle()
    {
        child.Release();
        child.Repeat(Move, until: () => GriddleCake.Instance is { Node.Active: false }, within: Longest, what: "the cakes to be baked");
    }

    /// <summary>Plays on until the room is back with the cake.</summary>
    public void Finish()
    {
        child.Release();
        child.Repeat(Move, until: () => Party.InRoom, within: Longest, what: "the cake to be made and the room to come back");
    }

    /// <summary>One move; waits a frame when there is nothing to do.</summary>
    public void Move()
    {
        child.Release();
        if (!InKitchen || Manager.Instance is not { } kitchen || kitchen.blockPanel.Active) child.Frames(1);
        else if (Sieve() is { } sieve) Sift(sieve);
        else if (EggToBowl() is var (egg, into0)) Carry(egg, egg, into0);
        else if (Spoon() is { } spoon) Spoonful(spoon);
        else if (ButterToBowl() is var (piece, into)) Carry(piece, piece, into);
        else if (Mixer() is { } mixer) Mix(mixer);
        else if (BowlToCup() is var (bowl, cups)) Pour(bowl, cups);
        else if (BowlToOven() is var (small, oven)) Carry(small, small, oven);
        else if (OvenStart() is { } start) child.Tap(start);
        else if (ToolToUse() is { } tool) Decorate(tool);
        else if (Claw() is { } claw) child.Tap(claw);
        else child.Frames(1);
    }

    static Node? Touchable(Node? node) => node is { ActiveInTree: true } && Child.CanTouch(node) ? node : null;

    static MakeFlour_Basket0 Bowl => MakeFlour.Instance!.Session0.Basket0;

    static MakeFlour_0? Sieve() => MakeFlour.Instance?.Session0 is { Node.Active: true, currentShakeTime: <= MakeFlour_0.Swings } sifting
        && sifting.basket1_interactArea.Handles(PointerKind.Drag) && Touchable(sifting.basket1_Trans) is not null ? sifting : null;

    static (Node, Node)? EggToBowl()
    {
        if (MakeFlour.Instance?.Session1 is not { Node.Active: true } step) return null;
        return step.eggs.FirstOrDefault(egg =>
            !egg.IsDone && egg.DragObj.EventTrigger.Handles(PointerKind.Up) && Touchable(egg.mainObj) is not null) is { } next
            ? (next.Node, Bowl.detectAreaTrans) : null;
    }

    static MakeFlour_Spoon? Spoon() => MakeFlour.Instance?.Session2 is { Node.Active: true } step
        && step.spoon.DragObj.EventTrigger.Handles(PointerKind.Up)
            && step.spoon.CurrentState is MakeFlour_Spoon.State.DragToFill or MakeFlour_Spoon.State.DragToThrow
        && Touchable(step.spoon.bodyTrans) is not null ? step.spoon : null;

    static (Node, Node)? ButterToBowl()
    {
        if (MakeFlour.Instance?.Session3 is not { Node.Active: true } step) return null;
        for (var j = 0; j < step.butterObjs.Length; j++)
            if (!step.isDone[j] && step.butterObjs[j].Get<YOQ.ActionLib.DragObject>().IsDragable
                && Touchable(step.butterObjs[j]) is { } piece)
                return (piece, Bowl.detectAreaTrans);
        return null;
    }

    static MakeFlour_4? Mixer() => MakeFlour.Instance?.Session4 is { Node.Active: true, currentMixTime: < MakeFlour_4.MixSeconds } step
        && step.mixMachine.ReactArea.Handles(PointerKind.Down) && Touchable(step.mixMachine.Node) is not null ? step : null;

    static (Node, Node)? BowlToCup() =>
        GriddleCake.Instance?.Session0 is { Node.Active: true, currentState: GriddleCake_0.BasketState.None } step
        && step.basketTrans is { } bowl && step.basket0!.dragArea.Touchable
            && bowl.Get<YOQ.ActionLib.DragObject>().EventTrigger.Handles(PointerKind.Drag)
        && Touchable(bowl) is not null ? (bowl, step.paperMold.detectArea) : null;

    static (Node, Node)? BowlToOven()
    {
        if (GriddleCake.Instance?.Session1 is not { Node.Active: true } step || step.machineDetect is null) return null;
        return step.bowls.FirstOrDefault(bowl =>
            bowl.interactImage.Touchable && !bowl.Node.IsWithin(step.machine.Node) && Touchable(bowl.Node) is not null) is { } next
            ? (next.Node, step.machine.RectTrans) : null;
    }

    static Node? OvenStart() => GriddleCake.Instance?.Session1 is { Node.Active: true, currentBowl: GriddleCake_1.Bowls } step
        && step.machine.startBtn.Interactable && step.machine.progressImage.Fill == 0 ? Touchable(step.machine.startBtn.Node) : null;

    static DecorCake_0? Decorating =>
        DecorCake.Instance?.Session0 is { Node.Active: true } step && step.currentgatoElement is not null ? step : null;

    /// <summary>The tool in the child's reach that the layer waits for: a pulled-out one first, else one in the strip.</summary>
    DecorCake_ToolOp? ToolToUse()
    {
        if (Decorating is not { } step) return null;
        var layer = step.CurrentgatoElement;
        DecorCake_ToolStrip strip = layer.fullCreamObj.Node.Active ? step.TubeOpManager : step.CreamOpManager;
        var tools = strip.Scroll.ListItem.OfType<DecorCake_ToolOp>();
        if (tools.FirstOrDefault(tool => tool.isDragOut) is { } outside)
            return !outside.isFinished && outside.EventTrigger.Enabled && Touchable(outside.Node) is not null ? outside : null;
        if (strip.Scroll.Node.Position.X >= strip.ScrollHidePos.Position.X - 1 || Tweens.IsTweening(strip.Scroll.Node)) return null;
        var reachable = tools.Where(tool => Touchable(tool.Node) is not null).OrderBy(tool => MathF.Abs(tool.Node.Position.Y)).ToList();
        return Choice is { } choose ? reachable.FirstOrDefault(tool => tool.Index == choose(step.CurrentOrder))
            : reachable.FirstOrDefault();
    }

    static Node? Claw() =>
        DecorCake.Instance?.Session1 is { Node.Active: true } step && step.machine.Interactable ? Touchable(step.machine.Node) : null;

    /// <summary>Takes a tool, out of the strip if it is still there, and creams or pipes the layer with it.</summary>
    void Decorate(DecorCake_ToolOp tool)
    {
        var layer = Decorating!.CurrentgatoElement;
        var point = tool is CreamOp cream ? cream.CreamTrans : ((TubeOp)tool).HeadTrans;
        child.Press(Child.Where(tool.Node));
        if (!tool.isDragOut)
        {
            child.MoveTo(child.Finger - new Vec2(PullOut, 0));
            child.Until(() => tool.isDragOut, within: 1, what: "the tool to come out of the strip");
        }
        if (tool is CreamOp)
        {
            child.Steer(point, layer.scratchLayer!.Node);
            child.Scrub(layer.scratchLayer!.Node, until: () => layer.IsCompleteCream);
        }
        else child.Steer(point, layer.piecesTrans.Children[0]);
        child.Release();
        child.Frames(2);
    }

    /// <summary>Carries the big bowl over a cup and holds it there while it pours.</summary>
    void Pour(Node bowl, Node cups)
    {
        var step = GriddleCake.Instance!.Session0;
        child.Press(bowl);
        child.Steer(bowl, cups);
        child.Until(() => step.currentState != GriddleCake_0.BasketState.Drag, within: 2, what: "the bowl to pour");
        child.Release();
        child.Frames(2);
    }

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
