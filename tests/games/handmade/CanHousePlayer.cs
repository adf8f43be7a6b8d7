using Korvane.Handmade1;
using Korvane.Handmade1.Level5;

namespace Bramli.Tests.Handmade;

/// <summary>
/// Builds the can house as a child would: knocks the old pieces off with the chisel, pours a paint and sprays the can,
/// holds the welder down along each line, chooses each window and the door and holds the screwdriver on every screw,
/// and chooses a head, a fin and a tail. It acts on what it sees, so it can take over at any time.
/// </summary>
public sealed class CanHousePlayer(Child child) : IHousePlayer
{
    // Canvas units to either side of a piece from which the chisel starts its pass, and seconds of holding at most.
    const float Beyond = 150, HoldLimit = 6;

    readonly Hands hands = new(child);
    readonly PaintGunHands gun = new(child);
    bool chosen;

    static Lv5_Gameplay? Steps => GameplayManager.Instance?.currentLevelManager?.gameplayObj as Lv5_Gameplay;

    public bool IsDone => Steps is null || GameplayManager.Instance!.captureObj.Active;

    public void Finish() => child.Repeat(Act, () => IsDone, within: 400, what: "the can house to be built");

    /// <summary>Makes one sensible move, or lets a moment pass.</summary>
    public void Act()
    {
        if (Steps is not { } steps || IsDone) return;
        var hinge = Hinge(steps);
        if (chosen && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node))
        {
            child.Tap(GameplayManager.Instance.nextBtn.Node);
            chosen = false;
        }
        else if (steps.session0.session0.ActiveInTree && Child.CanTouch(steps.session0.chiselTrans) && Piece(steps.session0) is { } piece)
            Knock(steps.session0, piece);
        else if (gun.Act(steps.session1)) { }
        else if (Welding(steps.session2) is { } welder) HoldWelder(steps.session2, welder);
        else if (hinge is { holdable: true } && Child.CanTouch(hinge.screwDriverTrans)) HoldScrewdriver(hinge);
        else if (Choosing(steps, hinge) is { } step && hands.Option(step.styleObjs) is { } option)
        {
            hands.Place(option, step is Lv5_Session3 opening ? opening.houseDashedLine.Node : ((Lv5_Choice)step).houseDashedLine);
            chosen = true;
        }
        else child.Frames(1);
    }

    static Lv5_Session3? Hinge(Lv5_Gameplay steps) => steps.levelControl.currentSession switch
    {
        4 => steps.session3,
        5 => steps.session4,
        6 => steps.session5,
        _ => null,
    };

    static ChoiceStep? Choosing(Lv5_Gameplay steps, Lv5_Session3? hinge)
    {
        ChoiceStep? step = hinge is not null ? hinge : steps.levelControl.currentSession switch
        {
            7 => steps.session6,
            8 => steps.session7,
            9 => steps.session8,
            _ => (ChoiceStep?)null,
        };
        return step is not null && step.styleList.ActiveInTree && step.styleList.Children[^1].LocalScale.X >= 1 ? step : null;
    }

    // The piece nearest the chisel's blade that is still stuck on.
    static Node? Piece(Lv5_Session0 step) =>
        step.session0.Tree()
            .Where(node => node.Look<Lv5_Session0_ObstacleController>() is { currentHP: > 0, thisItemCollider.Enabled: true })
            .MinBy(node => Vec2.Distance(node.Position.XY, step.chiselTrans.Position.XY));

    // Brings the blade to the right of the piece with a rightward move, which passes through, then pushes it left across.
    void Knock(Lv5_Session0 step, Node piece)
    {
        var scale = GameplayManager.CanvasScale;
        var blade = step.chiselTrans.Position.XY + (-85 * scale, 0);
        child.Press(step.chiselTrans);
        var grip = Camera.Main.ScreenToWorld(child.Finger) - blade;
        Vec2 Finger(Vec2 bladeAt) => Camera.Main.WorldToScreen(bladeAt + grip);
        var at = piece.Position.XY;
        child.MoveTo(Finger(at + (Beyond * scale, 40 * scale)));
        child.MoveTo(Finger(at + (Beyond * scale, 0)));
        child.MoveTo(Finger(at - (Beyond * scale, 0)), speed: 900);
        child.Release();
        child.Frames(2);
    }

    static Node? Welding(Lv5_Session2 step) =>
        step.session2.ActiveInTree && step.doorCutCount < step.doorCountToWin && !step.blockImage.Active
        && step.welderTrans[step.doorCutCount] is { ActiveInTree: true } welder && Child.CanTouch(welder) ? welder : null;

    void HoldWelder(Lv5_Session2 step, Node welder)
    {
        var count = step.doorCutCount;
        child.Press(welder);
        child.Until(() => step.doorCutCount != count || step.blockImage.Active, within: HoldLimit, what: "the opening to be cut");
        child.Release();
    }

    void HoldScrewdriver(Lv5_Session3 step)
    {
        var count = step.screwUsedCount;
        child.Press(step.screwDriverTrans);
        child.Until(() => step.screwUsedCount != count, within: HoldLimit, what: "the screw to go in");
        child.Release();
    }
}
