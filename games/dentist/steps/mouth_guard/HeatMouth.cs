using YOQ.ActionLib;
using YOQ.Common;

namespace vendix.dentist;

/// <summary>Sore spots: the child fits a mouth guard, then dabs medicine on six spots above the teeth and on six below.</summary>
public sealed class HeatMouth : CheckLevel
{
    const int SpotsPerHalf = 6;

    // World units.
    const float DropReach = 2;
    const float FitJump = 1;
    const float PickExitX = -20;
    const float GuardExitY = -30;

    // The guard's scale at the bottom of a pulse.
    const float Squeezed = 0.9f;

    // Seconds.
    const float FitSeconds = 0.3f;
    const float SqueezeSeconds = 0.1f;
    const float RelaxSeconds = 0.2f;
    const float OpenDelay = 1;
    const float PickExitSeconds = 0.5f;
    const float UpperShine = 1;
    const float LowerShine = 1.5f;
    const float GuardExitSeconds = 1;

    /// <summary>The lips and the cheeks, and their pictures while the guard stretches them.</summary>
    public required Image lip, da;

    public required Picture imglip, imgda;

    /// <summary>The close-ups of the upper and the lower gum, and their healed pictures.</summary>
    public required Image profit1, profit2;

    public required Picture imgprofit1, imgprofit2;

    /// <summary>Each half's spots as they look on the face itself.</summary>
    public required Node soresUp, soresDown;

    public required MouthGuard mouthGuard;

    /// <summary>The outline of the guard's place. It is off whenever a hint is due, so its parent lies in the same spot.</summary>
    public required Image mouthGuardCheck;

    /// <summary>The panels of the two halves. The second child of each is its middle.</summary>
    public required Node stepUp, stepDown;

    /// <summary>The holder of the picks.</summary>
    public required Node lo;

    public required ToothPick toothPick, toothPick2;

    /// <summary>The spots that are left, the upper ones first.</summary>
    public required List<Heat> listHeat;

    // Spare.
    public RectDetection? rectDetection;

    Picture? currentImglip, currentImgda;
    int countRemove;

    // How often the upper and the lower half have ended: once at most.
    int count, count2;

    // How the tools and the spots reach the step, while one is switched on.
    public static Action<Node>? CheckMouth { get; private set; }
    public static Action<ToothPick>? CheckHeat { get; private set; }
    public static Action<Heat>? RemoveHeat { get; private set; }
    public static Action? TutorialMouth { get; private set; }
    public static Action? TutorialToothPick1 { get; private set; }
    public static Action? TutorialToothPick2 { get; private set; }

    public async Timeline SpawnMouthGuard()
    {
        Instruct(CallHintMouth, AudioManager.Ins.PLAY_VOICE_HeatMouth1);
        await hand.MoveBack();
        await hand.Load(mouthGuard.Node);
        mouthGuard.Init();
        hand.Move();
    }

    public void CheckMouthGuard(Node trans)
    {
        if (Vec2.Distance(trans.Position.XY, mouthGuardCheck.Node.Position.XY) < DropReach) Fit(trans);
        else
        {
            mouthGuardCheck.Node.Active = false;
            mouthGuard.GoHome().OnComplete(CallHintMouth);
        }
    }

    public async Timeline StepUp()
    {
        TweenManager.Instance.ScaleToShow(stepUp);
        await hand.MoveBack();
        await hand.Load(lo);
        Offer(toothPick);
    }

    public async Timeline StepDown()
    {
        await TweenManager.Instance.ScaleToShow(stepDown);
        await hand.MoveBack();
        toothPick2.grip.Touchable = true;
        Offer(toothPick2);
    }

    public void CheckCorrectHeat(ToothPick pick)
    {
        NextStep(pick.Node);
        Aim(pick, listHeat);
    }

    /// <summary>Ends a half whose spots have all gone.</summary>
    public void NextStep(Node trans)
    {
        if (countRemove == 2 * SpotsPerHalf && count2 == 0) EndLowerHalf();
        else if (countRemove == SpotsPerHalf && count == 0) EndUpperHalf();
    }

    public void RemoveList(Heat heat)
    {
        countRemove++;
        listHeat.Remove(heat);

        // A spot heals after the pick has been let go too, when the hint is already aimed at it.
        CallHint1();
    }

    public void CallHintMouth()
    {
        if (mouthGuard.IsHooked) Hint.Drag(mouthGuard.Node, mouthGuardCheck.Node.Parent);
    }

    /// <summary>Leads to the open panel's first spot, or to its middle when none is left: a half ends with one more drag.</summary>
    public void CallHint1()
    {
        if (!toothPick.IsHooked && !toothPick2.IsHooked) return;
        Hint.Drag(lo, listHeat.Find(spot => spot.IsRunning)?.Rect ?? MiddleOf(count > 0 ? stepDown : stepUp));
    }

    public void CallHint2() => CallHint1();

    protected override void OnCreate()
    {
        (currentImglip, currentImgda) = (lip.Picture, da.Picture);
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        CheckMouth += CheckMouthGuard;
        CheckHeat += CheckCorrectHeat;
        RemoveHeat += RemoveList;
        TutorialMouth += CallHintMouth;
        TutorialToothPick1 += CallHint1;
        TutorialToothPick2 += CallHint2;
    }

    protected override void OnDisable() =>
        (CheckMouth, CheckHeat, RemoveHeat, TutorialMouth, TutorialToothPick1, TutorialToothPick2) = (null, null, null, null, null, null);

    protected override void OnStart() => SpawnMouthGuard();

    static Node MiddleOf(Node panel) => panel.Children[1];

    static void Celebrate(Node panel, Image gum, Picture healed, Node sores, ToothPick pick)
    {
        Hint.Stop();
        gum.Show(healed);
        sores.Active = false;
        pick.Remove();
        pick.Node.MoveXTo(PickExitX, PickExitSeconds);
        Praise.Complete();
        ParticleSource.Ins.spawnstar.PlayOn(MiddleOf(panel));
    }

    async Timeline Fit(Node guard)
    {
        Hint.Stop();
        mouthGuard.Remove();
        mouthGuardCheck.Alpha = 0;
        guard.JumpTo(mouthGuardCheck.Node.Position, FitJump, hops: 1, FitSeconds);
        await new Sequence(guard)
            .Append(guard.ScaleTo(1, FitSeconds).Eased(Ease.OutBack))
            .Append(guard.ScaleTo(Squeezed, SqueezeSeconds))
            .Append(guard.ScaleTo(1, RelaxSeconds));
        guard.SetParent(mouthGuardCheck.Node);
        da.Show(imgda);
        lip.Show(imglip);

        await After(OpenDelay);
        await StepUp();
    }

    void Offer(ToothPick pick)
    {
        pick.Init();
        hand.Move();
        Instruct(CallHint1, voice: null);
    }

    async Timeline EndUpperHalf()
    {
        count++;
        Celebrate(stepUp, profit1, imgprofit1, soresUp, toothPick);

        await After(UpperShine);
        await TweenManager.Instance.ScaleToHide(stepUp);
        (stepUp.Active, stepDown.Active) = (false, true);
        await StepDown();
    }

    async Timeline EndLowerHalf()
    {
        count2++;
        Celebrate(stepDown, profit2, imgprofit2, soresDown, toothPick2);

        await After(LowerShine);
        await TweenManager.Instance.ScaleToHide(stepDown);
        stepDown.Active = false;
        await hand.MoveBack();

        var guard = mouthGuard.Node;
        await guard.ScaleTo(Squeezed, SqueezeSeconds);
        await guard.ScaleTo(1, FitSeconds).Eased(Ease.OutBack);
        lo.Destroy();
        da.Show(currentImgda);
        lip.Show(currentImglip);

        await guard.MoveYTo(GuardExitY, GuardExitSeconds);
        Finish();
    }
}
