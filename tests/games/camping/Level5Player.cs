/*
 * Makes one move per call of PlayOn, chosen afresh from what the level shows, and Finish repeats
 * it until the level instance is gone. The index of the open gameplay panel picks the tent method;
 * with no panel open, campers are dragged instead. Each tent method looks at its later steps first
 * and reports whether it acted, so that PlayOn knows when to wait. The class keeps no progress of
 * its own, so play can be taken up at any point.
 */
using Pordel.Camping.Level5;
using Pordel.Camping.Level5.FirstTent;
using Pordel.Camping.Level5.SecondTent;
using Pordel.Camping.Level5.ThirdTent;

namespace Bramli.Tests.Camping;

/// <summary>Puts up the three tents as a child would, in the order the campsite picks them, and drags the campers inside.</summary>
public sealed class Level5Player(Child child)
{
    // Seconds in which the three tents can be put up and filled.
    const float Longest = 240;

    public static Level5_Controller? Level => Level5_Controller.Ins;

    /// <summary>Which part of the level is under way, for tours and the monkey.</summary>
    public static string Stage(Level5_Controller level) =>
        level._gameplayPanelList.FindIndex(panel => panel.ActiveInTree) is var open and >= 0
            ? $"tent {open}: {Step(level._gameplayPanelList[open])}"
            : level._characterPanel.ActiveInTree ? level.IsPaying ? "all in" : "campers" : "campsite";

    /// <summary>
    /// The first child is skipped, and the last active one among the rest gives the name; with none
    /// active the tent counts as "opening".
    /// </summary>
    static string Step(Node panel) => panel.Children.Skip(1).LastOrDefault(step => step.ActiveInTree)?.Name ?? "opening";

    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        // FindIndex gives -1 when no panel is open, which falls to the last arm: campers are moved
        // only while their panel shows and IsPaying is false.
        var open = level._gameplayPanelList.FindIndex(panel => panel.ActiveInTree);
        var acted = open switch
        {
            0 => RidgeTent(level._gameplayPanelList[0]),
            1 => DomeTent(level._gameplayPanelList[1]),
            2 => AirTent(level._gameplayPanelList[2]),
            _ => level._characterPanel.ActiveInTree && !level.IsPaying && Camper(level),
        };
        // A false result means that no move was made, so three frames pass here before the next
        // look.
        if (!acted) child.Frames(3);
    }

    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the tents to be put up and filled");

    bool RidgeTent(Node panel)
    {
        var steps = panel.Get<FirstTentController>()._stepList;
        // Later steps are tested before earlier ones, so the furthest active step wins; step 0 is
        // the fallback and is not itself tested for being active.
        if (steps[2].ActiveInTree) return ChooseLook(steps[2].Get<TentSkinChoice>());
        if (steps[1].ActiveInTree)
        {
            var stakes = steps[1].Get<Pordel.Camping.Level5.FirstTent.Step1.Step1Controller>();
            if (stakes.Current is not { IsReady: true } stake || Child.Reach(stake.Node) is not { } at) return false;
            child.Tap(at);
            child.Wait(0.25f);
            return true;
        }
        var rope = steps[0].Get<Pordel.Camping.Level5.FirstTent.Step0.Step0Controller>();
        if (!rope.AllowsDrag || Child.Reach(rope._hang) is not { } handle) return false;
        child.Press(handle);
        child.MoveTo(Child.Where(steps[0].Find("Pull to")!));
        child.Release();
        return true;
    }

    bool DomeTent(Node panel)
    {
        var steps = panel.Get<SecondTentController>()._stepList;
        if (steps[2].ActiveInTree) return ChooseLook(steps[2].Get<TentSkinChoice>());
        if (steps[1].ActiveInTree)
        {
            var tape = steps[1].Get<Pordel.Camping.Level5.SecondTent.Step1.Step1Controller>();
            if (!tape.AllowsDrag || Child.Reach(tape._tape) is not { } roll) return false;
            child.Press(roll);
            child.MoveTo(Child.Where(tape._leftPos), Child.FingerSpeed / 2);
            child.Release();
            return true;
        }
        var poles = steps[0].Get<Pordel.Camping.Level5.SecondTent.Step0.Step0Controller>();
        // CanTouch in the filter is what lets Reach be unwrapped below without a null check.
        var pole = steps[0].All<Pordel.Camping.Level5.SecondTent.Step0.Wood>()
            .FirstOrDefault(wood => !wood.IsInRightPos && wood.AllowsDrag && Child.CanTouch(wood.Node));
        if (pole is null) return false;
        child.Drag(Child.Reach(pole.Node)!.Value, Child.Where(poles._woodDrop));
        return true;
    }

    bool AirTent(Node panel)
    {
        var steps = panel.Get<ThirdTentController>()._stepList;
        // Here the look is chosen at step 1 and the sides are hung at step 2, unlike the other two
        // tents, where the look comes last.
        if (steps[2].ActiveInTree)
        {
            var sides = steps[2].Get<Pordel.Camping.Level5.ThirdTent.Step2.Step2Controller>();
            // The right side stands first in the array, so the left is taken only when the right
            // is hung, inactive or not draggable.
            var side = new[] { sides._rightSide, sides._leftSide }.FirstOrDefault(side => side.Node.ActiveInTree && side.AllowsDrag
                && !side.IsHung);
            if (side is null || Child.Reach(side._hang) is not { } loop) return false;
            child.Press(loop);
            child.MoveTo(Child.Where(side._dropPos));
            child.Release();
            return true;
        }
        if (steps[1].ActiveInTree) return ChooseLook(steps[1].Get<TentSkinChoice>());
        var pump = steps[0].Get<Pordel.Camping.Level5.ThirdTent.Step0.Step0Controller>();
        if (!pump.AllowsClick || Child.Reach(pump._pump) is not { } handle) return false;
        child.Tap(handle);
        return true;
    }

    /// <summary>Wears the first open look, then accepts it.</summary>
    bool ChooseLook(TentSkinChoice choice)
    {
        if (choice._acceptButton.Node.ActiveInTree && Camp.TapIfTouchable(child, choice._acceptButton._acceptButton.Node))
        {
            child.Frames(2);
            return true;
        }
        // A ChosenSkinId of 0 or more means that a look is already chosen: wait for the accept
        // button instead of tapping another look.
        if (choice.ChosenSkinId >= 0) return false;
        var look = choice._tentList.FirstOrDefault(button => button.IsUnlocked && Child.CanTouch(button.Node));
        return look is not null && Camp.TapIfTouchable(child, look.Node);
    }

    /// <summary>Drags a waiting camper onto a tent with room.</summary>
    bool Camper(Level5_Controller level)
    {
        var camper = level._characterList.FirstOrDefault(camper => !camper.IsInPos && camper.AllowsDrag && Child.CanTouch(camper.Node));
        // Takes the first tent with a free place: one holding 2 of 2 is passed over, one holding 1
        // of 2 is taken.
        var tent = level.Tents.OfType<Node>().Select(node => node.Get<Tent>()).FirstOrDefault(tent =>
            tent.CountCharacter < tent.MaxCharacter);
        if (camper is null || tent is null) return false;
        child.Drag(Child.Reach(camper.Node)!.Value, Child.Where(tent.Node));
        child.Wait(0.2f);
        return true;
    }
}
