/*
 * Runs the light task in two stages, with static events bringing in what the bulbs and the
 * close-up report. Old bulbs are judged against the bin until the fourth is in; then the bin
 * slides away and SpawnLightTool hands out a new bulb. A bulb over a lamp without one opens the
 * close-up, which ends in DoneState2_Callback, where the lamp is lit and the next bulb or the win
 * follows, or in CloseState2_Callback, which sends the bulb back to the hand for another try.
 * _currentLamp and _currentLight carry the pair from the room to those two callbacks.
 */
using brimo.fixschool._Game.Scripts.Global.LoadScene;
using YOQ.UIExtend;

namespace brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

/// <summary>
/// The lights are out: the child throws the four broken bulbs in the bin, then carries a new bulb to each lamp and screws it in
/// close up, until all four glow.
/// </summary>
public sealed class LightRepair_Manager : MinigameManager
{
    /// <summary>
    /// The goal for both counts, old bulbs thrown away and new bulbs fitted, so the layout needs
    /// four of each.
    /// </summary>
    const int Lamps = 4;

    // Real seconds.
    const float HintAfter = 0.3f;
    const float TrashAfter = 1.5f;
    const float TrashAway = 0.5f;
    const float IntoTheLamp = 0.5f;
    const float CloseUpAfter = 0.5f;
    const float FitAfter = 0.5f;
    const float IntoTheHolder = 0.3f;
    const float GlowAfter = 0.5f;
    const float HomeSeconds = 0.2f;
    const float HomeFromCloseUp = 0.4f;

    public required List<LightRepair_OldLight> _lights;
    public required Node _trash;
    public required Node _posLeftTrash;
    public required Node _trashEndPos;
    public required Template<ToolBase> _lightTemplates;
    public required List<LightRepair_LampHolder> _lamps;
    public required LightRepair_State1 _state1;
    public required LightRepair_State2 _state2;
    public LightRepair_LampHolder? _currentLamp;
    public LightTool? _currentLight;
    public required CustomButton _btnBack;
    public required CharacterControl _character;
    public int _countOldLight;
    public int _countNewLight;
    public bool _newLightVoice;
    /// <summary>
    /// Whether the close-up may be closed: set when it opens, and cleared by the first close or by
    /// SetClickClose.
    /// </summary>
    public bool _clickClose = true;

    public static Action<LightRepair_OldLight>? CheckTrashDetection;
    public static Action<LightTool>? CheckLampDetection;
    public static Action<LightTool>? LightToolPointerUp;
    public static Action? HideTrash;
    public static Action? DoneState2;
    public static Action? CloseState2;
    public static Action? SetClickClose;

    public bool ClickClose => _clickClose;

    protected override void OnCreate() => _canvas = Master.GetNearestCanvas(this);

    protected override void OnEnable()
    {
        CheckTrashDetection += CheckTrashDetection_Callback;
        CheckLampDetection += CheckLampDetection_Callback;
        LightToolPointerUp += LightToolPointerUp_Callback;
        HideTrash += HideTrash_Callback;
        DoneState2 += DoneState2_Callback;
        CloseState2 += CloseState2_Callback;
        SetClickClose += SetClickClose_Callback;
        _btnBack.OnClick += CloseState2_Callback;
    }

    /// <summary>
    /// Clear may run twice, on disabling and on destroying; that does no harm, since removing a
    /// handler that is not there changes nothing.
    /// </summary>
    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    void Clear()
    {
        (CheckTrashDetection, CheckLampDetection, LightToolPointerUp, HideTrash) = (null, null, null, null);
        (DoneState2, CloseState2, SetClickClose) = (null, null, null);
        _btnBack.OnClick -= CloseState2_Callback;
    }

    public override void StartGame()
    {
        AudioManager.Ins.LightRepair_DropLight();
        After(HintAfter, HintToTheBin);
    }

    void HintToTheBin()
    {
        if (_lights.Count > 0)
            TutorialManager.Instance.StartPointer(_lights[0].Node.Position, _trash.Position, Gesture.Hold, isRight: true, LoopType.Restart);
    }

    void CheckTrashDetection_Callback(LightRepair_OldLight bulb)
    {
        if (bulb.EventTrigger is { } trigger) trigger.Enabled = false;
        if (new RectDetection(_trash, CanvasScale).CheckIn(bulb.Node))
        {
            // Taken off the list so that the next hint starts from a bulb still on the table.
            _lights.Remove(bulb);
            _countOldLight++;
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            bulb.JumpLocalTrashPos(_posLeftTrash, _trash);
            if (_countOldLight == Lamps)
            {
                TutorialManager.Instance.Stop();
                After(TrashAfter, HideTrash_Callback);
            }
            else HintToTheBin();
        }
        else
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            // The trigger comes on again after the shake and the way home, so the bulb cannot be
            // picked up in between.
            TweenManager.Instance.ShakeFail(bulb.Node).OnComplete(() => bulb.MoveDefaultPos(() =>
            {
                HintToTheBin();
                if (bulb.EventTrigger is { } again) again.Enabled = true;
            }));
        }
    }

    /// <summary>
    /// _trash is the bin's front picture; moving its parent takes the whole bin along.
    /// </summary>
    void HideTrash_Callback() => _trash.Parent!.MoveTo(_trashEndPos.Position, TrashAway).OnComplete(SpawnLightTool);

    void SpawnLightTool()
    {
        if (!_newLightVoice)
        {
            _newLightVoice = true;
            AudioManager.Ins.LightRepair_NewLight();
        }
        HandController.SpawnItem?.Invoke(_lightTemplates);
        HandController.ShowHand?.Invoke(null);
        TutorialDragLamp();
    }

    void TutorialDragLamp()
    {
        // Points at the first lamp still without a bulb, and gives no hint when there is none.
        if (_lamps.Find(lamp => !lamp.IsDone) is { } lamp) TutorialGlobal.Instance?.TutorialDrag(lamp.Lamp);
    }

    void CheckLampDetection_Callback(LightTool bulb)
    {
        var lamp = _lamps.Find(each => !each.IsDone && new RectDetection(each.Lamp, CanvasScale).CheckIn(bulb.Node));
        if (lamp is null) return;
        if (bulb.EventTrigger is { } trigger) trigger.Enabled = false;
        // The lamp comes down before the bulb sets off, because the holder moves with the lamp and
        // its position is read when the flight starts. Half a second down, half a second of flight
        // and half a second of waiting make 1.5 before the close-up is called for.
        lamp.LampMove(() => bulb.Node.MoveTo(lamp.LightEndPos.Position, IntoTheLamp).OnComplete(() =>
        {
            _currentLamp = lamp;
            _currentLight = bulb;
            After(CloseUpAfter, () => LoadSceneFake.LoadSceneFakeAction?.Invoke(() =>
            {
                // The shade goes in before the view is activated, so the close-up shows the lamp
                // that was chosen.
                _state2.SetUp(lamp._shade.Picture!);
                _state2.Node.Active = true;
                _clickClose = true;
            }, null));
        }));
    }

    void LightToolPointerUp_Callback(LightTool bulb)
    {
        TutorialDragLamp();
        if (bulb.EventTrigger is { } trigger) trigger.Enabled = false;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        TweenManager.Instance.ShakeFail(bulb.Node).OnComplete(() => BackToTheHand(bulb, HomeSeconds));
    }

    // The hand comes for the bulb, and it is ready for another try.
    void BackToTheHand(LightTool bulb, float seconds) => HandController.ShowHand?.Invoke(() =>
    {
        HandController.SetParentItemPointerUp?.Invoke(bulb.Node);
        if (bulb.DefaultPos is { IsAlive: true } home)
            bulb.Node.MoveTo(home.Position, seconds).OnComplete(() =>
            {
                if (bulb.EventTrigger is { } again) again.Enabled = true;
            });
        bulb.Node.ScaleTo(1, HomeSeconds);
    });

    void DoneState2_Callback()
    {
        // Remove is true just the first time for a lamp, so a repeated report cannot count it
        // twice. It also shortens _lamps, which is why the win is judged by _countNewLight and not
        // by the list.
        if (_currentLamp is not { } lamp || _currentLight is not { } bulb || !_lamps.Remove(lamp)) return;
        LoadSceneFake.LoadSceneFakeAction?.Invoke(BackToTheRoom, () => After(FitAfter, () =>
        {
            _countNewLight++;
            lamp.IsDone = true;
            bulb.Node.MoveTo(lamp.Image.Node.Position, IntoTheHolder).OnComplete(() =>
            {
                // The carried bulb is swapped for the lamp's own picture at the same spot, so the
                // bulb goes up with the lamp.
                lamp.Image.Enabled = true;
                bulb.Node.Active = false;
                lamp.SetDefaultlamp(() => After(GlowAfter, () =>
                {
                    lamp.TurnOn();
                    AudioGlobal.Instance.PlayRandomCheeringVoice();
                    // Counts 1 to 3 bring another bulb; the fourth wins.
                    if (_countNewLight != Lamps) SpawnLightTool();
                    else Win(_character, askReview: false);
                }));
            });
        }));
    }

    void CloseState2_Callback()
    {
        // The first close clears the flag, so a second click during the change of view does not
        // send the bulb back twice.
        if (!_clickClose) return;
        _clickClose = false;
        var (lamp, bulb) = (_currentLamp, _currentLight);
        LoadSceneFake.LoadSceneFakeAction?.Invoke(BackToTheRoom, () =>
        {
            if (bulb is { IsAlive: true }) BackToTheHand(bulb, HomeFromCloseUp);
            // The lamp goes up unlit and is still in _lamps with IsDone false, so the bulb can be
            // brought to it again.
            lamp?.SetDefaultlamp(null);
        });
    }

    void SetClickClose_Callback() => _clickClose = false;

    void BackToTheRoom()
    {
        _state1.Node.Active = true;
        _state2.Node.Active = false;
    }
}
