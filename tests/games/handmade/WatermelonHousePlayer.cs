using Korvane.Handmade1;
using Korvane.Handmade1.Level1;

namespace Bramli.Tests.Handmade;

/// <summary>
/// Builds the watermelon house as a child would: pulls off the leaves, strokes the knife down, shovels six loads into
/// the trolley, drags the wooden parts, chooses an umbrella, a chair and a slide, holds the screw and taps the hammer.
/// It acts on what it sees, so it can take over at any time.
/// </summary>
public sealed class WatermelonHousePlayer(Child child) : IHousePlayer
{
    // World units past the tearing distance that a pull goes, and the cut's stroke from above the line to below it.
    const float PullBeyond = 3.4f, StrokeFrom = 2.8f, StrokeTo = 5.2f;

    int choice;
    bool chosen;

    static Lv1_Gameplay? Steps => GameplayManager.Instance?.currentLevelManager?.gameplayObj as Lv1_Gameplay;

    public bool IsDone => Steps is null || GameplayManager.Instance!.captureObj.Active;

    public void Finish() => child.Repeat(Act, () => IsDone, within: 300, what: "the watermelon house to be built");

    /// <summary>Makes one sensible move, or lets a moment pass.</summary>
    public void Act()
    {
        if (Steps is not { } steps || IsDone) return;
        if (chosen && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node))
        {
            child.Tap(GameplayManager.Instance.nextBtn.Node);
            chosen = false;
        }
        else if (steps.session0.session0.ActiveInTree && Leaf(steps.session0) is { } leaf) Pull(leaf);
        else if (steps.session1.session1.ActiveInTree && !steps.session1.isCompleteCut
            && Child.CanTouch(steps.session1.line.Node)) Cut(steps.session1);
        else if (steps.session2.session2.ActiveInTree) Shovel(steps.session2);
        else if (steps.session3.session3.ActiveInTree
            && steps.session3.frameTrans.Children.FirstOrDefault(place => place.Active) is { } place
                 && Child.CanTouch(steps.session3.woodImage.Node)) Carry(steps.session3.woodImage.Node, place);
        else if (steps.session5.session5.ActiveInTree && !steps.session5.screwControl.IsDone
            && steps.session5.frameBg.LocalScale.X >= 1) Hold(steps.session5);
        else if (steps.session8.clickable && steps.session8.session8.ActiveInTree) child.Tap(steps.session8.frameBg);
        else if (Choosing(steps) is { } step && Option(step) is { } option) Place(option, step.frame);
        else child.Frames(1);
    }

    static Lv1_Choice? Choosing(Lv1_Gameplay steps) =>
        ((Lv1_Choice[])[steps.session4, steps.session6, steps.session7]).FirstOrDefault(step => step.styleList.ActiveInTree);

    static Lv1_Leaf? Leaf(Lv1_Session0 step) => step.session0.Children.Select(node => node.Get<Lv1_Leaf>())
        .FirstOrDefault(leaf => leaf.CurrentState == Lv1_Leaf.State.Normal && Child.CanTouch(leaf.image.Node));

    // A choice that a lock does not cover; a new one each time.
    EventTrigger? Option(Lv1_Choice step)
    {
        for (var k = 0; k < step.styleObjs.Length; k++)
            if (step.styleObjs[(choice + k) % step.styleObjs.Length] is var option && Child.CanTouch(option.Node)) return option;
        return null;
    }

    void Pull(Lv1_Leaf leaf)
    {
        child.Press(leaf.image.Node);
        var stem = leaf.image.Node.Position.XY;
        var grip = Camera.Main.ScreenToWorld(child.Finger);
        var away = (grip - stem).Normalized;
        child.MoveTo(Camera.Main.WorldToScreen(grip + away * PullBeyond));
        child.Release();
    }

    void Cut(Lv1_Session1 step)
    {
        var line = step.line.Node.Position;
        child.Press(Camera.Main.WorldToScreen(line + (0, StrokeFrom, 0)));
        child.MoveTo(Camera.Main.WorldToScreen(line - (0, StrokeTo, 0)));
        child.Release();
    }

    void Shovel(Lv1_Session2 step)
    {
        var shovel = step.shovelControl.Node;
        switch (step.currentShovelState)
        {
            case Lv1_Session2.ShovelState.Down when Child.CanTouch(shovel):
                child.Tap(shovel);
                break;
            case Lv1_Session2.ShovelState.Drag when Child.CanTouch(shovel):
                child.Press(shovel);
                child.Steer(shovel, step.trolleyCartControl.Node);
                child.Release();
                break;
            default:
                child.Frames(1);
                break;
        }
    }

    void Carry(Node part, Node place)
    {
        child.Press(part);
        child.Steer(part, place);
        child.Release();
        child.Frames(2);
    }

    void Hold(Lv1_Session5 step)
    {
        child.Press(step.frameBg);
        child.Until(() => step.screwControl.IsDone, what: "the screw to go in");
        child.Release();
    }

    void Place(EventTrigger option, Node target)
    {
        child.Press(option.Node);
        child.MoveTo(target);
        child.Release();
        choice++;
        chosen = true;
        child.Frames(2);
    }
}
