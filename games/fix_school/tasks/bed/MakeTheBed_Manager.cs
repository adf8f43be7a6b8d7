using YOQ.Tutorial;

namespace brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;

/// <summary>A stained quilt: the child sprays foam on the stain, then scrubs it away.</summary>
public sealed class MakeTheBed_Manager : MinigameManager
{
    // Seconds that the hint hand taps the tool before it sets out, and keeps tapping on the stain: a little over the longer of
    // the two steps' times.
    const float HintWait = 1.2f, HintStay = 2;

    public required Template<ToolBase> _aerosolTemplate;
    public required Template<ToolBase> _smallBrushTemplate;
    public required MakeTheBed_DetectAerosol _aerosolDetect;
    public required CharacterControl _character;

    public static Action<Aerosol>? AerosolOnDrag, AerosolOnPointerUp, AerosolOnPointerDown;
    public static Action? DoneStep1;
    public static Action<SmallBrush>? SmallOnDrag, SmallOnPointerUp, SmallOnPointerDown;
    public static Action? Complete;

    /// <summary>The click hint for the tool in the hand, which a tool that has come back asks for.</summary>
    public static Action? ToolHint;

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        ToolHint = ShowToolHint;
        SpawnAerosol();
    }

    public void SpawnAerosol()
    {
        AudioManager.Ins.AerosolVoice();
        HandController.SpawnItem?.Invoke(_aerosolTemplate);
        AerosolOnDrag += AerosolOnDrag_Callback;
        AerosolOnPointerUp += AerosolOnPointerUp_Callback;
        AerosolOnPointerDown += AerosolOnPointerDown_Callback;
        DoneStep1 += DoneStep1_Callback;
        HandController.ShowHand?.Invoke(ShowToolHint);
    }

    public void SpawnMiniBrush()
    {
        AudioManager.Ins.SmallBrushVoice();
        HandController.SpawnItem?.Invoke(_smallBrushTemplate);
        SmallOnDrag += SmallOnDrag_Callback;
        SmallOnPointerUp += SmallOnPointerUp_Callback;
        SmallOnPointerDown += SmallOnPointerDown_Callback;
        Complete += Complete_Callback;
        HandController.ShowHand?.Invoke(() =>
        {
            _aerosolDetect.ResetStatus();
            ShowToolHint();
        });
    }

    void AerosolOnDrag_Callback(Aerosol tool) => Test(tool.FollowObj);
    void AerosolOnPointerUp_Callback(Aerosol tool) => _aerosolDetect.Inside = false;
    void AerosolOnPointerDown_Callback(Aerosol tool) => TutorialManager.Instance.Stop();

    void DoneStep1_Callback()
    {
        AerosolOnDrag -= AerosolOnDrag_Callback;
        AerosolOnPointerUp -= AerosolOnPointerUp_Callback;
        AerosolOnPointerDown -= AerosolOnPointerDown_Callback;
        DoneStep1 -= DoneStep1_Callback;
        HandController.RemoveCurrentTool?.Invoke(SpawnMiniBrush);
    }

    void SmallOnDrag_Callback(SmallBrush tool) => Test(tool.Node);
    void SmallOnPointerUp_Callback(SmallBrush tool) => _aerosolDetect.Inside = false;
    void SmallOnPointerDown_Callback(SmallBrush tool) { }

    void Complete_Callback()
    {
        SmallOnDrag -= SmallOnDrag_Callback;
        SmallOnPointerUp -= SmallOnPointerUp_Callback;
        SmallOnPointerDown -= SmallOnPointerDown_Callback;
        Complete -= Complete_Callback;
        HandController.RemoveCurrentTool?.Invoke(() => Win(_character, askReview: true));
    }

    /// <summary>
    /// The click hint, showing what the tap must lead to: the hand taps the middle of the tool where it lies for a moment, goes on
    /// tapping across to the middle of the stain, and stays there a while. The way is asked anew at each showing.
    /// </summary>
    void ShowToolHint() => TutorialTrail.On(_aerosolDetect.Node).Show(ToolRoute, Gesture.Click, HintStay, wait: HintWait);

    Vec3[]? ToolRoute()
    {
        // Taken by its middle, the can puts its spray under the finger, and the brush counts at its middle.
        if (Scenes.All<ToolBase>().FirstOrDefault(tool => tool is Aerosol or SmallBrush) is not { } held) return null;
        var from = held.Node.Position;
        return [from, _aerosolDetect.Rect.Position with { Z = from.Z }];
    }

    // The test follows the pointer: inside exactly while the point is on the stain and its step is not over.
    void Test(Node point)
    {
        var inside = new RectDetection(_aerosolDetect.Rect, CanvasScale).CheckIn(point);
        _aerosolDetect.Inside = inside && !_aerosolDetect.IsDone;
    }

    protected override void OnDestroy()
    {
        (AerosolOnDrag, AerosolOnPointerUp, AerosolOnPointerDown, DoneStep1) = (null, null, null, null);
        (SmallOnDrag, SmallOnPointerUp, SmallOnPointerDown, Complete) = (null, null, null, null);
        ToolHint = null;
    }
}
