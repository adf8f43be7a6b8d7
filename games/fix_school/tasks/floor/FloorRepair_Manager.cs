/*
 * Runs the floor task in three stages: drilling, scraping and laying tiles. Broken tiles report
 * through AddScore, and the fourth swaps the drill for the scraper. Letting go of the scraper has
 * the ScratchGoal judge the rubble, and Smoothed then brings the new tiles one by one, each
 * spawned once the one before has landed. Tools and tiles talk to the manager through static
 * delegates, which are joined when their stage starts and cleared at the latest in OnDestroy.
 */
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using YOQ.Ads;

namespace brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

/// <summary>A floor with four broken tiles: the child drills them out, scrapes the rubble smooth and lays four new tiles.</summary>
public sealed class FloorRepair_Manager : MinigameManager
{
    /// <summary>
    /// Used for both the broken and the laid tiles, so it must match the number of old tiles,
    /// places and new tile templates in the layout.
    /// </summary>
    const int Tiles = 4;

    // The rubble's share still left below which a release finishes it.
    const float Smooth = 0.2f;

    // Seconds.
    const float FillAfter = 0.2f;
    const float BricksAfter = 2;
    const float LaySeconds = 0.3f, GrowSeconds = 0.2f, BackSeconds = 0.2f;
    const float BackScale = 0.8f;

    // The task sits a little above the middle of the screen, in world units.
    static readonly Vec3 Place = (0, 0.5f, 0);

    public required FloorRepair_BigDrillTargetControl _drillTargetControl;
    public required Template<Tool.Tool> _bigDrillTemplate;
    public required Template<Tool.Tool> _peelTemplates;
    public required ScratchCard _scratchLayer;
    public required Node _defaultFollowTrans;
    public Node? _tutorialPos;
    public required List<Template<Tool.Tool>> _blueBricksList;
    public required List<FloorRepair_BlueBricksTarget> _blueBricksTargets;
    public required CharacterControl _character;
    public int _score;
    /// <summary>
    /// The drill while it is held, otherwise null; AddScore_Callback needs it to stop the shaking.
    /// </summary>
    public BigDrill? _currentDrag;

    // The rubble, judged when the scraper is let go; it hears only the scraper's strokes.
    ScratchGoal? _scratchProgress;

    // A bare tap on the scraper must not count as a smooth floor: until a stroke reports, the rubble is all there.
    public float _pr => _scratchProgress?.Progress ?? 1;
    public int _brickScore;
    public bool _pileVoice;
    /// <summary>
    /// The ID of the tile last spawned, or -1 if none was found.
    /// </summary>
    public int _currentBlueBrickID;
    public int countVoice;

    public static Action? AddScore;
    public static Action<BigDrill>? BigDrillOnDrag, BigDrillOnPointerUp, BigDrillOnPointerDown;
    public static Action<Peel>? PeelPointerUp, PeelPointerDown;
    public static Action<BlueBricks>? BricksPointerDown, BricksPointerUp;

    public override void StartGame()
    {
        Node.Position = Place;
        _canvas = Master.GetNearestCanvas(this);
        After(FillAfter, () =>
        {
            _scratchLayer.Fill();
            _scratchLayer.Mode = ScratchMode.Restore;
            _scratchProgress = ScratchGoal.PaintedOnOnRelease(_scratchLayer, Smooth, Smoothed, boundCounts: true);
            // The goal starts disarmed, so the card isn't judged by anything that happens before
            // the scraper is pressed.
            _scratchProgress.Disarm();
        });
        AudioManager.Ins.FloorRepairBreakPileVoice();
        HandController.SpawnItem?.Invoke(_bigDrillTemplate);
        BigDrillOnDrag += BigDrillOnDrag_Callback;
        BigDrillOnPointerUp += BigDrillOnPointerUp_Callback;
        BigDrillOnPointerDown += BigDrillOnPointerDown_Callback;
        AddScore += AddScore_Callback;
        HandController.ShowHand?.Invoke(StartTutorial);
    }

    public void StartTutorial()
    {
        // The hint is given only while an old tile is still whole, so letting go after the last
        // one shows none.
        if (_drillTargetControl.TakeOne() is not null) TutorialGlobal.Instance?.TutorialClick();
    }

    void BigDrillOnDrag_Callback(BigDrill drill) => _drillTargetControl.Check(drill);

    void BigDrillOnPointerDown_Callback(BigDrill drill)
    {
        TutorialManager.Instance.Stop();
        _currentDrag = drill;
    }

    void BigDrillOnPointerUp_Callback(BigDrill drill)
    {
        StartTutorial();
        _drillTargetControl.SetPointerUp(drill);
        _currentDrag = null;
    }

    void AddScore_Callback()
    {
        // A tile can break while the finger is still, with no drag report to end the shaking, so
        // it is ended here.
        _currentDrag?.StopShake();
        if (++_score < Tiles) return;
        // The fourth tile closes the drilling stage: reports are cut off, and the scraper comes
        // only once the drill has been removed.
        AddScore = null;
        _currentDrag = null;
        HandController.RemoveCurrentTool?.Invoke(SpawnPeel);
    }

    public void SpawnPeel()
    {
        AudioManager.Ins.FloorRepairPeelVoice();
        HandController.SpawnItem?.Invoke(_peelTemplates);
        PeelPointerUp += PeelPointerUp_Callback;
        PeelPointerDown += PeelPointerDown_Callback;
        HandController.ShowHand?.Invoke(PeelTut);
    }

    public void PeelTut() => TutorialGlobal.Instance?.TutorialClick();

    void PeelPointerDown_Callback(Peel peel)
    {
        TutorialManager.Instance.Stop();
        // The card follows the scraper only while it is held, and the goal listens for the same
        // time.
        _scratchLayer.Follows = peel.FollowTrans;
        _scratchProgress?.Arm();
    }

    void PeelPointerUp_Callback(Peel peel)
    {
        // The card goes back to its resting node and the goal stops listening before Release
        // judges the strokes made so far. If 0.2 or more of the rubble is left, the child can
        // simply press and scrape again.
        _scratchLayer.Follows = _defaultFollowTrans;
        _scratchProgress?.Disarm();
        _scratchProgress?.Release();
    }

    void Smoothed()
    {
        (PeelPointerUp, PeelPointerDown) = (null, null);
        ParticleManager.Ins.SpawnLapLanh(_scratchLayer.Node);
        // The 2 s count starts when the scraper has been removed, not when the floor is done.
        HandController.RemoveCurrentTool?.Invoke(() => After(BricksAfter, SpawnBricks));
    }

    public void SpawnBricks()
    {
        if (_blueBricksList.Count == 0) return;
        // The voice introduces the first tile only; this method runs again for each later one.
        if (!_pileVoice)
        {
            _pileVoice = true;
            AudioManager.Ins.FloorRepairPileVoice();
        }
        var template = _blueBricksList[Dice.Game.Range(0, _blueBricksList.Count)];
        HandController.SpawnItem?.Invoke(template);
        // Taken out so that no template comes twice; the order of the tiles is random.
        _blueBricksList.Remove(template);
        // The new tile is the one that lies in no place yet.
        var brick = Node.All<BlueBricks>().FirstOrDefault(tile => tile.Node.Parent?.Look<FloorRepair_BlueBricksTarget>() is null);
        _currentBlueBrickID = brick?.ID ?? -1;
        // Joined anew for each tile. Lay clears both delegates, otherwise the second tile's
        // release would be handled twice.
        BricksPointerDown += BricksPointerDown_Callback;
        BricksPointerUp += BricksPointerUp_Callback;
        HandController.ShowHand?.Invoke(BrickTutorial);
    }

    public void BrickTutorial()
    {
        if (_blueBricksTargets.Count > 0) TutorialGlobal.Instance?.TutorialClick();
    }

    void BricksPointerDown_Callback(BlueBricks brick)
    {
        TutorialManager.Instance.Stop();
        PlaceOf(brick)?.ShowHighLight();
    }

    void BricksPointerUp_Callback(BlueBricks brick)
    {
        PlaceOf(brick)?.HideHighLight();
        // Input stays off while the tile moves. After a miss it returns once the tile is back
        // home; a laid tile never gets it back.
        brick.EventTrigger!.Enabled = false;
        var scale = CanvasScale;
        // The tile must be over the open place with its own ID; over another place it counts as a
        // miss.
        var place = _blueBricksTargets.Find(target =>
            !target.IsDone && target.ID == brick.ID && new RectDetection(target.Rect, scale).CheckIn(brick.Node));
        if (place is not null) Lay(brick, place);
        else
        {
            TweenManager.Instance.ShakeFail(brick.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
            {
                HandController.SetParentItemPointerUp?.Invoke(brick.Node);
                // The tile shrinks to 0.8 on its way back to the hand; Lay brings it to full size
                // instead.
                brick.Node.ScaleTo(BackScale, BackSeconds);
                brick.Node.MoveTo(brick.DefaultPos!.Position, BackSeconds).OnComplete(() => brick.EventTrigger.Enabled = true);
            }));
        }
    }

    void Lay(BlueBricks brick, FloorRepair_BlueBricksTarget place)
    {
        _blueBricksTargets.Remove(place);
        // Cheers at the second and the fourth tile, halfway and at the end.
        if (++countVoice is 2 or 4) AudioGlobal.Instance.PlayRandomCheeringVoice();
        (BricksPointerDown, BricksPointerUp) = (null, null);
        place.IsDone = true;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
        // The new parent also marks the tile as laid: SpawnBricks finds the next tile by looking
        // for one whose parent is no place.
        brick.Node.SetParent(place.Node);
        brick.Node.ScaleTo(1, GrowSeconds);
        brick.Node.MoveTo(place.Node.Position, LaySeconds).OnComplete(() =>
        {
            ParticleManager.Ins.SpawnStar(brick.Node);
            // Scored only after landing, so the next tile or the end of the game waits for the 0.3
            // s move.
            AddScoreBrick();
        });
    }

    public void AddScoreBrick()
    {
        // Tiles one to three bring the next tile; the fourth finishes the game.
        if (++_brickScore < Tiles)
        {
            SpawnBricks();
            return;
        }
        Panel_LoadMinigame.FinishGame?.Invoke(_character, _name);
        AdsManager.Instance.ShowInterstitial();
    }

    /// <summary>
    /// Gives null when no open place has the tile's ID, so callers use ?. on the result.
    /// </summary>
    FloorRepair_BlueBricksTarget? PlaceOf(BlueBricks brick) => _blueBricksTargets.Find(target => !target.IsDone && target.ID == brick.ID);

    protected override void OnDestroy()
    {
        (AddScore, BigDrillOnDrag, BigDrillOnPointerUp, BigDrillOnPointerDown) = (null, null, null, null);
        (PeelPointerUp, PeelPointerDown, BricksPointerDown, BricksPointerUp) = (null, null, null, null);
    }
}
