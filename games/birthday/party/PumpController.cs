/*
 * Turns drags on the pump handle into strokes and leads through the balloon stage. Setup brings
 * the pump in and starts the first balloon; a drag that reaches the bottom moves the hose end on,
 * and FollowUp then enlarges the balloon and picks what comes next: another stroke, another
 * balloon or the bunting stage. isPumpable lets drags through, while isCompletePumpTime marks a
 * finished stroke that is still being worked off. The hose is redrawn through drawPath whenever an
 * end of it moves.
 */
using YOQ.ActionLib;
using YOQ.Ads;
using YOQ.Tutorial;

namespace korvane.birthday.PartyRoom;

/// <summary>The hand pump: pushing its handle all the way down is a stroke, and each stroke blows the balloon up a size.</summary>
public sealed class PumpController : Component
{
    // Canvas units of the handle: its width, its height when pushed down, and how much higher it is when up.
    const float HandleWidth = 348, HandleLow = 175, HandleTravel = 205;

    // A stroke counts once the handle is this low.
    const float Bottom = 0.01f;

    // Seconds.
    const float HoseBack = 0.75f;

    // World units a second, and handle values a second.
    const float Speed = 20, HoseSpeed = 4, RiseSpeed = 8;

    public required Node objTrans, headRect, linePos, headLineTrans, showPos, hidePos;
    public required DrawPath drawPath;
    public required CustomPath path;
    public required EventTrigger interacArea;

    public float currentValue;
    public float startY;
    public bool isPumpable;
    /// <summary>
    /// The stroke now awaited, counted from 1; it is also the child of linePos the hose end moves
    /// to, child 0 being the place of rest.
    /// </summary>
    public int pumpTime;
    public Tween? pumpTween;
    public bool isCompletePumpTime;

    // Until the pump has arrived there is no balloon on the hose to blow up.
    bool hasArrived;

    static PumpBalloonManager Stage => PumpBalloonManager.Instance!;

    public void SetHeadPumpValue(float value)
    {
        currentValue = value;
        // The height runs from 175 at value 0 to 380 at value 1.
        headRect.SizeDelta = (HandleWidth, value * HandleTravel + HandleLow);
    }

    /// <summary>
    /// Adds the pointer listeners on each call, so it should run once for a pump. They work before
    /// the pump has arrived, but isPumpable holds drags back until then.
    /// </summary>
    public void Setup()
    {
        SetHeadPumpValue(1);
        (isPumpable, hasArrived) = (false, false);
        TweenManager.Instance.TweenMoveVelocity(objTrans, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnUpdate(drawPath.RendererPath).OnComplete(() =>
            {
                (isPumpable, hasArrived) = (true, true);
                StartPumpNewBalloon(null);
                Manager.Instance!.PlayVoice_PumpBall();
            });
        Master.AddEventTriggerListener(interacArea, PointerKind.Down, Callback_OnPointerDownHead);
        Master.AddEventTriggerListener(interacArea, PointerKind.Drag, Callback_OnDragHead);
        Master.AddEventTriggerListener(interacArea, PointerKind.Up, Callback_OnPointerUpHead);
    }

    public void StartPumpNewBalloon(Action? onComplete)
    {
        StartTut();
        pumpTime = 1;
        Stage.Balloon.SetupBalloon(Stage.CurrentBalloonOrder, headLineTrans, onComplete);
    }

    public void StartTut() =>
        TutorialManager.Instance.StartPointer(headRect.Children[0].Position, headRect.Children[1].Position, Gesture.Hold);

    public void Callback_OnPointerDownHead(PointerEvent pointer)
    {
        TutorialManager.Instance.Stop();
        if (!isPumpable) return;
        // Pressing while the handle is still rising stops it, so the push goes on from its present
        // height.
        pumpTween?.Kill();
        startY = pointer.World.Y;
    }

    public void Callback_OnDragHead(PointerEvent pointer)
    {
        if (!isPumpable) return;
        var down = startY - pointer.World.Y;
        // An upward move leaves startY alone, so it stays at the lowest point reached and the
        // pointer must pass below that again before the handle moves.
        if (down < 0) return;
        // With a canvas scale of 0.01, a move of 1.025 world units is 102.5 canvas units, or half
        // the travel, and takes the value from 1 to 0.5.
        SetHeadPumpValue(Math.Clamp(currentValue - down / Manager.Instance!.CanvasObj.LocalScale.X / HandleTravel, 0, 1));
        startY = pointer.World.Y;
        if (currentValue > Bottom) return;
        AudioCustomManager.Instance.PlayPushPump();
        (isPumpable, isCompletePumpTime) = (false, true);
        MovePoint(pumpTime, FollowUp);
    }

    public void Callback_OnPointerUpHead(PointerEvent pointer)
    {
        // Letting go early brings the handle back up without counting a stroke. After a full
        // stroke FollowUp raises it instead. Using hasArrived keeps a touch during the arrival
        // from unlocking the pump.
        if (!isCompletePumpTime) MovePumpToDefault(() => isPumpable = hasArrived);
    }

    public void MovePoint(int order, Action? onComplete)
    {
        var end = path.GetPoint(1);
        // Ends any earlier move first, so that two tweens never pull the hose end at once.
        Tweens.Kill(end);
        TweenManager.Instance.TweenMoveVelocity(end, linePos.Children[order].Position, HoseSpeed, isLocal: false)
            .OnUpdate(drawPath.RendererPath).OnComplete(onComplete);
    }

    public void MovePointToDefault(Action? onComplete)
    {
        var end = path.GetPoint(1);
        Tweens.Kill(end);
        TweenManager.Instance.TweenMoveTime(end, linePos.Children[0].Position, HoseBack, isLocal: false)
            .OnUpdate(drawPath.RendererPath).OnComplete(onComplete);
    }

    public void MovePumpToDefault(Action? onComplete)
    {
        pumpTween?.Kill();
        // The time follows the distance left: 0.125 seconds from the bottom, 0.0625 from halfway.
        pumpTween = TweenManager.Instance.TweenFloatTime(currentValue, 1, (1 - currentValue) / RiseSpeed, SetHeadPumpValue, owner: this)
            .OnComplete(onComplete);
    }

    public void HidePumpObj(bool anim, Action? onComplete)
    {
        if (!anim)
        {
            objTrans.Position = hidePos.Position;
            drawPath.RendererPath();
            onComplete?.Invoke();
            return;
        }
        TweenManager.Instance.TweenMoveVelocity(objTrans, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
            .OnUpdate(drawPath.RendererPath).OnComplete(onComplete);
    }

    protected override void OnCreate()
    {
        objTrans.Position = hidePos.Position;
        path.GetPoint(1).Position = linePos.Children[0].Position;
    }

    /// <summary>
    /// Draws the hose once at rest, since the other calls come only with a move of the pump or the
    /// hose.
    /// </summary>
    protected override void OnStart() => drawPath.RendererPath();

    void FollowUp()
    {
        Stage.Balloon.SetImageOrder(pumpTime);
        MovePumpToDefault(null);
        // Compares before it adds: strokes 1, 2 and 3 pass and make the pump ready again, while
        // stroke 4 fails the test and lets the balloon go.
        if (pumpTime++ < PumpBalloonManager.Strokes)
        {
            StartTut();
            (isCompletePumpTime, isPumpable) = (false, true);
            return;
        }
        // Kept from before the count goes up, because both LeaveBalloon and the test for the last
        // balloon need the number of the one leaving.
        var left = Stage.CurrentBalloonOrder;
        Stage.Balloon.LeaveBalloon(left);
        Stage.currentBalloonOrder++;
        if (left == PumpBalloonManager.Balloons - 1)
        {
            HidePumpObj(true, () =>
            {
                AdsManager.Instance.ShowInterstitial();
                DecorRoomManager.Instance!.Init();
            });
            return;
        }
        // The pump stays locked until the hose is back and the new balloon is set up; only then do
        // the flags allow another stroke.
        MovePointToDefault(() => StartPumpNewBalloon(() => (isCompletePumpTime, isPumpable) = (false, true)));
    }
}
