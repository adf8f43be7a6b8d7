/*
 * Runs the jigsaw of the egg's shell. Setup clears the outline and sends in the first tray; when
 * it stops, InitDrag creates the one DragTo that serves all the pieces. Released either fits the
 * piece and sends the next tray, or puts it back and hints again. After the last piece the whole
 * egg replaces the pieces and OnComplete is raised. The cement step still uses the outline node
 * for its patches, so the step is closed only later, through CloseSession.
 */
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level4;

/// <summary>
/// The pieces of shell: one at a time comes in on a tray, and the child drags it into its place in the egg's dashed
/// outline. After the fourth, the outline fades and the whole egg stands there.
/// </summary>
public sealed class Lv4_Session0 : Component
{
    /// <summary>
    /// Needs as many pictures in eggPieces and as many children under pieceInEggTrans.
    /// </summary>
    public const int Pieces = 4;
    const float TraySpeed = 20, DragScale = 1.4f, BetweenPieces = 0.5f, ToBody = 2, HintDelay = 4, FadeSeconds = 0.5f;

    public Action? OnComplete;

    public required Node session0;
    public required Image dashedLine;
    public required Node pieceTrans;
    public required Image[] pieceImage;
    public required Node pieceInEggTrans;
    public required Node pos;
    public required Lv4_Gameplay gameplay;

    /// <summary>
    /// Number of pieces fitted so far, and so the index of the one on the tray. It reaches 4 at the
    /// end, when Target(currentStep) is no longer valid.
    /// </summary>
    public int currentStep;
    public DragTo? dragManager;

    Node Target(int k) => pieceInEggTrans.Children[k];

    public void Setup()
    {
        session0.Active = true;
        pieceTrans.Active = false;
        dashedLine.Node.Active = true;
        // Undoes what a former run leaves behind: ShowDashedLine disables this image and
        // HideDashedLine fades it to 0.
        dashedLine.Enabled = true;
        dashedLine.Alpha = 1;
        foreach (var child in dashedLine.Node.Children) child.Active = false;
        pieceInEggTrans.Active = true;
        foreach (var child in pieceInEggTrans.Children) child.Active = false;
        currentStep = 0;
        // Only the first piece passes InitDrag; later ones reuse the same DragTo with a new
        // target.
        StartPiece(InitDrag);
    }

    public void StartPiece(Action onComplete)
    {
        pieceTrans.Active = true;
        foreach (var image in pieceImage) image.Node.Active = true;
        pieceImage[1].Node.LocalPosition = Vec3.Zero;
        SetPieceImage(currentStep);
        // The callback waits for the tray to stop, so a piece cannot be dragged while it is still
        // riding in. OutBack carries the tray a little past its stop and back.
        TweenManagerHM.Instance.TweenMoveVelocity(pieceTrans, pos.Children[0].Position, pos.Children[1].Position, TraySpeed, isLocal: false)
            .Eased(Ease.OutBack).OnComplete(() =>
            {
                Hint();
                onComplete();
            });
    }

    public void SetPieceImage(int order)
    {
        pieceImage[0].Node.Active = true;
        foreach (var image in pieceImage)
        {
            // Indexed directly and not through Pick, so order must be from 0 to 3.
            image.Picture = gameplay.sources.eggPieces[order];
            image.Node.SizeDelta = image.Picture.Size;
        }
    }

    public void InitDrag()
    {
        var trigger = pieceImage[1].Node.Get<EventTrigger>();
        dragManager = new DragTo([trigger], Target(currentStep), [Target(currentStep).Position.XY])
        {
            OnBeginDrag = _ =>
            {
                TutorialManager.Instance.StopPointer();
                pieceImage[0].Node.Active = false;
                pieceImage[1].Node.LocalScale = (DragScale, DragScale, 1);
            },
        };
        dragManager.OnPointerUp = (_, isSuccess, _) => Released(isSuccess);
    }

    public void SetPieceInEggImage(int order)
    {
        Target(order).Active = true;
        ParticleSystemCallMasterHM.Instance.PlayParticle(Target(order), HandmadeEffects.BigStarUp);
    }

    public void HideDashedLine()
    {
        TweenManagerHM.Instance.TweenChangeAlphaImage(dashedLine, 1, 0, FadeSeconds);
        foreach (var child in dashedLine.Node.Children)
            TweenManagerHM.Instance.TweenChangeAlphaImage(child.Get<Image>(), 1, 0, FadeSeconds);
    }

    /// <summary>The outline of plaster patch <paramref name="order"/> fades in, alone.</summary>
    public void ShowDashedLine(int order)
    {
        // Disables only the image and not its node, because the patch outlines are children and
        // would vanish with it. An order that matches no child hides them all.
        dashedLine.Enabled = false;
        for (var k = 0; k < dashedLine.Node.Children.Count; k++)
        {
            var child = dashedLine.Node.Children[k];
            child.Active = k == order;
            if (k == order) TweenManagerHM.Instance.TweenChangeAlphaImage(child.Get<Image>(), 0, 1, FadeSeconds);
        }
    }

    public void CloseSession() => session0.Active = false;

    void Released(bool isSuccess)
    {
        if (isSuccess)
        {
            // Locked until the next tray has arrived, so currentStep cannot change while the
            // delayed callbacks below wait to read it.
            dragManager!.isLock = true;
            pieceTrans.Active = false;
            SetPieceInEggImage(currentStep);
            // Raised before the test: the third piece makes it 3 and another tray comes, the
            // fourth makes it 4 and the step ends.
            currentStep++;
            if (currentStep < Pieces)
                Run(DelayCallMaster.WaitAndDoIE(BetweenPieces, () => StartPiece(() =>
                {
                    dragManager.isLock = false;
                    dragManager.ChangeRect(Target(currentStep), [Target(currentStep).Position.XY]);
                })));
            else
            {
                HideDashedLine();
                // Two seconds leave room for the half-second fade. The body is shown and the
                // pieces are hidden in the same callback, so the egg is never missing in between.
                Run(DelayCallMaster.WaitAndDoIE(ToBody, () =>
                {
                    gameplay.EggHouse.ShowBody();
                    pieceInEggTrans.Active = false;
                    OnComplete?.Invoke();
                }));
            }
        }
        else Hint();
        // Runs after a hit and after a miss. A missed piece jumps back to the tray at normal size;
        // after a hit the tray is already hidden, so the reset is not seen.
        pieceImage[0].Node.Active = true;
        pieceImage[1].Node.LocalPosition = Vec3.Zero;
        pieceImage[1].Node.LocalScale = Vec3.One;
    }

    /// <summary>
    /// Points from the tray to the place of the current piece after four seconds; the start of a
    /// drag stops it.
    /// </summary>
    void Hint() => TutorialManager.Instance.StartPointer(pieceTrans.Position, Target(currentStep).Position, HintDelay, null);
}
