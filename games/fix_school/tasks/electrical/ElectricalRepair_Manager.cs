using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using YOQ.Ads;
using YOQ.Tutorial;

namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>Two broken wires: welded together, each wrapped in a piece of tape cut from the roll, then covered with the big tape.</summary>
public sealed class ElectricalRepair_Manager : MinigameManager
{
    const int Welds = 2, Tapes = 2;
    const float Highlight = 0.6f;
    const float BackScale = 0.7f;

    // Seconds.
    const float StartAfter = 0.2f;
    const float JoinSeconds = 0.3f;
    const float FinishAfter = 0.3f;
    const float ToolAwayAfter = 0.15f;
    const float RollSeconds = 0.4f;
    const float FlySeconds = 0.4f;
    const float LaySeconds = 0.3f;
    const float BackSeconds = 0.2f;

    // Seconds that the hint hand stays on a break: the weld's own time, and a little more for a finger that lands late.
    const float WeldHintStay = ElectricalRepair_Target.WeldTime + 0.5f;

    public required List<ElectricalRepair_Target> _targets;
    public required Template<Tool.Tool> _welderTemplates;
    public required Template<Tool.Tool> _ScissorsTemplates;
    public required Template<Tool.Tool> _bigTapeTemplate;
    public required ElectricalRepair_Tape _tape;
    public required Node _tapeStartPos, _tapeEndPos;
    public required List<Node> _tapeTargets;
    public required Node _bigTapeTarget;
    public required CharacterControl _character;
    public required List<Node> _day, _ep;
    public int _countTarget;
    public int _tapeScore;
    public int _targetId;
    public bool _smallTapeVoice;
    bool _bigTapeLaid;

    public static Action<Action>? CompleteTarget;
    public static Action? WelderMiniOnPointerDown, WelderMiniOnPointerUp;
    public static Action<WelderMini>? WelderMiniOnDrag;
    public static Action<ElectricalRepair_AdhesiveTape, int>? AdhesiveTapeMove;
    public static Action<BigTape>? BigTapeOnPointerUp;

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        After(StartAfter, () =>
        {
            WelderMiniOnPointerDown += WelderMiniOnPointerDown_Callback;
            WelderMiniOnPointerUp += WelderMiniOnPointerUp_Callback;
            WelderMiniOnDrag += WelderMiniOnDrag_Callback;
            CompleteTarget += CompleteTarget_Callback;
            SpawnWelderMini();
        });
    }

    public void SpawnWelderMini()
    {
        AudioManager.Ins.ElectricRepair_Welder();
        HandController.SpawnItem?.Invoke(_welderTemplates);
        HandController.ShowHand?.Invoke(ShowWeldHint);
    }

    /// <summary>
    /// The drag hint: the hand takes the welder where it lies and carries it until its tip is on the first break still open, and
    /// stays pressed there for as long as the weld takes. The way is asked anew at each showing, as breaks are welded.
    /// </summary>
    void ShowWeldHint() => TutorialTrail.On(Node).Show(WeldRoute, Gesture.Hold, WeldHintStay);

    Vec3[]? WeldRoute()
    {
        if (TutorialGlobal.Instance is not { } hints || _targets.Find(target => !target.IsDone) is not { } open
            || Scenes.All<WelderMini>().FirstOrDefault() is not { } welder) return null;
        var from = hints._handTutorialPos.Position;
        var to = from + open.Rect.Position - welder.FollowTrans.Position;
        return [from, to with { Z = from.Z }];
    }

    void WelderMiniOnPointerDown_Callback()
    {
        foreach (var target in _targets.Where(target => !target.IsDone)) Master.ChangeAlpha(target.Image, Highlight);
    }

    void WelderMiniOnPointerUp_Callback()
    {
        foreach (var target in _targets)
        {
            if (!target.IsDone) Master.ChangeAlpha(target.Image, 0);
            target.Check(false);
        }
        // The press put the hint away; with a break still open, it shows again after the next quiet spell.
        if (_targets.Exists(target => !target.IsDone)) ShowWeldHint();
    }

    /// <summary>The first whole target under the tip welds; every other one stops, those after it too, should the finger jump.</summary>
    void WelderMiniOnDrag_Callback(WelderMini welder)
    {
        var scale = CanvasScale;
        ElectricalRepair_Target? found = null;
        foreach (var target in _targets.Where(target => !target.IsDone))
        {
            var holds = found is null && new RectDetection(target.Rect, scale).CheckIn(welder.FollowTrans);
            target.Check(holds);
            if (holds) found = target;
        }
        if (found is not null) _targetId = found.Id;
        else WelderMini.RaisePar(false);
    }

    void CompleteTarget_Callback(Action finish)
    {
        // Each weld judges by the count as it stood at that weld, so two welds that end close together start one taping.
        var count = ++_countTarget;
        if (_targetId is 0 or 1)
        {
            var i = 2 * _targetId;
            _day[i].MoveTo(_ep[i].Position, JoinSeconds);
            _day[i + 1].MoveTo(_ep[i + 1].Position, JoinSeconds);
        }
        After(FinishAfter, () =>
        {
            finish();
            After(ToolAwayAfter, () =>
            {
                if (count != Welds) return;
                (WelderMiniOnPointerDown, WelderMiniOnPointerUp, WelderMiniOnDrag) = (null, null, null);
                WelderMini.RaisePar(false);
                HandController.RemoveCurrentTool?.Invoke(SpawnScissors);
            });
        });
    }

    public void SpawnScissors()
    {
        if (!_smallTapeVoice)
        {
            _smallTapeVoice = true;
            AudioManager.Ins.ElectricRepair_SmallTape();
        }
        _tape.SetUp();
        _tape.Node.MoveTo(_tapeEndPos.Position, RollSeconds);
        AdhesiveTapeMove -= AdhesiveTapeMove_Callback;
        AdhesiveTapeMove += AdhesiveTapeMove_Callback;
        HandController.SpawnItem?.Invoke(_ScissorsTemplates);
        HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialClick());
    }

    void AdhesiveTapeMove_Callback(ElectricalRepair_AdhesiveTape piece, int n)
    {
        var target = _tapeTargets[n];
        piece.Node.SetParent(target);
        _tape.Node.MoveTo(_tapeStartPos.Position, RollSeconds);
        piece.Node.MoveTo(target.Position, FlySeconds).OnComplete(() =>
        {
            AudioGlobal.Instance.PlayRandomCheeringVoice();
            piece.PlayAnim(() =>
            {
                if (++_tapeScore == Tapes) SpawnBigTape();
                else SpawnScissors();
            });
        });
    }

    public void SpawnBigTape()
    {
        AudioManager.Ins.ElectricRepair_BigTape();
        HandController.SpawnItem?.Invoke(_bigTapeTemplate);
        // Heard from the start: a tape let go of while the hand is still bringing it goes back like one dropped beside its place,
        // rather than staying wherever the finger left it, out of reach too.
        BigTapeOnPointerUp += BigTapeOnPointerUp_Callback;
        HandController.ShowHand?.Invoke(() =>
        {
            if (!_bigTapeLaid) TutorialGlobal.Instance?.TutorialDrag(_bigTapeTarget);
        });
    }

    void BigTapeOnPointerUp_Callback(BigTape tape)
    {
        if (new RectDetection(_bigTapeTarget, CanvasScale).CheckIn(tape.Node))
        {
            AudioGlobal.Instance.PlayRandomCheeringVoice();
            _bigTapeLaid = true;
            BigTapeOnPointerUp -= BigTapeOnPointerUp_Callback;
            tape.EventTrigger!.Enabled = false;
            tape.Node.SetParent(_bigTapeTarget);
            tape.Node.MoveTo(_bigTapeTarget.Position, LaySeconds).OnComplete(() => tape.PlayAnim(() =>
            {
                Panel_LoadMinigame.FinishGame?.Invoke(_character, _name);
                AdsManager.Instance.ShowInterstitial();
            }));
            return;
        }
        TutorialGlobal.Instance?.TutorialDrag(_bigTapeTarget);
        TweenManager.Instance.ShakeFail(tape.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(tape.Node);
            tape.Node.MoveTo(tape.DefaultPos!.Position, BackSeconds);
            tape.Node.ScaleTo(BackScale, BackSeconds);
        }));
    }

    protected override void OnDestroy()
    {
        (CompleteTarget, WelderMiniOnPointerDown, WelderMiniOnPointerUp, WelderMiniOnDrag) = (null, null, null, null);
        (AdhesiveTapeMove, BigTapeOnPointerUp) = (null, null);
    }
}
