/*
 * Runs the fence task as three stages that hand over to each other: boards, nails, paint.
 * SpawnPiles brings one board at a time, and a released board comes back through CheckDetect,
 * where Fit takes its gap out of _lines and adds its nails to _nails. An empty _lines brings the
 * hammer, and an empty _nails, seen in FinishStep_Callback, leads to StartPainting. The game ends
 * when both scratch cards have reported. Boards and tools reach the manager only through the
 * static delegates, which are dropped when it is disabled or destroyed.
 */
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using Main;
using YOQ.Ads;

namespace brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;

/// <summary>A fence with gaps: the child fits a new board into each, nails every board down with two nails, and paints the fence.</summary>
public sealed class FenceRepair_Manager : MinigameManager
{
    // The erased share below which a paint layer is done.
    const float Painted = 0.1f;

    // Seconds.
    const float LinesSeconds = 0.3f;
    const float FirstBoardAfter = 0.5f;
    const float JumpSeconds = 0.2f;
    const float LineFadeSeconds = 0.1f;
    const float NextAfter = 0.4f;
    const float NailsAfter = 0.3f;
    const float HintAfter = 0.1f;
    const float BackSeconds = 0.3f;
    const float HammerBackSeconds = 0.2f;
    const float PaintAfter = 0.25f;
    const float FillAfter = 0.1f;

    /// <summary>
    /// The gaps still open. Fit removes the one it fills, so an empty list means that the boards
    /// are done.
    /// </summary>
    public required List<Image> _lines;
    public required Template<Tool.Tool> _hammer;
    public required Template<Tool.Tool> _brush;
    public required Template<FenceRepair_WoodPiles> _pilesTemplates;
    public required ScratchCard _scratchLayer1, _scratchLayer2;
    public required Image _fill1, _fill2;
    public required Node _lineParent;
    /// <summary>
    /// Boards that have landed, in the order they landed; SetParentWood regroups them before
    /// painting.
    /// </summary>
    public List<FenceRepair_WoodPiles> _woods = [];
    public required CharacterControl _character;
    /// <summary>
    /// How many paint layers have been finished; only the second one ends the game.
    /// </summary>
    public int _scratCount;
    /// <summary>
    /// Nails not yet struck. A nail leaves when the hammer reaches it, before its blow is reported
    /// through FinishStep.
    /// </summary>
    public List<Nail> _nails = [];
    public int _countNail;

    public static Action<FenceRepair_WoodPiles>? CheckDetect;
    public static Action<Hammer>? FinishStep, HammerPointerUp, HammerOnDrag;
    public static Action<Node>? SetFollowTrans;

    public override void StartGame()
    {
        base.StartGame();
        foreach (var line in _lines) line.FadeTo(1, LinesSeconds);
        After(FirstBoardAfter, SpawnPiles);
    }

    protected override void OnCreate() => _canvas = Master.GetNearestCanvas(this);

    /// <summary>
    /// The hammer's two delegates are joined later, in SpawnHammer, so hammer movement has no
    /// effect here while boards are being fitted.
    /// </summary>
    protected override void OnEnable()
    {
        CheckDetect += CheckDetect_Callback;
        FinishStep += FinishStep_Callback;
        SetFollowTrans += SetFollowTrans_Callback;
    }

    protected override void OnStart()
    {
        foreach (var layer in (ScratchCard[])[_scratchLayer1, _scratchLayer2])
        {
            // The cards are prepared here but stay hidden until StartPainting, so that they don't
            // cover the gaps during the first two stages.
            layer.Mode = ScratchMode.Restore;
            layer.Node.Active = false;
        }
        ScratchGoal.PaintedOn(_scratchLayer1, Painted, CheckProgress1, boundCounts: true);
        ScratchGoal.PaintedOn(_scratchLayer2, Painted, CheckProgress2, boundCounts: true);
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    /// <summary>
    /// Assigning null drops all subscribers at once, and later raises with ?. then do nothing.
    /// Running it twice, on disable and again on destroy, changes nothing more.
    /// </summary>
    static void Clear() => (CheckDetect, FinishStep, HammerPointerUp, HammerOnDrag, SetFollowTrans) = (null, null, null, null, null);

    public void SpawnPiles()
    {
        AudioManager.Ins.FenceRepair_NewFence();
        HandController.SpawnPiles?.Invoke(_pilesTemplates);
        HandController.ShowHand?.Invoke(null);
    }

    /// <summary>
    /// Input goes off first, so the board can't be grabbed while it moves. After a miss it comes
    /// back on only when the board is home again; after a fit it stays off.
    /// </summary>
    void CheckDetect_Callback(FenceRepair_WoodPiles board)
    {
        board.EventTrigger.Enabled = false;
        var scale = CanvasScale;
        // The first gap in list order that accepts the board wins, even if the board touches two.
        if (_lines.Find(line => new RectDetection(line.Node, scale).CheckIn(board.Node)) is { } gap) Fit(board, gap);
        else
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            // The steps are chained because each needs the one before: shake, show the hand, give
            // the board back to it, then glide to the rest position.
            TweenManager.Instance.ShakeFail(board.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
            {
                HandController.SetParentItemPointerUp?.Invoke(board.Node);
                board.Node.MoveTo(board.DefaultPos!.Position, BackSeconds).OnComplete(() => board.EventTrigger.Enabled = true);
            }));
        }
    }

    /// <summary>
    /// The lists of gaps and nails change at once, while the board is still jumping, so the count
    /// below is already right. The jump (0.2 s) and the fade (0.1 s) end before the next step
    /// starts at 0.4 s.
    /// </summary>
    void Fit(FenceRepair_WoodPiles board, Image gap)
    {
        board.Node.JumpTo(gap.Node.Position, height: 1, hops: 1, JumpSeconds).OnComplete(() =>
        {
            gap.FadeTo(0, LineFadeSeconds).OnComplete(() =>
            {
                gap.Node.Active = false;
                // The board goes beside the gap, not under it, since the gap has just been
                // switched off and would hide its children.
                board.Node.SetParent(gap.Node.Parent!);
                board.Node.SiblingIndex = 0;
            });
            _woods.Add(board);
            ParticleManager.Ins.SpawnStar(board.Node);
        });
        // The board's first two children must carry a Nail; the ! only silences the compiler, so a
        // missing one would put null in the list.
        _nails.Add(board.Node.Children[0].Look<Nail>()!);
        _nails.Add(board.Node.Children[1].Look<Nail>()!);
        _lines.Remove(gap);
        HandController.HideHand?.Invoke();
        if (_lines.Count > 0)
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            After(NextAfter, SpawnPiles);
            return;
        }
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        // Counted from the last fit, the hammer comes at 0.4 s, the nails are shown at 0.7 s and
        // the hint at 0.8 s.
        After(NextAfter, () =>
        {
            SpawnHammer();
            After(NailsAfter, () =>
            {
                Nail.RaiseShowNail();
                After(HintAfter, () => TutorialGlobal.Instance?.TutorialClick());
            });
        });
    }

    public void SpawnHammer()
    {
        AudioManager.Ins.FenceRepair_Hammer();
        HandController.SpawnItem?.Invoke(_hammer);
        HandController.ShowHand?.Invoke(null);
        // Joined once, because the hammer is spawned once for all the nails; a second subscription
        // would handle each drag twice.
        HammerPointerUp += HammerPointerUp_Callback;
        HammerOnDrag += HammerOnDrag_Callback;
    }

    void HammerOnDrag_Callback(Hammer hammer)
    {
        var scale = CanvasScale;
        // Runs on every drag report and leaves at once unless the hammer's head is on a nail still
        // in the list.
        if (_nails.Find(nail => new RectDetection(nail.Rect, scale).CheckIn(hammer.Head)) is not { } hit) return;
        hammer.EventTrigger!.Enabled = false;
        // Taken out before the blow, so that the same nail can't be found again while the hammer
        // is striking it.
        _nails.Remove(hit);
        hammer.CallHammer_Callback(hit.HammerMovePos, hit);
    }

    void HammerPointerUp_Callback(Hammer hammer)
    {
        hammer.EventTrigger!.Enabled = false;
        // The hammer can be picked up again only after it is back at its rest position, and the
        // hint is shown just before that.
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(hammer.Node);
            hammer.Node.MoveTo(hammer.DefaultPos!.Position, HammerBackSeconds).OnComplete(() =>
            {
                TutorialGlobal.Instance?.TutorialClick();
                hammer.EventTrigger.Enabled = true;
            });
        });
    }

    void FinishStep_Callback(Hammer hammer)
    {
        // Counted up before the call, so the first nail passes 1.
        AudioManager.Ins.CorrectOrVoice(++_countNail);
        // The struck nail has already left the list. With two boards there are four nails: the
        // first three reports only repeat the hint, and the fourth sends the hammer home and
        // starts the paint stage.
        if (_nails.Count > 0)
        {
            TutorialGlobal.Instance?.TutorialClick();
            return;
        }
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(hammer.Node);
            hammer.Node.MoveTo(hammer.DefaultPos!.Position, BackSeconds).OnComplete(() =>
            {
                HandController.HideHand?.Invoke();
                After(PaintAfter, StartPainting);
            });
        });
    }

    /// <summary>Puts every fitted board under the lines' parent, first, so that the paint lies over them all.</summary>
    public void SetParentWood()
    {
        foreach (var board in _woods)
        {
            board.Node.SetParent(_lineParent);
            // Each board pushes the earlier ones back, so boards fitted as A, B, C end up as C, B,
            // A, ahead of the parent's other children.
            board.Node.SiblingIndex = 0;
        }
    }

    void StartPainting()
    {
        SetParentWood();
        _scratchLayer1.Node.Active = _scratchLayer2.Node.Active = true;
        // The cards are switched on first and filled 0.1 s later; the brush arrives only after the
        // fill, so no stroke can come before it.
        After(FillAfter, () =>
        {
            _scratchLayer1.Fill();
            _scratchLayer2.Fill();
            (_fill1.Alpha, _fill2.Alpha) = (1, 1);
            AudioManager.Ins.FenceRepair_PaintFence();
            HandController.SpawnItem?.Invoke(_brush);
            HandController.ShowHand?.Invoke(null);
        });
    }

    /// <summary>
    /// Both cards follow the same tip, so one brush paints both halves of the task.
    /// </summary>
    void SetFollowTrans_Callback(Node tip) => _scratchLayer1.Follows = _scratchLayer2.Follows = tip;

    // Each runs once, when its board is painted far enough.
    void CheckProgress1() => Painted_Callback(_scratchLayer1, lastIsSecond: false);
    void CheckProgress2() => Painted_Callback(_scratchLayer2, lastIsSecond: true);

    void Painted_Callback(ScratchCard layer, bool lastIsSecond)
    {
        // The first layer to finish sees 0 and stops here; the second sees 1 and goes on,
        // whichever card it is.
        if (_scratCount++ == 0) return;
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        // Follows is the brush's tip, and the tip's parent holds the DragObject. Its listeners go
        // first, so the brush can't be dragged while it is being removed.
        layer.Follows?.Parent?.Look<DragObject>()?.RemoveAllListener();
        HandController.RemoveCurrentTool?.Invoke(() =>
        {
            // The rating prompt opens only if the second card was the last to be finished.
            if (lastIsSecond) ReviewInGameManager.Ins?.OpenRateUs();
            Panel_LoadMinigame.FinishGame?.Invoke(_character, _name);
            AdsManager.Instance.ShowInterstitial();
        });
    }
}
