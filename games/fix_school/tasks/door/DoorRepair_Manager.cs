namespace brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;

/// <summary>
/// A broken doorway: the frame's four seams are welded, the old door goes to the bin, the new one is fitted, and its two hinges
/// are screwed on, one screw after the other, each driven in by the hand drill. The task listens to each tool from the moment
/// the hand holds it out, so that a child who grabs it while the hand is still on its way loses nothing.
/// </summary>
public sealed class DoorRepair_Manager : MinigameManager
{
    const int Seams = 4, Screws = 4;

    // Seconds.
    const float DoorSettles = 0.3f;
    const float DoorHome = 0.2f;
    const float ScrewSettles = 0.3f;
    const float DrillAfter = 0.3f;

    /// <summary>The old door, which the hand takes to the bin once the frame is whole.</summary>
    public Node? _line;

    public required Template<ToolBase> _welderTemplate;
    public required Template<ToolBase> _doorTemplate;
    public required Template<ToolBase> _scewTemplate;
    public required Template<ToolBase> _drillTemplate;
    public required Node _doorTarget;

    /// <summary>The screw places still free, in the order they are tried.</summary>
    public required List<DoorRepair_ScrewTarget> _screwTargets;

    public Screw? _currentScrew;
    public required CharacterControl _character;
    public int _welderScore;
    public int _countScew;
    public bool _voiceScrew;

    public static Action<WelderMachine>? WelderPointerDown;
    public static Action? AddScore;
    public static Action<Door>? DoorPointerUp;
    public static Action<Screw>? ScrewPointerUp;
    public static Action<Screw>? ScrewPointerDown;
    public static Action<DrillMachine>? DrillMachineOnDrag;

    protected override void OnDestroy()
    {
        (WelderPointerDown, AddScore, DoorPointerUp) = (null, null, null);
        (ScrewPointerUp, ScrewPointerDown, DrillMachineOnDrag) = (null, null, null);
    }

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        AudioManager.Ins.BigWelderVoice();
        HandController.SpawnItem?.Invoke(_welderTemplate);
        WelderPointerDown += WelderPointerDown_Callback;
        HandController.ShowHand?.Invoke(null);
    }

    // The first press hands the welder's tip to every seam.
    void WelderPointerDown_Callback(WelderMachine welder)
    {
        DoorRepair_Line.RaiseSetFollowTrans(welder.FollowTrans);
        AddScore += AddScore_Callback;
        WelderPointerDown -= WelderPointerDown_Callback;
    }

    void AddScore_Callback()
    {
        if (++_welderScore < Seams) return;
        AddScore -= AddScore_Callback;
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        HandController.RemoveCurrentTool?.Invoke(() =>
        {
            if (_line is not { IsAlive: true } old) return;
            TweenManager.Instance.ShakeFail(old).OnComplete(() =>
            {
                _line = null;
                HandController.RemoveTrash?.Invoke(old, BringDoor);
            });
        });
    }

    void BringDoor()
    {
        AudioManager.Ins.NewDoorVoice();
        HandController.SpawnItem?.Invoke(_doorTemplate);
        DoorPointerUp += DoorPointerUp_Callback;
        HandController.ShowHand?.Invoke(null);
    }

    void DoorPointerUp_Callback(Door door)
    {
        if (door.EventTrigger is { } trigger) trigger.Enabled = false;
        if (new RectDetection(_doorTarget, CanvasScale).CheckIn(door.Node))
        {
            DoorPointerUp -= DoorPointerUp_Callback;
            door.Node.SetParent(_doorTarget);
            door.Node.MoveTo(_doorTarget.Position, DoorSettles).OnComplete(() =>
            {
                ParticleManager.Ins.SpawnStar(door.Node);
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
                SpawnScrew();
            });
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        TweenManager.Instance.ShakeFail(door.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(door.Node);
            if (door.DefaultPos is { IsAlive: true } home)
                door.Node.MoveTo(home.Position, DoorHome).OnComplete(() =>
                {
                    if (door.EventTrigger is { } again) again.Enabled = true;
                });
        }));
    }

    public void SpawnScrew()
    {
        if (!_voiceScrew)
        {
            _voiceScrew = true;
            AudioManager.Ins.DoorERepairScrewVoice();
        }
        HandController.SpawnItem?.Invoke(_scewTemplate);
        ScrewPointerUp += ScrewPointerUp_Callback;
        ScrewPointerDown += ScewPointerDown_Callback;
        HandController.ShowHand?.Invoke(null);
    }

    void ScewPointerDown_Callback(Screw screw)
    {
        foreach (var place in _screwTargets) place.ShowHighlight(true);
    }

    void ScrewPointerUp_Callback(Screw screw)
    {
        foreach (var place in _screwTargets) place.ShowHighlight(false);
        if (screw.EventTrigger is { } trigger) trigger.Enabled = false;
        var scale = CanvasScale;
        if (_screwTargets.Find(place => new RectDetection(place.Rect, scale).CheckIn(screw.Node)) is { } target)
        {
            _countScew++;
            _screwTargets.Remove(target);
            _currentScrew = screw;
            screw.Node.SetParent(target.Node);
            (ScrewPointerUp, ScrewPointerDown) = (null, null);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            screw.Node.MoveTo(target.Node.Position, ScrewSettles).OnComplete(() =>
            {
                HandController.HideHand?.Invoke();
                After(DrillAfter, () =>
                {
                    DrillMachineOnDrag += DrillMachineOnDrag_Callback;
                    HandController.SpawnItem?.Invoke(_drillTemplate);
                    HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialClick());
                });
            });
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        screw.ShakeHome(_screwTargets.Count > 0 ? _screwTargets[0].Node : null);
    }

    // The drill takes hold of the head as soon as its bit reaches it, with the finger still down.
    void DrillMachineOnDrag_Callback(DrillMachine drill)
    {
        if (_currentScrew is not { } screw || !drill.Reaches(screw, CanvasScale)) return;
        DrillMachineOnDrag -= DrillMachineOnDrag_Callback;
        drill.DriveIn(screw, () =>
        {
            if (_countScew < Screws) HandController.RemoveCurrentTool?.Invoke(SpawnScrew);
            else HandController.RemoveCurrentTool?.Invoke(() => Win(_character, askReview: false));
        });
    }
}
