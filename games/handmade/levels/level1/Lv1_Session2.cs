/*
 * Runs the scooping step as a small state machine around one shovel and one trolley. Setup wires
 * the pointer handlers and sends the shovel to its first spot; a press in Down digs, the end of
 * the dig opens Drag, and a release over the trolley unloads and either starts the next scoop or
 * ends the session. None covers the stretches in which a press must not dig and a drag must not
 * move the shovel. currentStep picks the shovel's spot, the cut shown and the trolley's stop, so
 * the moment at which it rises matters to the callbacks that read it.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level1;

/// <summary>
/// Shovel the flesh out, six scoops: a press digs, the loaded shovel is dragged to the trolley and let go over it. The
/// trolley takes two loads, drives off to empty and comes back.
/// </summary>
public sealed class Lv1_Session2 : Component
{
    public enum ShovelState { None, Down, Drag }

    /// <summary>
    /// DropReach is in canvas units: CheckPos multiplies it by the canvas scale before comparing
    /// world positions, so at a scale of 0.01 the shovel must be less than 8 world units from the
    /// trolley.
    /// </summary>
    const float ShovelSpeed = 15, TrolleySpeed = 30, HintDelay = 4, DropReach = 800;
    const int Scoops = 6;

    public Action? OnComplete;

    public required Node session2;
    public required TrolleyCartControl trolleyCartControl;
    public required Node trolleyStartPos;
    public required Node trolleyPos;
    public required ShovelControl shovelControl;
    public required Node shovelStartPos;
    public required Node shovelPos;
    public required Lv1_Gameplay gameplay;

    /// <summary>
    /// Counts the scoops delivered, 0 to 6, and doubles as the index of the shovel's spot, so
    /// shovelPos needs six children.
    /// </summary>
    public int currentStep;
    public ShovelState currentShovelState;
    public Vec3 deltaVt;
    public TutorialBlink? tutorial;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    Node Shovel => shovelControl.Node;
    Node Trolley => trolleyCartControl.Node;

    public void Setup()
    {
        session2.Active = true;
        trolleyCartControl.ResetCart();
        Trolley.Position = trolleyStartPos.Position;
        trolleyCartControl.OnFull = OnTrolleyCartFull;
        shovelControl.SetDefault();
        Shovel.Position = shovelStartPos.Position;
        var trigger = shovelControl.eventTrigger;
        // Old listeners go first, so that a second Setup does not leave two handlers answering one
        // press.
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(trigger, kind);
        Master.AddEventTriggerListener(trigger, PointerKind.Down, OnPointerDown);
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => OnPointerUp());
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, OnDrag);
        currentStep = 0;
        currentShovelState = ShovelState.None;
        // The state stays None until the shovel arrives, so a press during the flight does not
        // dig.
        MoveShovelToCurrentPos(() =>
        {
            currentShovelState = ShovelState.Down;
            MoveTrolleyCartToCurrentPos();
        });
        TutorialShovel();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        AudioPlayer.SoundGlobalI.PlayNotiSound();
        TutorialManager.Instance.StopPointer();
        if (currentShovelState == ShovelState.Down)
        {
            currentShovelState = ShovelState.None;
            tutorial?.StopTutorial();
            shovelControl.PlayAnim0(() =>
            {
                ParticleSystemCallMasterHM.Instance.PlayParticle(shovelControl.pieceImage, HandmadeEffects.WatermelonXuc);
                AudioPlayer.SoundGlobalI.Blood();
                gameplay.Watermelon.ShowCut(currentStep);
            }, () =>
            {
                currentShovelState = ShovelState.Drag;
                TutorialTrolleyCart();
            });
        }
        // Measured on any press, whatever the state, so that a drag keeps the shovel as far from
        // the finger as when it was taken. With the shovel at (5, 2) and the finger at (4, 4) the
        // offset is (1, -2), and a drag to (7, 7) puts the shovel at (8, 5).
        var offset = Shovel.Position.XY - pointer.World;
        deltaVt = (offset.X, offset.Y, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (currentShovelState != ShovelState.Drag) return;
        var to = pointer.World + deltaVt.XY;
        Shovel.Position = Shovel.Position with { X = to.X, Y = to.Y };
    }

    public void OnPointerUp()
    {
        // A finger lifted while the dig still plays does not count as a missed drop.
        if (currentShovelState != ShovelState.Drag) return;
        tutorial?.StopTutorial();
        if (!CheckPos())
        {
            AudioPlayer.SoundGlobalI.PlayFailSound();
            // A miss leaves both the state and the step as they were: the shovel returns to the
            // same spot still loaded, and the next press takes it up without digging.
            MoveShovelToCurrentPos(TutorialTrolleyCart);
            return;
        }
        // ShowCut has already used the old value; the callbacks below compare the new one with
        // Scoops. After the last scoop it is 6, and no seventh spot is looked up.
        currentStep++;
        currentShovelState = ShovelState.None;
        MoveShovelToTrolleyCart(() =>
        {
            trolleyCartControl.ShowCanvas(true);
            shovelControl.PlayAnim1(trolleyCartControl.GetPiecePos().Position, () =>
            {
                AudioPlayer.SoundGlobalI.PlaySuccessSound();
                trolleyCartControl.ShowCanvas(false);
                trolleyCartControl.ShowPiece();
            }, () =>
            {
                shovelControl.SetDefault();
                if (currentStep < Scoops)
                    MoveShovelToCurrentPos(() =>
                    {
                        currentShovelState = ShovelState.Down;
                        TutorialShovel();
                    });
                else
                    MoveShovelToStartPos(() =>
                    {
                        session2.Active = false;
                        OnComplete?.Invoke();
                    });
            });
        });
    }

    public void OnTrolleyCartFull()
    {
        // The step already counts the load just tipped in, so after the sixth the trolley leaves
        // and is not called back.
        if (currentStep < Scoops)
            MoveTrolleyCartToStartPos(() =>
            {
                trolleyCartControl.ResetCart();
                MoveTrolleyCartToCurrentPos();
            });
        else MoveTrolleyCartToStartPos(null);
    }

    public void MoveShovelToCurrentPos(Action? onDone) =>
        Tweener.TweenMoveVelocity(Shovel, shovelPos.Children[currentStep].Position, ShovelSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onDone);

    public void MoveShovelToTrolleyCart(Action? onDone) =>
        Tweener.TweenMoveVelocity(Shovel, trolleyCartControl.GetCurrentPos().Position, ShovelSpeed, isLocal: false).OnComplete(onDone);

    public void MoveShovelToStartPos(Action? onDone) =>
        Tweener.TweenMoveVelocity(Shovel, shovelStartPos.Position, ShovelSpeed, isLocal: false).OnComplete(onDone);

    /// <summary>
    /// Steps 0 to 3 use the first stop, 4 and 5 the second, the same split that ShowCut makes
    /// between the two halves.
    /// </summary>
    public void MoveTrolleyCartToCurrentPos() =>
        Tweener.TweenMoveVelocity(Trolley, trolleyPos.Children[currentStep > 3 ? 1 : 0].Position, TrolleySpeed, isLocal: false)
            .Eased(Ease.OutBack);

    public void MoveTrolleyCartToStartPos(Action? onDone) =>
        Tweener.TweenMoveVelocity(Trolley, trolleyStartPos.Position, TrolleySpeed, isLocal: false).OnComplete(onDone);

    // The shovel pulses and the hand taps it to dig; then the trolley pulses while the hand carries the shovel over to it.
    public void TutorialShovel() => Hint(Shovel, Gesture.Click);

    public void TutorialTrolleyCart()
    {
        Hint(Trolley, null);
        TutorialManager.Instance.StartPointer(Shovel.Position, Trolley.Position, HintDelay, null);
    }

    /// <summary>The shovel is over the trolley.</summary>
    public bool CheckPos() => Vec2.Distance(Shovel.Position.XY, Trolley.Position.XY) < DropReach * GameplayManager.CanvasScale;

    /// <summary>
    /// The running blink is stopped before it is replaced, because the field holds the only handle
    /// this class has on it.
    /// </summary>
    void Hint(Node target, Gesture? hand)
    {
        tutorial?.StopTutorial();
        tutorial = new(this, target, HintDelay, TutorialBlink.Type.Scale) { Hand = hand };
        tutorial.StartTutorial();
    }

    protected override void OnDestroy()
    {
        tutorial?.StopTutorial();
        Tweens.Kill(Shovel);
        Tweens.Kill(Trolley);
    }
}
