/*
 * Leads the task through a chain of callbacks in which each step arms the next. StartGame waits,
 * then Step1 brings a screw; a drop on the target settles it and brings the drill, and a drill
 * that reaches it drives it in. The first screw leads to Step2, which repeats this at the second
 * mark, and the second leads to the picture, whose drop on its place wins. Releases and drags
 * arrive through the static actions, and a handler is removed once its step succeeds, so a
 * repeated event can't run the step twice.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;

/// <summary>
/// A bare wall: two screws go on their pencil marks and are drilled in, one after the other, and the picture is hung on them.
/// </summary>
public sealed class HangingPicture_Manager : MinigameManager
{
    // Real seconds.
    const float StartAfter = 0.2f;
    const float MarkFade = 0.3f;
    const float ScrewSettles = 0.2f;
    const float DrillAfter = 0.3f;
    const float PictureAfter = 0.2f;
    const float Hangs = 0.3f;
    const float WinAfter = 1.5f;
    const float ScrewHome = 0.2f;

    public required Image _tt1;
    public required Image _tt2;
    public required Template<ToolBase> _scewTemplate;
    public required Template<ToolBase> _drillTemplate;
    public required Template<ToolBase> _pictureTemplates;
    public required Node _screwTarget1;
    public required Node _screwTarget2;
    public required Node _pictureTarget;
    public Node? _currentTargetScrew;
    public Screw? _currentScrew;
    public required CharacterControl _character;
    /// <summary>
    /// Screws accepted on their targets, 0 to 2. It rises at the drop, before the drilling, so 1
    /// during drilling means the first screw is being driven in.
    /// </summary>
    public int _countScew;

    public static Action<Screw>? ScrewPointerUp;
    public static Action<DrillMachine>? DrillMachineOnDrag;
    public static Action<HangingPicture_Picture>? PicturePointerUp;

    protected override void OnCreate() => _canvas = Master.GetNearestCanvas(this);

    /// <summary>
    /// The actions are static and would otherwise keep this destroyed task's handlers into the next
    /// one.
    /// </summary>
    protected override void OnDestroy() => (ScrewPointerUp, DrillMachineOnDrag, PicturePointerUp) = (null, null, null);

    public override void StartGame() => After(StartAfter, () =>
    {
        ScrewPointerUp += ScrewPointerUp_Callback;
        Step1();
    });

    public void Step1()
    {
        _currentTargetScrew = _screwTarget1;
        _tt1.FadeTo(1, MarkFade);
        AudioManager.Ins.HangingPictureDrill();
        BringScrew(_tt1);
    }

    public void Step2()
    {
        if (_countScew != 1) return;
        HandController.RemoveCurrentTool?.Invoke(() =>
        {
            // The accepted first drop took this handler off, so the second screw needs it added
            // again.
            ScrewPointerUp += ScrewPointerUp_Callback;
            _currentTargetScrew = _screwTarget2;
            _tt2.FadeTo(1, MarkFade);
            BringScrew(_tt2);
        });
    }

    void BringScrew(Image mark)
    {
        HandController.SpawnItem?.Invoke(_scewTemplate);
        HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialDrag(mark.Node));
    }

    void ScrewPointerUp_Callback(Screw screw)
    {
        // Off at once, so the screw can't be picked up again while the drop is judged and settles.
        if (screw.EventTrigger is { } trigger) trigger.Enabled = false;
        if (_countScew >= 2 || _currentTargetScrew is not { } target) return;
        if (new RectDetection(target, CanvasScale).CheckIn(screw.Node))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            _countScew++;
            // Further releases are ignored from here, which keeps the count from rising twice for
            // one screw.
            ScrewPointerUp -= ScrewPointerUp_Callback;
            _currentScrew = screw;
            screw.Node.SetParent(target);
            screw.Node.MoveTo(target.Position, ScrewSettles).OnComplete(() =>
            {
                HandController.HideHand?.Invoke();
                After(DrillAfter, () =>
                {
                    DrillMachineOnDrag += DrillMachineOnDrag_Callback;
                    HandController.SpawnItem?.Invoke(_drillTemplate);
                    HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialDrag(screw.Node));
                });
            });
        }
        else
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            // A miss leaves the count alone, so 0 still means the first mark and 1 the second.
            screw.ShakeHome(_countScew == 0 ? _tt1.Node : _tt2.Node);
        }
    }

    void DrillMachineOnDrag_Callback(DrillMachine drill)
    {
        // Drags that don't reach the screw are passed over. The handler comes off before DriveIn,
        // so each screw is driven in once.
        if (_currentScrew is not { } screw || !drill.Reaches(screw, CanvasScale)) return;
        DrillMachineOnDrag -= DrillMachineOnDrag_Callback;
        drill.DriveIn(screw, () =>
        {
            if (_countScew == 1) Step2();
            else if (_countScew == 2) HandController.RemoveCurrentTool?.Invoke(() => After(PictureAfter, BringPicture));
        });
    }

    void BringPicture()
    {
        AudioManager.Ins.HangingPicturePicture();
        HandController.SpawnItem?.Invoke(_pictureTemplates);
        HandController.ShowHand?.Invoke(() =>
        {
            PicturePointerUp += PicturePointerUp_Callback;
            TutorialGlobal.Instance?.TutorialDrag(_pictureTarget);
        });
    }

    void PicturePointerUp_Callback(HangingPicture_Picture picture)
    {
        if (picture.EventTrigger is { } trigger) trigger.Enabled = false;
        if (picture.ToolType != ToolBase.Type.Picture) return;
        if (new RectDetection(_pictureTarget, CanvasScale).CheckIn(picture.Node))
        {
            AudioGlobal.Instance.PlayRandomCheeringVoice();
            PicturePointerUp -= PicturePointerUp_Callback;
            // The layout adds this node before the screw targets, so without the move the screws
            // would be drawn over the picture.
            _pictureTarget.BringToFront();
            picture.Node.SetParent(_pictureTarget);
            picture.Node.MoveTo(_pictureTarget.Position, Hangs).OnComplete(() =>
            {
                ParticleManager.Ins.SpawnLapLanh(picture.Node);
                After(WinAfter, () => Win(_character, askReview: false));
            });
        }
        else
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            // After a miss the shake, the hand and the move home follow in turn; the trigger comes
            // back only on arrival, so the picture can't be grabbed on the way.
            TweenManager.Instance.ShakeFail(picture.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
            {
                HandController.SetParentItemPointerUp?.Invoke(picture.Node);
                if (picture.DefaultPos is { IsAlive: true } home)
                    picture.Node.MoveTo(home.Position, ScrewHome).OnComplete(() =>
                    {
                        if (picture.EventTrigger is { } again) again.Enabled = true;
                    });
            }));
        }
    }
}
