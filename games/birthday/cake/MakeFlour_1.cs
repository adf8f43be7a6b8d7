/*
 * Runs the egg step: the bowl taken from Session0 moves into place, the egg basket follows, and
 * then the eggs get their drag and touch handlers. Releasing an egg asks the bowl whether it lies
 * over it; a hit goes through the bowl's MoveCrackEgg to EggIn, a miss sends the egg back. Input
 * stays blocked from the release until one of these paths ends. Init sets the resting state that
 * Setup starts from, and the fourth egg leads through End to Session2.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>Four eggs in a basket; each one dragged onto the bowl is cracked on the rim and its yolk drops in.</summary>
public sealed class MakeFlour_1 : Component
{
    // World units a second.
    const float Speed = 20;

    public required Node obj;
    public required Node basket0_showPos;
    public required Node basketEggs;
    public required Node basketEggs_showPos, basketEggs_hidePos;
    public required Node eggPos;
    public required MakeFlour_Egg[] eggs;
    public required Node eggs_hidePos;

    public MakeFlour_Basket0? basket0;
    /// <summary>
    /// Counts the eggs whose yolk has landed and doubles as the bowl's slot index: with two in, the
    /// next yolk goes to slot 2, whichever egg is picked.
    /// </summary>
    public int currentEgg;

    public void Init()
    {
        obj.Active = false;
        basketEggs.Position = basketEggs_hidePos.Position;
        foreach (var egg in eggs) egg.Setup();
    }

    public void Setup()
    {
        obj.Active = true;
        var bowl = basket0 = MakeFlour.Instance!.Session0.Basket0;
        bowl.Node.SetParent(Node);
        bowl.Node.SiblingIndex = 0;
        Manager.Instance!.PlayIntroAudio(1);
        TweenManager.Instance.TweenMoveVelocity(bowl.Node, basket0_showPos.Position, Speed, isLocal: false).OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(basketEggs, basketEggs_showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
                .OnComplete(() =>
                {
                    StartTut();
                    foreach (var egg in eggs)
                    {
                        egg.InitDrag();
                        Master.AddEventTriggerListener(egg.DragObj.EventTrigger, PointerKind.Down, _ => Pressed(egg));
                        Master.AddEventTriggerListener(egg.DragObj.EventTrigger, PointerKind.Up, _ => Released(egg));
                    }
                }));
    }

    void Pressed(MakeFlour_Egg egg)
    {
        egg.Node.SetParent(basketEggs);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        TutorialManager.Instance.Stop();
    }

    void Released(MakeFlour_Egg egg)
    {
        // Holds off a second egg while this one is in flight, so currentEgg stays the same between
        // being passed to the bowl and being raised in EggIn. Whichever branch is taken has to
        // unblock input at its end.
        Manager.Instance!.BlockInput(true);
        if (basket0!.CheckIn(egg.Node))
        {
            egg.RemoveRaycastTarget();
            basket0.MoveCrackEgg(egg, currentEgg, () => EggIn(egg));
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        egg.MoveBackToDefault(() =>
        {
            StartTut();
            egg.Node.SetParent(eggPos);
            Manager.Instance.BlockInput(false);
        });
    }

    void EggIn(MakeFlour_Egg egg)
    {
        // Raised before the comparison, so the fourth yolk gives 4 >= 4 and ends the step.
        currentEgg++;
        if (currentEgg >= MakeFlour_Basket0.Eggs) End();
        else StartTut();
        if (currentEgg == 3) AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        TweenManager.Instance.TweenMoveVelocity(egg.Node, eggs_hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() => egg.Node.Active = false);
        Manager.Instance!.BlockInput(false);
    }

    void StartTut()
    {
        // With no unfinished egg left, Find gives null, the pattern fails and no pointer starts.
        if (Array.Find(eggs, egg => !egg.IsDone) is { } next)
            TutorialManager.Instance.StartPointer(next.Node.Position, basket0!.Node.Position, Gesture.Hold, isRight: true,
                LoopType.Restart);
    }

    void End() => TweenManager.Instance.TweenMoveVelocity(basketEggs, basketEggs_hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
        .OnComplete(() =>
        {
            obj.Active = false;
            MakeFlour.Instance!.Session2.Setup();
            TutorialManager.Instance.Stop();
        });
}
