/*
 * Runs the sugar step as a small state machine kept in spoon.CurrentState: DragToFill, Fill,
 * DragToThrow, Throw, then DragToFill again for the next spoonful. Dragged makes the move into
 * Fill, Released the move into Throw, and animation callbacks make the other two. Setup brings in
 * the pot and then the spoon, and adds the handlers once the spoon has arrived. After the second
 * spoonful End sends spoon and pot away and starts Session3.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>Two spoonfuls of sugar: the spoon scoops as soon as it is over the pot, and tips when let go over the bowl.</summary>
public sealed class MakeFlour_2 : Component
{
    public const int Spoonfuls = 2;

    // World units a second.
    const float Speed = 20;

    const float HopPower = 3;
    const float Hop = 0.5f;

    public required Node obj;
    public required MakeFlour_SugerBox sugerBox;
    public required Node sugerBox_showPos, sugerBox_hidePos;
    public required MakeFlour_Spoon spoon;
    public required Node spoon_showPos, spoon_hidePos;

    public MakeFlour_Basket0? basket0;
    /// <summary>
    /// Spoonfuls already in the bowl. Its value before the increment is handed on as the number of
    /// the current one: 0 makes the sugar heap appear and grow to 1.2, 1 enlarges it to 1.4.
    /// </summary>
    public int currentSpoon;

    // The child's finger is down on the spoon.
    bool held;

    public void Init()
    {
        currentSpoon = 0;
        obj.Active = false;
        sugerBox.Node.Position = sugerBox_hidePos.Position;
        spoon.Node.Position = spoon_hidePos.Position;
    }

    public void Setup()
    {
        obj.Active = true;
        var bowl = basket0 = MakeFlour.Instance!.Session0.Basket0;
        bowl.Node.SetParent(Node);
        bowl.Node.SiblingIndex = 0;
        sugerBox.Setup();
        spoon.Setup();
        Manager.Instance!.PlayIntroAudio(2);
        TweenManager.Instance.TweenMoveVelocity(sugerBox.Node, sugerBox_showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(spoon.Node, spoon_showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
                .OnComplete(() =>
                {
                    StartTut();
                    spoon.InitDrag();
                    var trigger = spoon.DragObj.EventTrigger;
                    Master.AddEventTriggerListener(trigger, PointerKind.Down, _ =>
                    {
                        held = true;
                        TutorialManager.Instance.Stop();
                        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
                    });
                    Master.AddEventTriggerListener(trigger, PointerKind.Drag, Dragged);
                    Master.AddEventTriggerListener(trigger, PointerKind.Up, Released);
                }));
    }

    void Dragged(PointerEvent _)
    {
        // Drag events keep coming while the finger moves over the pot. Leaving DragToFill on the
        // first hit makes the later ones return here, so one visit starts one filling.
        if (spoon.CurrentState != MakeFlour_Spoon.State.DragToFill || !sugerBox.CheckIn(spoon.SugerImageTrans)) return;
        spoon.CurrentState = MakeFlour_Spoon.State.Fill;
        spoon.SetRaycast(false);
        spoon.PlayAnimFill(currentSpoon, sugerBox, () =>
        {
            spoon.CurrentState = MakeFlour_Spoon.State.DragToThrow;
            spoon.SetRaycast(true);
            // A finger still down carries the full spoon on; one that let go while the sugar went in is shown the way to the bowl.
            if (!held) StartTut();
        });
    }

    void Released(PointerEvent _)
    {
        // Cleared whatever the state, because a release during Fill matches no case below, yet the
        // filling's callback reads it to decide whether to show the pointer.
        held = false;
        switch (spoon.CurrentState)
        {
            // A full spoon let go beside the bowl fails this guard and drops to the next case. It
            // hops home with its state still DragToThrow, so it stays full and need not visit the
            // pot again.
            case MakeFlour_Spoon.State.DragToThrow when basket0!.CheckIn(spoon.SugerImageTrans):
                spoon.CurrentState = MakeFlour_Spoon.State.Throw;
                spoon.SetRaycast(false);
                basket0.MoveSpoonToShowSuger(spoon, currentSpoon, SugarIn);
                break;
            case MakeFlour_Spoon.State.DragToThrow or MakeFlour_Spoon.State.DragToFill:
                JumpBack(null);
                break;
        }
    }

    void SugarIn()
    {
        currentSpoon++;
        if (currentSpoon >= Spoonfuls)
        {
            End();
            return;
        }
        // The state returns to DragToFill after the spoon has tipped upright and hopped home, so a
        // drag on the way cannot start a new filling.
        spoon.PlayAnimRotateToDefault(() => JumpBack(() => spoon.CurrentState = MakeFlour_Spoon.State.DragToFill));
    }

    void JumpBack(Action? then)
    {
        spoon.SetRaycast(false);
        TweenManager.Instance.TweenJumpTime(spoon.Node, spoon_showPos.Position, HopPower, 1, Hop, isLocal: false).OnComplete(() =>
        {
            spoon.SetRaycast(true);
            // Has to run before StartTut, which picks its target from the state: after a spoonful
            // this sets DragToFill, and the pointer then leads to the pot.
            then?.Invoke();
            StartTut();
        });
    }

    void StartTut()
    {
        // During Fill and Throw the spoon moves by itself, so there is no target and no pointer
        // starts.
        var to = spoon.CurrentState switch
        {
            MakeFlour_Spoon.State.DragToFill => sugerBox.Node,
            MakeFlour_Spoon.State.DragToThrow => basket0!.Node,
            _ => null,
        };
        if (to is not null) TutorialManager.Instance.StartPointer(spoon.Node.Position, to.Position, Gesture.Hold, isRight: true,
            LoopType.Restart);
    }

    void End()
    {
        AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        TutorialManager.Instance.Stop();
        TweenManager.Instance.TweenMoveVelocity(spoon.Node, spoon_hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(sugerBox.Node, sugerBox_hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    obj.Active = false;
                    MakeFlour.Instance!.Session3.Setup();
                }));
    }
}
