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
        step.session.ActiveInTree && !step.w_isDone && step.w_scratchManager is { InputEnabled: true } && Child.CanTouch(step.w_paintGunTrigger.Node);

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
    public void Spray(PaintGunStep step, float share)
    {
        child.Press(step.w_paintGunTrigger.Node);
        var card = step.w_scratchManager!.Node;
        var bounds = Rect.Between(Camera.Main.WorldToScreen(card.WorldBounds.Min), Camera.Main.WorldToScreen(card.WorldBounds.Max));
        var radius = step.w_scratchManager.BrushRadius * card.WorldScale.X;
        var row = Camera.Main.WorldToScreen((0, radius)).Y - Camera.Main.WorldToScreen(Vec2.Zero).Y;
        var rows = Math.Max(1, (int)MathF.Ceiling(bounds.Height / MathF.Abs(row) * 1.4f));
        for (var turn = 0; turn <= rows * share; turn++)
        {
            var y = 1 - (turn + 0.5f) / (rows + 1);
            Aim(bounds.At((turn % 2, y)));
            Aim(bounds.At(((turn + 1) % 2, y)));
        }
        child.Release();
        child.Frames(2);

        // The finger moves the gun, and so the spot where the paint lands, by as much as it moves itself.
        void Aim(Vec2 spot) => child.MoveTo(child.Finger + spot - Child.Where(step.w_sprayPoint));
    }
}
