/*
 * Chains two snow deliveries together through completion callbacks. Setup slides the wall in, then
 * StartSession resets the car and drives it to the house. There the car takes drags on its bed,
 * and at full tilt it fires its OnComplete, which plays the snow frames, shows that trip's result
 * and sends the car back. Back counts the trip and either starts another or ends the session. The
 * car knows nothing of trips, so StartSession has to reset it and set its callback before each
 * load.
 */
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level3;

/// <summary>
/// The snow: a snow car drives up to the house twice, and the child tips its bed up by turning it about its hinge.
/// The first load makes a pile; the second covers the house in snow.
/// </summary>
public sealed class Lv3_Session3 : Component
{
    const float WallSpeed = 20, FrameSeconds = 0.04f;
    const int Trips = 2;

    public Action? OnComplete;

    public required Node session3;
    public required Node wall;
    public required Node wallPos;
    public required Node animationTrans;
    public required Lv3_SnowCar car;
    public required Node carPos;
    public required Lv3_Gameplay gameplay;

    /// <summary>
    /// Trips finished so far. It goes up only in Back, once the car has driven away, so the
    /// callbacks before that read it as the current trip: 0 for the first, 1 for the second.
    /// </summary>
    public int turn;

    public void Setup()
    {
        session3.Active = true;
        car.Node.Active = false;
        turn = 0;
        foreach (var frame in animationTrans.Children) frame.Active = false;
        wall.Position = wallPos.Children[0].Position;
        TweenManagerHM.Instance.TweenMoveVelocity(wall, wallPos.Children[1].Position, WallSpeed, isLocal: false).OnComplete(() =>
        {
            car.Node.Active = true;
            car.Node.Position = carPos.Children[0].Position;
            StartSession();
        });
    }

    public void StartSession()
    {
        car.Reset();
        car.SetInteractable(false);
        // Plain assignment replaces the callback of the trip before, so one full tilt runs one
        // chain.
        car.OnComplete = () => PlayAnimation(() =>
        {
            if (turn == 0) animationTrans.Children[4].Active = true;
            else
            {
                animationTrans.Children[4].Active = false;
                gameplay.IceHouse.snowImage.Active = true;
            }
            car.MoveTo(carPos.Children[0].Position, true, Back);
        });
        car.MoveTo(carPos.Children[1].Position, false, () => car.SetInteractable(true));
    }

    void Back()
    {
        turn++;
        if (turn < Trips)
        {
            StartSession();
            return;
        }
        TweenManagerHM.Instance.TweenMoveVelocity(wall, wallPos.Children[1].Position, WallSpeed, isLocal: false).OnComplete(() =>
        {
            session3.Active = false;
            OnComplete?.Invoke();
        });
    }

    public void PlayAnimation(Action onComplete)
    {
        // Child 4, the pile, is left alone, so the first load stays in view while the second one
        // flies.
        for (var k = 0; k < 4; k++) animationTrans.Children[k].Active = false;
        Run(Anim(onComplete));
    }

    /// <summary>The flying snow, four frames of a twenty-fifth of a second.</summary>
    public IEnumerator<Wait> Anim(Action onComplete)
    {
        var frames = animationTrans.Children;
        frames[0].Active = true;
        yield return Wait.Seconds(FrameSeconds);
        for (var k = 1; k < 4; k++)
        {
            frames[k - 1].Active = false;
            frames[k].Active = true;
            yield return Wait.Seconds(FrameSeconds);
        }
        frames[3].Active = false;
        onComplete();
    }
}

/// <summary>The snow car, whose bed the child tips up about its hinge until the load slides off at 50 degrees.</summary>
public sealed class Lv3_SnowCar : Component
{
    const float Speed = 20, WheelSeconds = 0.5f, Tipped = 50, HintDelay = 4;

    public Action? OnComplete;

    public required Node bonnetTrans;
    public required EventTrigger bonnetTrigger;
    public required Node snowOnBonnet;
    public required Node wheelTrans;
    public required Node tutorialPos;

    public float startEuler;
    public Vec3 startPos, currentPos;
    /// <summary>
    /// Set when the load slides off and cleared by Reset. It bars further drags while the car
    /// drives away, when the touch area is still on.
    /// </summary>
    public bool isThrowDone;

    public void Reset()
    {
        isThrowDone = false;
        bonnetTrans.LocalAngles = Vec3.Zero;
        snowOnBonnet.Active = true;
    }

    public void SetInteractable(bool b) => bonnetTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    /// <summary>
    /// Here isFoward false means the drive to the house, whose arrival also starts the hint. The
    /// wheel turns loop without end, so arrival has to kill them or they would spin on a parked
    /// car.
    /// </summary>
    public void MoveTo(Vec3 vt, bool isFoward, Action onComplete)
    {
        foreach (var wheel in wheelTrans.Children)
            TweenManagerHM.Instance.TweenRotate(wheel, (0, 0, isFoward ? -360 : 360), WheelSeconds, RotateMode.AddLocal).Eased(Ease.Linear)
                .Looped();
        TweenManagerHM.Instance.TweenMoveVelocity(Node, vt, Speed, isLocal: false).OnComplete(() =>
        {
            foreach (var wheel in wheelTrans.Children) Tweens.Kill(wheel);
            if (!isFoward) StartTutorial();
            onComplete();
        });
    }

    public void StartTutorial() =>
        TutorialManager.Instance.StartPointer(tutorialPos.Children[0].Position, tutorialPos.Children[1].Position, HintDelay, null);

    protected override void OnCreate()
    {
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(bonnetTrigger, kind);
        Master.AddEventTriggerListener(bonnetTrigger, PointerKind.Down, e => OnPointerDown(e.World));
        Master.AddEventTriggerListener(bonnetTrigger, PointerKind.Drag, e => OnDrag(e.World));
        Master.AddEventTriggerListener(bonnetTrigger, PointerKind.Up, _ => OnPointerUp());
    }

    public void OnPointerDown(Vec2 finger)
    {
        TutorialManager.Instance.StopPointer();
        AudioPlayer.SoundGlobalI.PlayMachineSound(true);
        if (isThrowDone) return;
        // Finger positions are taken relative to the hinge, so the drag is measured as a turn
        // about it. Keeping startEuler lets a new press carry on from the tilt the last one left.
        startPos = (finger.X, finger.Y, 0) - bonnetTrans.Position with { Z = 0 };
        startEuler = bonnetTrans.LocalAngles.Z;
    }

    public void OnDrag(Vec2 finger)
    {
        if (isThrowDone) return;
        currentPos = (finger.X, finger.Y, 0) - bonnetTrans.Position with { Z = 0 };
        var angle = SignedAngle(startPos.XY, currentPos.XY);
        // With the bed at 10 degrees and the finger turned 45 since the press, 55 is clamped to
        // 50, which counts as tipped below. Turning back past flat stops at 0.
        bonnetTrans.LocalAngles = (0, 0, Math.Clamp(startEuler + angle, 0, Tipped));
        if (bonnetTrans.LocalAngles.Z < Tipped) return;
        snowOnBonnet.Active = false;
        isThrowDone = true;
        TutorialManager.Instance.StopPointer();
        AudioPlayer.SoundGlobalI.PlayMachineSound(false);
        OnComplete?.Invoke();
    }

    public void OnPointerUp()
    {
        AudioPlayer.SoundGlobalI.PlayMachineSound(false);
        if (!isThrowDone) StartTutorial();
    }

    /// <summary>Degrees from one direction to another, anticlockwise positive; 0 when either has no length.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to)
    {
        if (from == Vec2.Zero || to == Vec2.Zero) return 0;
        // The cross product over the dot product gives the tangent, so lengths cancel: from (1, 0)
        // to (0, 2) is atan2(2, 0), or 90, and the reverse is -90.
        return MathF.Atan2(from.X * to.Y - from.Y * to.X, from.X * to.X + from.Y * to.Y) * 180 / MathF.PI;
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(Node);
        foreach (var wheel in wheelTrans.Children) Tweens.Kill(wheel);
    }
}
