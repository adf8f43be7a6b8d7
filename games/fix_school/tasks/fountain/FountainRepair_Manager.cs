/*
 * Runs the fountain task as a chain of stages driven by static events that the tools and scratch
 * layers raise. NextStep opens a row and hands out the scraper; when the row's last tile reports,
 * the two lower rows go on to SpawnBricks, which repeats until the row's list of bricks is empty
 * and then calls NextStep for the row above. The top row leads to the white brush instead, and its
 * finished coat raises FinishGame, which ends in Win. Handlers are added as a stage begins, and
 * those of a finished lower row are taken off again, so that one event does not run a handler
 * twice.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>
/// The old fountain, mended row by row: new tiles rubbed on with the scraper, then bricks in the gaps of the two lower rows,
/// and at last its top painted white with the brush.
/// </summary>
public sealed class FountainRepair_Manager : MinigameManager
{
    /// <summary>
    /// Index of the top row. Rows 0 and 1 go from tiles to bricks, row 2 from tiles to the white
    /// brush.
    /// </summary>
    const int LastSection = 2;

    // Seconds.
    const float LineFade = 0.5f;
    const float BrickLands = 0.3f;
    const float BackToTheHand = 0.2f;
    const float InTheHand = 2;

    /// <summary>
    /// This list and the next two are indexed by _score, so entry 0 of each has to belong to the
    /// bottom row.
    /// </summary>
    public required List<Image> _line;
    public required List<FountainRepair_ScratchControl> _scratchControls;
    public required List<FountainRepair_BrickTargetControl> _brickTargetControls;
    public Node? _tutorialPos;
    public required List<Template<ToolBase>> _bricksList;
    public required Template<ToolBase> _whiteBrush;
    public required Template<ToolBase> _peelTemplates;
    public required FountainRepair_WallScratch _wallScratch;
    public FountainRepair_ScratchControl? _currentCardGroup;
    public FountainRepair_BrickTargetControl? _currentBrickTargetControl;
    public required CharacterControl _character;
    /// <summary>
    /// The index of the row being mended, not points; it goes up when the last brick of a row is
    /// placed.
    /// </summary>
    public int _score;
    /// <summary>
    /// Bricks placed in the whole task, not reset between rows, so it runs from 1 to 8 with four
    /// gaps in each of two rows.
    /// </summary>
    public int _countBricks;

    /// <summary>
    /// Static, so that tiles and tools can raise these events without a reference to the manager.
    /// They outlive it for the same reason, which is why OnDestroy has to empty them.
    /// </summary>
    public static Action? AddScoreCurrentCardGroup;
    public static Action<Peel>? PeelPointerUp, PeelPointerDown;
    public static Action<Bricks>? BricksPointerDown, BricksPointerUp;
    public static Action<FountainRepair_WhiteBrush>? WhiteBrushPointerUp, WhiteBrushPointerDown;
    public static Action? FinishGame;

    protected override void OnDestroy()
    {
        (AddScoreCurrentCardGroup, PeelPointerUp, PeelPointerDown, BricksPointerDown) = (null, null, null, null);
        (BricksPointerUp, WhiteBrushPointerUp, WhiteBrushPointerDown, FinishGame) = (null, null, null, null);
    }

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        NextStep();
    }

    public void NextStep()
    {
        // Added again for every row, since the callback empties this event when a lower row is
        // finished.
        AddScoreCurrentCardGroup += AddScoreCurrentCardGroup_Callback;
        _line[_score].FadeTo(1, LineFade);
        var group = _currentCardGroup = _scratchControls[_score];
        group.Node.Active = true;
        SpawnPeel();
    }

    public void SpawnPeel()
    {
        HandController.SpawnItem?.Invoke(_peelTemplates);
        // The scraper's handlers are added in ShowHand's callback, so a press before that moves no
        // brush.
        HandController.ShowHand?.Invoke(() =>
        {
            TutorialGlobal.Instance?.TutorialClick();
            PeelPointerUp += PeelPointerUp_Callback;
            PeelPointerDown += PeelPointerDown_Callback;
        });
    }

    void PeelPointerDown_Callback(Peel peel) => _currentCardGroup?.SetFollowTrans(peel.FollowTrans);

    void PeelPointerUp_Callback(Peel peel)
    {
        _currentCardGroup?.SetDefaultFollowTrans();
        TutorialGlobal.Instance?.TutorialClick();
    }

    void AddScoreCurrentCardGroup_Callback()
    {
        if (_currentCardGroup is not { } group) return;
        group.Score++;
        // With three tiles, scores 1 and 2 stop here and 3 goes on. Testing for equality lets the
        // stage change run once for the row.
        if (group.Score != group.MaxScore) return;
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        if (_score < LastSection)
        {
            (PeelPointerUp, PeelPointerDown, AddScoreCurrentCardGroup) = (null, null, null);
            HandController.RemoveCurrentTool?.Invoke(() =>
            {
                // _score still names the row just tiled, because it does not move on until that
                // row's bricks are in.
                _currentBrickTargetControl = _brickTargetControls[_score];
                SpawnBricks();
            });
        }
        else
            HandController.RemoveCurrentTool?.Invoke(() =>
            {
                SpawnWhiteBrush();
                FinishGame += FinishGame_Callback;
            });
    }

    public void SpawnBricks()
    {
        if (_currentBrickTargetControl is not { BricksTypes.Count: > 0 } places) return;
        var type = places.BricksTypes[Dice.Game.Range(0, places.BricksTypes.Count)];
        var template = _bricksList.Find(brick => brick.Name == FountainLayout.BrickName(type))!;
        // Taken off the list when handed out, not when placed. A missed brick goes back to the
        // hand as the same brick, so its kind is not lost. One entry goes at a time: BricksL,
        // Bricks, Bricks, BricksR without one Bricks still holds the other.
        places.RemoveTypeList(type);
        HandController.SpawnItem?.Invoke(template);
        BricksPointerDown += BricksPointerDown_Callback;
        BricksPointerUp += BricksPointerUp_Callback;
        HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialClick());
    }

    void BricksPointerDown_Callback(Bricks brick) => _currentBrickTargetControl?.ShowHighLight(brick.BricksTypeZ);

    void BricksPointerUp_Callback(Bricks brick)
    {
        // Off while the brick is being judged and moved. It comes on again after a miss, once the
        // brick is home; a placed brick keeps it off and stays where it is.
        if (brick.EventTrigger is { } trigger) trigger.Enabled = false;
        if (_currentBrickTargetControl is not { } places) return;
        places.HideHighlight();
        // The gap must be free, of the brick's kind and under the brick. A brick let go over a gap
        // of another kind therefore counts as a miss.
        var place = places.Targets.Find(target =>
            !target.IsDone && target.TargetBrickType == brick.BricksTypeZ && new RectDetection(target.Rect,
                CanvasScale).CheckIn(brick.Node));
        if (place is not null)
        {
            _countBricks++;
            // Both handlers come off before SpawnBricks adds them for the next brick; otherwise
            // one release would be judged twice.
            BricksPointerDown -= BricksPointerDown_Callback;
            BricksPointerUp -= BricksPointerUp_Callback;
            place.IsDone = true;
            brick.Node.SetParent(place.Node);
            // A copy for the callback, which runs 0.3 seconds later: the next brick is handed out
            // at once and could raise the field before then.
            var count = _countBricks;
            brick.Node.MoveTo(place.Node.Position, BrickLands).OnComplete(() =>
            {
                ParticleManager.Ins.SpawnStar(brick.Node);
                AudioManager.Ins.CorrectOrVoice(count);
            });
            if (places.BricksTypes.Count > 0) SpawnBricks();
            else
            {
                _score++;
                NextStep();
            }
        }
        else
            TweenManager.Instance.ShakeFail(brick.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
            {
                HandController.SetParentItemPointerUp?.Invoke(brick.Node);
                brick.Node.ScaleTo(InTheHand, BackToTheHand);
                if (brick.DefaultPos is { IsAlive: true } home)
                    brick.Node.MoveTo(home.Position, BackToTheHand).OnComplete(() =>
                    {
                        if (brick.EventTrigger is { } again) again.Enabled = true;
                        TutorialGlobal.Instance?.TutorialClick();
                    });
            }));
    }

    public void SpawnWhiteBrush()
    {
        HandController.SpawnItem?.Invoke(_whiteBrush);
        HandController.ShowHand?.Invoke(() =>
        {
            TutorialGlobal.Instance?.TutorialClick();
            WhiteBrushPointerUp += WhiteBrushPointerUp_Callback;
            WhiteBrushPointerDown += WhiteBrushPointerDown_Callback;
        });
    }

    void WhiteBrushPointerDown_Callback(FountainRepair_WhiteBrush brush) => _wallScratch.SetFollowTrans_Callback(brush.FollowObj);

    void WhiteBrushPointerUp_Callback(FountainRepair_WhiteBrush brush)
    {
        _wallScratch.SetDefaultFollowTrans();
        // When the coat is good enough, Complete has already raised FinishGame, whose handler
        // takes the brush away, so the brush must not be sent back to the hand here. Until the
        // wall's goal exists, 0.1 seconds after its start, Complete is false.
        if (_wallScratch.Complete()) return;
        TutorialGlobal.Instance?.TutorialClick();
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(brush.Node);
            if (brush.DefaultPos is { IsAlive: true } home) brush.Node.MoveTo(home.Position, BackToTheHand);
        });
    }

    void FinishGame_Callback()
    {
        _wallScratch.SetDefaultFollowTrans();
        HandController.RemoveCurrentTool?.Invoke(() => Win(_character, askReview: true));
    }
}
