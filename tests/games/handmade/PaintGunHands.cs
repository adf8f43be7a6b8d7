using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>Works the paint gun as a child would: a scoop into the tank, then sprays in rows until the house is painted.</summary>
public sealed class PaintGunHands(Child child)
{
    readonly Hands hands = new(child);

    /// <summary>The scoops can be dragged: the lid is off and the list is open.</summary>
    public static bool Choosing(PaintGunStep step) =>
        step.chosenColor < 0 && step.listPaintColor.ActiveInTree && step.listPaintColor.Children[^1].LocalScale.X >= 1
        && step.dragTo is { isLock: false } && step.frameBg.LocalScale.X >= 1;

    public static bool Spraying(PaintGunStep step) =>
        step.session.ActiveInTree && !step.w_isDone && step.w_scratchManager is { InputEnabled: true }
            && Child.CanTouch(step.w_paintGunTrigger.Node);

    /// <summary>Makes one sensible move with the gun, or says there is none.</summary>
    public bool Act(PaintGunStep step)
    {
        if (Choosing(step) && hands.Option(step.listPaintOp) is { } scoop)
        {
            hands.Place(scoop, step.m_waterImage.Node);
            return true;
        }
        if (!Spraying(step)) return false;
        Spray(step, 1);
        return true;
    }

    /// <summary>Presses the gun and runs its spray over a share of the paint layer's rows, top first, then lets go.</summary>
    public void Spray(PaintGunStep step, float share) =>
        hands.Rub(step.w_paintGunTrigger.Node, step.w_sprayPoint, step.w_scratchManager!, share);
}
