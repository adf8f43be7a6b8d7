/*
 * Runs the butter step: the bowl is taken over, the plate slides in, and on its arrival the pieces
 * get their handlers and their home positions are noted. Released then either shakes a missed
 * piece and sends it home, or marks it done and lets the bowl's MoveButterIn carry it in. Two
 * records are kept apart: isDone goes by piece, currentButter by order of arrival. The fourth hit
 * calls End, which clears the plate, moves the bowl on and starts Session4.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>Four pieces of butter on a plate, each dragged into the bowl.</summary>
public sealed class MakeFlour_3 : Component
{
    // Seconds.
    const float BeforeLeaving = 1;

    // World units a second.
    const float Speed = 20;

    public required Node obj;
    public required Node disk;
    public required Node showPos, hidePos;
    public required Node basket0Pos;
    public required Node[] butterObjs;

    public Vec3[] defaultPos = [];
    public MakeFlour_Basket0? basket0;
    /// <summary>
    /// Indexed like butterObjs, so that array needs ButterPieces entries: more would run past this
    /// one, and fewer would keep currentButter from reaching the count that ends the step.
    /// </summary>
    public bool[] isDone = new bool[MakeFlour_Basket0.ButterPieces];
    public int currentButter;

    public void Init()
    {
        obj.Active = false;
        disk.Position = hidePos.Position;
        defaultPos = new Vec3[butterObjs.Length];
    }

    public void Setup()
    {
        obj.Active = true;
        var bowl = basket0 = MakeFlour.Instance!.Session0.Basket0;
        bowl.Node.SetParent(Node);
        bowl.Node.SiblingIndex = 0;
        TweenManager.Instance.TweenMoveVelocity(disk, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack).OnComplete(() =>
        {
            StartTut();
            for (var j = 0; j < butterObjs.Length; j++)
            {
                var (piece, index) = (butterObjs[j], j);
                var drag = piece.Get<DragObject>();
                drag.Init();
                Master.AddEventTriggerListener(drag.EventTrigger, PointerKind.Down, _ =>
                {
                    TutorialManager.Instance.Stop();
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
                });
                Master.AddEventTriggerListener(drag.EventTrigger, PointerKind.Up, _ => Released(index));
                // Noted after the plate has stopped, since the pieces' positions at Init would be
                // those of the hidden plate and a miss would send them there.
                defaultPos[j] = piece.Position;
            }
        });
    }

    void Released(int j)
    {
        var piece = butterObjs[j];
        var drag = piece.Get<DragObject>();
        // Stays off during the shake and the jump home, and for good once the piece is in the
        // bowl.
        drag.IsDragable = false;
        if (!basket0!.CheckIn(piece))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            TweenManager.Instance.ShakeFail(piece).OnComplete(() => TweenManager.Instance.JumpTo(piece, defaultPos[j]).OnComplete(() =>
            {
                drag.IsDragable = true;
                StartTut();
            }));
            return;
        }

        // Set before the hop ends, so the pointer skips this piece. If piece 2 goes in first, it
        // takes the bowl's place 0, and the next pointer starts at piece 0.
        isDone[j] = true;
        Master.RemoveAllEventTriggerListener(drag.EventTrigger, PointerKind.Up);
        basket0.MoveButterIn(piece, currentButter, () =>
        {
            TweenManager.Instance.FallToGroundAnim(piece);
            ParticleCustomManager.Instance.ButterEff.PlayOn(piece.Parent!);
            StartTut();
        });
        currentButter++;
        if (currentButter < MakeFlour_Basket0.ButterPieces)
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            if (currentButter == 3) AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
            return;
        }
        End();
    }

    void End()
    {
        TutorialManager.Instance.Stop();
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
        // The last piece is still hopping when End is called. Its hop takes 0.5 seconds, so this
        // one-second wait lets it land before the plate leaves.
        After(BeforeLeaving, () =>
            TweenManager.Instance.TweenMoveVelocity(disk, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack).OnComplete(() =>
                TweenManager.Instance.TweenMoveVelocity(basket0!.Node, basket0Pos.Position, Speed, isLocal: false).OnComplete(() =>
                {
                    obj.Active = false;
                    MakeFlour.Instance!.Session4.Setup();
                })));
    }

    void StartTut()
    {
        // IndexOf gives -1 once the pieces are done, which is how the last piece's landing
        // callback passes through here without starting a pointer.
        var next = Array.IndexOf(isDone, false);
        if (next >= 0) TutorialManager.Instance.StartPointer(butterObjs[next].Position, basket0!.Node.Position, Gesture.Hold,
            isRight: true, LoopType.Restart);
    }
}
