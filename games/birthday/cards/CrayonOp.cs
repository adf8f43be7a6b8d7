/*
 * Turns a strip item into a crayon that follows the finger. Pressing makes it CurrentOp, pulling
 * it out picks its colour and swaps obj0 for obj1, and each drag step moves it and lets ColorCard
 * decide whether to draw. Lifting the finger puts the strip look back and ends the stroke.
 */
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>A crayon in the strip. Pulled out, it stands on its point under the finger and draws on the board.</summary>
public sealed class CrayonOp : ScrollItemBase
{
    public required Node obj0, obj1;
    public required Image image0, image1;

    Node drawCrayon = null!;
    int index;
    bool isDragOut;

    /// <summary>The crayon pressed last.</summary>
    public static CrayonOp? CurrentOp { get => currentOp.Value; private set => currentOp.Value = value; }
    static readonly Held<CrayonOp> currentOp = new();

    public Node DrawCrayon => drawCrayon;
    public int Index => index;

    static ColorCard Stage => ColorCard.Instance!;

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            StripPress.Feedback(this);
            CurrentOp = this;
        });
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            var stage = Stage;
            if (isDragOut) (obj0.Active, obj1.Active) = (true, false);
            isDragOut = false;
            Tweens.Kill(Node);
            Node.LocalAngles = Vec3.Zero;
            // Read before it is cleared below. A crayon lifted over the board brings the next
            // button; one lifted elsewhere brings the hint back.
            if (stage.IsCrayonInCard)
            {
                GameplayUIManager.Instance!.ShowNextBtn(stage.Callback_OnClickNextBtn);
                GameplayUIManager.Instance.StartNextTut();
            }
            else stage.StartColorTut();
            stage.PlayDrawEff(false);
            stage.IsCrayonInCard = false;
        });
        drawCrayon = obj1;
        // The strip's order may run past the crayons: with 5 of them, order 7 becomes index 2.
        index = order % ColorCard.Crayons;
        (obj0.Active, obj1.Active) = (true, false);
        image0.Color = image1.Color = Stage.Colors[index];
    }

    protected override void OnStartDragOut()
    {
        isDragOut = true;
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        (obj0.Active, obj1.Active) = (false, true);
        // Chosen before any drag step, so the first stroke already has this crayon's colour.
        Stage.ChangeColor(index);
        obj1.Position = (Pointer.World.X, Pointer.World.Y, Node.Position.Z);
    }

    protected override void OnDragOut()
    {
        // Only x and y follow the finger; z stays the item's own, which keeps its depth.
        var at = new Vec3(Pointer.World.X, Pointer.World.Y, Node.Position.Z);
        drawCrayon.Position = at;
        Stage.DrawEffTrans.Position = at;
        Stage.UpdateDragCrayon();
    }
}
