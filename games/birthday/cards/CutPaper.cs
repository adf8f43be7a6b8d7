/*
 * Runs the choice of a paper shape and the cutting of it. ShowBoard slides the strip in; a drag
 * released over the outline stores the choice in Manager.ShapeOrder and offers the next button.
 * That button hides the strip, instantiates the matching sheet and hands it the knife. When the
 * sheet reports completion, ActionOnCutComplete throws the offcut away, settles the piece and
 * starts the figure stage. ChangeShapeImageToCard can run only after a sheet has been made.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>The first stages: a paper shape is pulled from the strip onto the outline, then cut out with the knife.</summary>
public sealed class CutPaper : Component
{
    public const int Shapes = 4, Items = 8;

    // Seconds.
    const float Blink = 0.35f;
    /// <summary>
    /// Odd on purpose of the end state: with each yoyo loop one pass, three passes go 0 to 1, 1 to
    /// 0 and 0 to 1, leaving the outline visible. An even count would leave it clear.
    /// </summary>
    const int Blinks = 3;
    const float ToHide = 0.5f;
    const float Settle = 0.5f;

    // World units a second.
    const float StripSpeed = 10;
    const float ThrowSpeed = 20;

    public required Node objs;
    public required ScrollInfinityBase scroll;
    public required Image outlineTrans;
    public required Node cutShapeTrans;
    public required Image shapeImage;

    /// <summary>0 while the figure is cut, 1 once the figure stands on the card.</summary>
    public required Node[] shapeImagePos;

    public required Node showPos, hidePos;
    public required Picture[] shapeSprites;
    public required Template<CutShapeObj>[] cutShapeTemplates;
    public required Color[] paperColors;

    /// <summary>
    /// Null until the strip has slid away after the next button; the cut's completion and the move
    /// to the card both rely on it being set.
    /// </summary>
    public CutShapeObj? cutShape;
    /// <summary>
    /// Null until ShowBoard; a release before that counts as a miss.
    /// </summary>
    public RectDetection? outlineDetection;

    public static CutPaper? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<CutPaper> instance = new();

    public ScrollInfinityBase Scroll => scroll;
    public Picture[] ShapeSprites => shapeSprites;
    public Color[] PaperColors => paperColors;

    public void ShowBoard()
    {
        scroll.Node.Active = true;
        scroll.Setup(Items, this);
        outlineTrans.Node.Active = true;
        outlineDetection = new RectDetection(outlineTrans.Node, Manager.Instance!.CanvasScale);
        // The pointer hint waits for the slide to finish because it starts from the strip's
        // current position, which is still the hidden one at this moment.
        TweenManager.Instance.TweenMoveVelocity(scroll.Node, showPos.Position, StripSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(StartChooseShapeTut);
        TweenManager.Instance.TweenChangeAlphaImage(outlineTrans, 0, 1, Blink).Looped(Blinks, LoopType.Yoyo);
        Manager.Instance.PlayVoice_ChooseShape();
    }

    public void StartChooseShapeTut() =>
        TutorialManager.Instance.StartPointer(scroll.Node.Position, outlineTrans.Node.Position, Gesture.Hold, isRight: true,
            LoopType.Restart);

    /// <summary>
    /// True from the first good drop until the sheet to cut replaces the paper, so it tells whether
    /// a shape has been chosen.
    /// </summary>
    public bool CheckActiveShapeImage() => shapeImage.Node.Active;

    public void ActionOnPointerUpAfterDrag(ShapeOp op)
    {
        if (outlineDetection is { } outline && outline.CheckIn(op.Node))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
            // A later good drop overwrites the choice and the colour, so the last one before the
            // next button counts. The index must be valid for paperColors and for
            // cutShapeTemplates.
            Manager.ShapeOrder = op.Index;
            GameplayUIManager.Instance!.ShowNextBtn(OnClickNextBtn);
            ParticleCustomManager.Instance.StarBling0.PlayOn(cutShapeTrans);
            outlineTrans.Node.Active = false;
            shapeImage.Node.Active = true;
            shapeImage.Color = paperColors[op.Index];
            GameplayUIManager.Instance.StartNextTut();
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        // After a miss the hint depends on progress: with a shape already on the sheet it points
        // onward, otherwise it shows the drag again.
        if (CheckActiveShapeImage()) GameplayUIManager.Instance!.StartNextTut();
        else StartChooseShapeTut();
    }

    public void OnClickNextBtn()
    {
        // Input is blocked before the wait because ShapeOrder is read only after the strip has
        // gone; a drop in between could still change it.
        scroll.BlockInput(true);
        scroll.StopAutoMove();
        After(ToHide, () => HideBoard(() =>
        {
            var knives = CreateCardManager.Instance!.paperKnives;
            cutShape = cutShapeTemplates[Manager.ShapeOrder].Instantiate(cutShapeTrans);
            // Set before Setup adds the listeners that can lead to completion.
            cutShape.OnComplete = ActionOnCutComplete;
            shapeImage.Node.Active = false;
            knives.Show(cutShape.followPath);
            cutShape.Setup(knives);
        }));
    }

    public void HideBoard(Action onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(scroll.Node, hidePos.Position, StripSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(onComplete);

    public void ActionOnCutComplete()
    {
        var holder = CreateCardManager.Instance!;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
        holder.paperKnives.ResetInteract();
        holder.paperKnives.Hide(null);
        var piece = cutShape!;
        // The piece stays where it was cut until the offcut has gone; then it moves and shrinks
        // together.
        TweenManager.Instance.TweenMoveVelocity(piece.bg, holder.removeBackTrans.Position, ThrowSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() =>
            {
                // Move and scale take the same time, so the callback on the scale alone marks the
                // end of both.
                TweenManager.Instance.TweenMoveTime(piece.image, shapeImagePos[0].Position, Settle, isLocal: false);
                TweenManager.Instance.TweenScaleTime(piece.image, shapeImagePos[0].LocalScale, Settle)
                    .OnComplete(holder.createCharacter.Setup);
            });
    }

    /// <summary>The cut shape takes its place on the card, beside the figure.</summary>
    public void ChangeShapeImageToCard()
    {
        // Moves the piece inside the cut sheet, not shapeImage, which was switched off when
        // cutting began.
        var piece = cutShape!.image;
        TweenManager.Instance.TweenMoveTime(piece, shapeImagePos[1].Position, Settle, isLocal: false).Eased(Ease.OutBack);
        TweenManager.Instance.TweenScaleTime(piece, shapeImagePos[1].LocalScale, Settle).Eased(Ease.OutBack);
    }

    public void SetOff() => objs.Active = false;

    protected override void OnCreate()
    {
        Instance ??= this;
        // Places the strip at its hidden marker whatever the layout gave it, so the first slide
        // starts from there.
        scroll.Node.Position = hidePos.Position;
        scroll.Node.Active = false;
        outlineTrans.Node.Active = false;
        shapeImage.Node.Active = false;
        objs.Active = true;
    }
}
