using Korvane.Handmade1;
using Korvane.Handmade1.Level2;

namespace Bramli.Tests.Handmade;

/// <summary>
/// Builds the windmill as a child would: fits the two pipe pieces, holds the valve, chooses a colour, paints the tower
/// with the brush, thatches the roof bundle by bundle, chooses sails, window and door, and builds both fences. It acts
/// on what it sees, so it can take over at any time.
/// </summary>
public sealed class WindmillHousePlayer(Child child) : IHousePlayer
{
    // Canvas units between the brush's strokes over the tower.
    const float StrokeRows = 80;

    readonly Hands hands = new(child);
    int strokes;
    bool chosen;

    static Lv2_Gameplay? Steps => GameplayManager.Instance?.currentLevelManager?.gameplayObj as Lv2_Gameplay;

    public bool IsDone => Steps is null || GameplayManager.Instance!.captureObj.Active;

    public void Finish() => child.Repeat(Act, () => IsDone, within: 400, what: "the windmill to be built");

    /// <summary>Makes one sensible move, or lets a moment pass.</summary>
    public void Act()
    {
        if (Steps is not { } steps || IsDone) return;
        if (chosen && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node))
        {
            child.Tap(GameplayManager.Instance.nextBtn.Node);
            chosen = false;
        }
        else if (steps.session0.session0.ActiveInTree && Offered(steps.session0) is { } piece) hands.Carry(piece.Piece, piece.Place);
        else if (steps.session0.miniGame.ActiveInTree && !steps.session0.isMiniGameDone
            && steps.session0.miniGame.LocalScale.X >= 1) Hold(steps.session0);
        else if (Open(steps.session1.listGlassColor) && hands.Option(steps.session1.listGlassOp) is { } colour) Choose(colour,
            steps.session1.water.Node);
        else if (steps.session2.scratchManager.InputEnabled && !steps.session2.isDone
            && Child.CanTouch(steps.session2.paintBrush)) Paint(steps.session2);
        else if (steps.session3.session3.ActiveInTree && steps.session3.dashedLine.ActiveInTree
                 && steps.session3.dashedLine.Children.FirstOrDefault(place => place.Active) is { } roof
                     && Child.CanTouch(steps.session3.strawObj))
            hands.Carry(steps.session3.strawObj, roof);
        else if (Styling(steps) is { } style && hands.Option(style.styleObjs) is { } option) Choose(option, style.dashedLine.Node);
        else if (Open(steps.session7.styleWoodList) && steps.session7.currentV < 3
            && hands.Option(steps.session7.styleWoodObjs) is { } board)
            hands.Carry(board.Node, steps.session7.fenceTrans.Children[1].Children[steps.session7.currentV]);
        else if (steps.session7.clickable && Child.CanTouch(steps.session7.frameBg)) child.Tap(steps.session7.frameBg);
        else child.Frames(1);
    }

    void Choose(EventTrigger option, Node target)
    {
        hands.Place(option, target);
        chosen = true;
    }

    static bool Open(Node list) => list.ActiveInTree && list.Children[^1].LocalScale.X >= 1;

    static Lv2_Style? Styling(Lv2_Gameplay steps) =>
        ((Lv2_Style[])[steps.session4, steps.session5, steps.session6]).FirstOrDefault(step => Open(step.styleList));

    static (Node Piece, Node Place)? Offered(Lv2_Session0 step)
    {
        for (var k = 0; k < step.waterTupeElement.Length; k++)
            if (step.frame.Children[k].Active && Child.CanTouch(step.waterTupeElement[k]))
                return (step.waterTupeElement[k], step.frame.Children[k]);
        return null;
    }

    void Hold(Lv2_Session0 step)
    {
        child.Press(step.miniGame);
        child.Until(() => step.isMiniGameDone, what: "the container to empty");
        child.Release();
    }

    // Strokes the brush's tip over the tower row by row, from the top down, lifting it half way.
    void Paint(Lv2_Session2 step)
    {
        var body = step.defaultBody.WorldBounds;
        child.Press(step.paintBrush);
        child.MoveTo(child.Finger + (0, 30));
        var (min, max) = (body.Min, body.Max);
        var count = Math.Max(2, (int)MathF.Ceiling(step.defaultBody.Size.Y / StrokeRows));
        var half = (count + 1) / 2;
        var (from, to) = strokes++ % 2 == 0 ? (0, half) : (half, count + 1);
        for (var row = from; row < to; row++)
        {
            var t = (row + 0.5f) / (count + 1);
            var y = min.Y + (max.Y - min.Y) * (1 - t);
            var left = Camera.Main.WorldToScreen((min.X, y));
            var right = Camera.Main.WorldToScreen((max.X, y));
            TipTo(row % 2 == 0 ? left : right);
            TipTo(row % 2 == 0 ? right : left);
        }
        child.Release();

        void TipTo(Vec2 point) => child.MoveTo(child.Finger + point - Child.Where(step.paintBrushPoint));
    }
}
