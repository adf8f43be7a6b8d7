/*
 * Takes the batter through the oven and on to decorating. GriddleCake_1 directs: the oven slides
 * in and opens, and bowls come one at a time, the next when the last has settled inside. After the
 * third the door closes and the start button is armed; the machine then runs the baking and
 * reports its end through OnCompleteGriddle, which Init ties to EndBaking. Each bowl handles its
 * own looks, touch and way back after a miss.
 */
using YOQ.ActionLib;
using YOQ.Ads;
using YOQ.Animation;
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCake;

/// <summary>The oven opens; three bowls of batter are dragged in one by one; a tap on its button bakes them.</summary>
public sealed class GriddleCake_1 : Component
{
    /// <summary>
    /// Must match the number of bowls in the array, since currentBowl is compared with this and
    /// then used as an index.
    /// </summary>
    public const int Bowls = 3;

    // Seconds.
    const float NextBowl = 0.5f;
    /// <summary>
    /// Longer than SlideOut, so the cakes are out before the oven leaves.
    /// </summary>
    const float BeforeLeaving = 1;

    // World units a second.
    const float Speed = 20;

    public required Node obj;
    public required GriddleCake_GriddleMachine machine;
    public required Node machine_showPos0, machine_showPos1, machine_hidePos;
    public required GriddleCake_Bowl[] bowls;
    public required Node bowl_showPos, bowl_hidePos;

    /// <summary>
    /// Stays null until the oven has arrived; a release before that counts as a miss.
    /// </summary>
    public RectDetection? machineDetect;
    /// <summary>
    /// Index of the bowl to drag now, raised when a bowl has settled in the oven. It reaches 3
    /// after the last.
    /// </summary>
    public int currentBowl;

    /// <summary>
    /// Must run before baking ends, because it sets the callback that leads on to the next step.
    /// </summary>
    public void Init()
    {
        obj.Active = false;
        machine.Node.Position = machine_hidePos.Position;
        foreach (var bowl in bowls) bowl.Node.Position = bowl_hidePos.Position;
        machine.OnCompleteGriddle = EndBaking;
    }

    public void Setup()
    {
        obj.Active = true;
        for (var i = 0; i < bowls.Length; i++)
        {
            // A copy per pass for the listeners. The loop variable itself is shared by all the
            // lambdas and would be past the end by the time one of them ran.
            var (bowl, index) = (bowls[i], i);
            bowl.Init();
            Master.AddEventTriggerListener(bowl.DragObj.EventTrigger, PointerKind.Down, _ =>
            {
                TutorialManager.Instance.Stop();
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
            });
            Master.AddEventTriggerListener(bowl.DragObj.EventTrigger, PointerKind.Up, _ => Released(index));
        }
        machine.SetDefault();
        TweenManager.Instance.TweenMoveVelocity(machine.Node, machine_showPos0.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                // Made once the oven stands at its place, and before the door opens and the first
                // bowl comes.
                machineDetect = new RectDetection(machine.RectTrans, Manager.CanvasScale);
                machine.Open(() => BowlComes(0));
            });
    }

    void BowlComes(int order) => TweenManager.Instance.TweenDelay(NextBowl, () =>
    {
        var bowl = bowls[order];
        bowl.Node.Active = true;
        TweenManager.Instance.TweenMoveVelocity(bowl.Node, bowl_showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                // After the arrival, because the bowl's Setup records its present position as the
                // place to jump back to and makes it touchable.
                bowl.Setup();
                StartTut();
            });
    }, owner: this);

    void StartTut() =>
        TutorialManager.Instance.StartPointer(bowls[currentBowl].Node.Position, machine.RectTrans.Position, Gesture.Hold, isRight: true,
            LoopType.Restart);

    /// <summary>
    /// On a miss the bowl jumps home and the hint starts again. On a hit touch goes off at once, so
    /// the bowl can't be pulled back out while it travels in.
    /// </summary>
    void Released(int i)
    {
        var bowl = bowls[i];
        if (machineDetect is not { } oven || !oven.CheckIn(bowl.Node))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            bowl.BackToDefaultPos(StartTut);
            return;
        }
        bowl.ImageRaycastTarget = false;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
        machine.MoveBowlIn(bowl, i, () =>
        {
            // Raised before the next bowl is called, so that StartTut, which reads currentBowl,
            // points at the new one.
            currentBowl++;
            if (currentBowl < Bowls)
            {
                BowlComes(currentBowl);
                return;
            }
            TutorialManager.Instance.Stop();
            AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.YesYes_BG);
            // The door closes, the oven slides to the middle and the button is armed together,
            // without waiting for one another. The bowls are children of the oven by now and move
            // with it.
            machine.Close(null);
            TweenManager.Instance.TweenMoveVelocity(machine.Node, machine_showPos1.Position, Speed, isLocal: false);
            machine.SetupStartBtn(bowls);
        });
    }

    /// <summary>
    /// The bowls slide out once the door is fully open. After the pause the oven leaves, taking
    /// them along, and the whole griddle stage is hidden before decorating is set up.
    /// </summary>
    void EndBaking() => machine.Open(() =>
    {
        machine.MoveAllBowlOut(bowls);
        After(BeforeLeaving, () =>
        {
            AdsManager.Instance.ShowInterstitial();
            TweenManager.Instance.TweenMoveVelocity(machine.Node, machine_hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    GriddleCake.Instance!.Node.Active = false;
                    DecorCake.Instance!.Setup();
                });
        });
    });
}

/// <summary>A small bowl of batter that goes into the oven and comes out a baked cake.</summary>
public sealed class GriddleCake_Bowl : Component
{
    /// <summary>Seconds of baking.</summary>
    public const float BakeSeconds = 5.5f;

    // Seconds.
    const float Pop = 0.25f;

    public required DragObject dragObj;
    public required Image interactImage;
    public required Node shadowObj;
    public required Image image;
    public required Node doneImageObj;
    public required Color doneColor;

    /// <summary>
    /// World position where the bowl stood when Setup ran, the target of BackToDefaultPos.
    /// </summary>
    public Vec3 defaultPos;

    public DragObject DragObj => dragObj;

    public bool ImageRaycastTarget { set => interactImage.Touchable = value; }

    /// <summary>
    /// Restores the unbaked look and keeps the bowl untouchable until Setup.
    /// </summary>
    public void Init()
    {
        shadowObj.Active = true;
        image.Color = Color.White;
        doneImageObj.Active = false;
        ImageRaycastTarget = false;
    }

    public void Setup()
    {
        dragObj.Init();
        defaultPos = Node.Position;
        ImageRaycastTarget = true;
        Master.AddEventTriggerListener(dragObj.EventTrigger, PointerKind.BeginDrag, _ => shadowObj.Active = false);
    }

    /// <summary>
    /// Browning and shaking both last BakeSeconds, as does the oven's progress bar, so the three
    /// end together.
    /// </summary>
    public void GriddleCakeAnim()
    {
        TweenManager.Instance.TweenColorImage(image, doneColor, BakeSeconds).OnComplete(() =>
        {
            doneImageObj.Active = true;
            // Reads the laid-out scale first so that the pop from half size ends exactly on it.
            var scale = doneImageObj.LocalScale;
            TweenManager.Instance.TweenScaleTime(doneImageObj, scale * 0.5f, scale, Pop);
        });
        TweenManager.Instance.TweenShake(Node, BakeSeconds, 5, 30, 90, snapping: false, fadeOut: true);
    }

    /// <summary>
    /// Touch is off during the jump, so the bowl can't be caught in flight. The shadow, hidden when
    /// the drag began, returns on landing.
    /// </summary>
    public void BackToDefaultPos(Action? onComplete)
    {
        ImageRaycastTarget = false;
        TweenManager.Instance.JumpTo(Node, defaultPos).OnComplete(() =>
        {
            ImageRaycastTarget = true;
            shadowObj.Active = true;
            onComplete?.Invoke();
        });
    }
}

/// <summary>The oven: its door opens and closes frame by frame; the bowls stand on two rows inside; its button bakes.</summary>
public sealed class GriddleCake_GriddleMachine : Component
{
    // Seconds.
    const float ToPlace = 1;
    const float SlideOut = 0.5f;

    // Frames a second.
    const float DoorFps = 10;

    // Canvas units below its place to which a baked bowl slides out.
    const float OutY = -150;

    /// <summary>
    /// Called when the progress bar is full, after effects and hum have stopped.
    /// </summary>
    public Action? OnCompleteGriddle;
    public required CustomButton startBtn;
    public required Image progressImage;
    public required Image doorImage;
    public required Node layerTrans;
    public required Node mainImage;
    public required Node[] bowlPos;
    public required Particles[] eff;
    public required Picture[] startBtnSprites;
    public required SpriteSheetSO doorSheet;
    public required Clip griddleMachineS;

    public Node RectTrans => mainImage;

    /// <summary>
    /// Shows the closed door in front, hiding the inside.
    /// </summary>
    public void SetDefault()
    {
        progressImage.Fill = 0;
        doorImage.Picture = doorSheet.ListSprites[0];
        Order(layerTrans, startBtn.Node, doorImage.Node);
    }

    /// <summary>
    /// The bowls' layer comes to the front after the last door frame, not before, so nothing inside
    /// shows through a door still opening.
    /// </summary>
    public void Open(Action? onComplete) =>
        AnimationSheetManager.PlayAnimationFPS(doorImage, doorSheet.ListSprites, DoorFps, isLoop: false, this, onComplete: () =>
        {
            Order(startBtn.Node, doorImage.Node, layerTrans);
            onComplete?.Invoke();
        });

    /// <summary>
    /// The reverse of Open: the door goes in front first, so it closes over the bowls.
    /// </summary>
    public void Close(Action? onComplete)
    {
        Order(layerTrans, startBtn.Node, doorImage.Node);
        AnimationSheetManager.PlayAnimationFPS(doorImage, doorSheet.ReverseList, DoorFps, isLoop: false, this, onComplete: onComplete);
    }

    /// <summary>The first two go to the back row, the third to the front.</summary>
    public void MoveBowlIn(GriddleCake_Bowl bowl, int order, Action? onComplete)
    {
        // Row 0 is the front and row 1 the back, in both layerTrans and bowlPos. Bowl 1 goes to
        // Children[1].Children[1], bowl 2 to Children[0].Children[0].
        var row = order < 2 ? 1 : 0;
        var place = layerTrans.Children[row].Children[order < 2 ? order : 0];
        bowl.Node.SetParent(place);
        TweenManager.Instance.TweenMoveVelocity(bowl.Node, bowlPos[row].Position, 20, isLocal: false).OnComplete(() =>
        {
            bowl.Node.MoveTo(place.Position, ToPlace);
            // Move and scaling take the same second, so the scaling's completion stands for both.
            // The bowl is a child of the place, so the scales multiply: 0.7 within 0.7 makes 0.49.
            TweenManager.Instance.TweenScaleTime(bowl.Node, place.LocalScale, ToPlace).OnComplete(onComplete);
        });
    }

    public void MoveAllBowlOut(GriddleCake_Bowl[] bowls)
    {
        foreach (var bowl in bowls) TweenManager.Instance.TweenMoveAnchorTimeY(bowl.Node, OutY, SlideOut);
    }

    /// <summary>
    /// Until this runs, a press on the button has no baking to start.
    /// </summary>
    public void SetupStartBtn(GriddleCake_Bowl[] bowls) => startBtn.OnClick += () => Bake(bowls);

    /// <summary>
    /// The button is switched off at the first press and left off at the end, so the bowls bake
    /// once however often it is tapped.
    /// </summary>
    void Bake(GriddleCake_Bowl[] bowls)
    {
        if (!startBtn.Interactable) return;
        startBtn.Interactable = false;
        startBtn.Image.Picture = startBtnSprites[1];
        foreach (var bowl in bowls) bowl.GriddleCakeAnim();
        foreach (var effect in eff) effect.Play();
        AudioPlayer.Instance.PlaySound(griddleMachineS, loop: true);
        TweenManager.Instance.TweenFillImageTime(progressImage, 1, GriddleCake_Bowl.BakeSeconds).OnComplete(() =>
        {
            foreach (var effect in eff) effect.Stop();
            AudioPlayer.Instance.StopSound(griddleMachineS);
            AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.YummyYummy);
            startBtn.Image.Picture = startBtnSprites[0];
            OnCompleteGriddle?.Invoke();
        });
    }

    /// <summary>
    /// Brings the nodes forward one after another, so the last one named ends up on top.
    /// </summary>
    static void Order(params Node[] backToFront)
    {
        foreach (var node in backToFront) node.BringToFront();
    }
}
