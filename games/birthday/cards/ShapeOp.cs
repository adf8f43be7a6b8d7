/*
 * Lets a strip item act as a small icon at rest and as a large coloured sheet while it is dragged.
 * Setup wires the touch handlers and picks the shape, OnStartDragOut swaps icon for sheet and
 * raises isDragOut, and the Up handler swaps back and passes the item to CutPaper.
 */
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>A paper shape in the strip. Pulled out, it shows as a sheet of its colour; let go, the stage judges where.</summary>
public sealed class ShapeOp : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.25f;

    const float PulledFrom = 0.8f;

    public required Image mainImage, bigImage;

    bool isDragOut;
    int index;

    public int Index => index;

    static CutPaper Stage => CutPaper.Instance!;

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ => StripPress.Feedback(this));
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            // The flag tells a drop from a mere tap. A tap only brings up a hint: the next button
            // if a shape is already active, otherwise how to choose one.
            if (isDragOut)
            {
                isDragOut = false;
                mainImage.Alpha = 1;
                bigImage.Node.Active = false;
                Stage.ActionOnPointerUpAfterDrag(this);
            }
            else if (Stage.CheckActiveShapeImage()) GameplayUIManager.Instance!.StartNextTut();
            else Stage.StartChooseShapeTut();
            Tweens.Kill(Node);
            Node.LocalAngles = Vec3.Zero;
        });
        // The strip's order is wrapped into the range of shapes, so the picture and the paper
        // colour share one valid index.
        index = order % CutPaper.Shapes;
        mainImage.Picture = Stage.ShapeSprites[index];
        bigImage.Node.Active = false;
        bigImage.Color = Stage.PaperColors[index];
    }

    protected override void OnStartDragOut()
    {
        // The press feedback may still be running, so it is killed before the angles are
        // straightened.
        Tweens.Kill(Node);
        Tweens.Kill(bigImage.Node);
        Node.LocalAngles = Vec3.Zero;
        mainImage.Alpha = 0;
        bigImage.Node.Active = true;
        TweenManager.Instance.TweenScale(bigImage.Node, PulledFrom, 1, Swell).Eased(Ease.OutBack);
        isDragOut = true;
    }
}
