/*
 * Times how long the nozzle is held on the fire and shrinks the flames in two steps. Drag reports
 * from the extinguisher only set or clear _inside; OnFixedStep does the counting while it is set
 * and calls Step at half time and at zero. The second Step removes the tool and wins the game.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;

/// <summary>A fire in the school: the child holds the extinguisher's nozzle on it until it is out.</summary>
public sealed class FireExtinguisher_Manager : MinigameManager
{
    // Seconds.
    const float SpawnDelay = 0.3f;
    const float SprayNeeded = 6;
    const float HalfLeft = 3;
    const float ShrinkSeconds = 1;

    public required Template<ToolBase> _extinguisherTemplates;
    /// <summary>
    /// The area that the nozzle is tested against. It is separate from the flames, so it keeps its
    /// size while they shrink.
    /// </summary>
    public required Node _detectObj;
    public required Node _fire;
    public required Node _fire2;
    public required CharacterControl _character;

    public static Action<FireExtinguisherTool>? FireExtinguisherOnDrag;
    public static Action<FireExtinguisherTool>? FireExtinguisherOnPointerUp;

    /// <summary>
    /// Seconds of spraying still needed. Leaving the fire or letting go pauses the count and
    /// doesn't reset it.
    /// </summary>
    public float _detectTime = SprayNeeded;
    public bool _inside;
    public int _step;

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        After(SpawnDelay, SpawnFireExtinguisher);
    }

    public void SpawnFireExtinguisher()
    {
        AudioManager.Ins.FireExtinguisherVoice();
        HandController.SpawnItem?.Invoke(_extinguisherTemplates);
        FireExtinguisherOnDrag += FireExtinguisherOnDrag_Callback;
        FireExtinguisherOnPointerUp += FireExtinguisherOnPointerUp_Callback;
        HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialClick());
    }

    public void FireExtinguisherOnDrag_Callback(FireExtinguisherTool tool)
    {
        if (OnTheFire(tool) && _detectTime > 0)
        {
            // The spray is switched on only on the way in; further drags inside the area change
            // nothing.
            if (_inside) return;
            _inside = true;
            tool.SetPar(true);
        }
        else
        {
            tool.SetPar(false);
            _inside = false;
        }
    }

    // Let go before the fire is out: the hand shows the extinguisher again once it is back, as after every release that falls short.
    public void FireExtinguisherOnPointerUp_Callback(FireExtinguisherTool tool)
    {
        _inside = false;
        if (_detectTime > 0) TutorialGlobal.Instance?.TutorialClick();
    }

    public void Step()
    {
        // The step is raised as it is read, so a third call would match no case and do nothing.
        switch (_step++)
        {
            case 0:
                _fire.ScaleTo(0.5f, ShrinkSeconds);
                _fire2.ScaleTo(0.5f, ShrinkSeconds);
                break;
            case 1:
                _fire.ScaleTo(0, ShrinkSeconds);
                // Both flames shrink over the same second, so waiting for the second one covers
                // both before the spray stops and the tool is removed.
                _fire2.ScaleTo(0, ShrinkSeconds).OnComplete(() =>
                {
                    FireExtinguisherTool.RaisePar(false);
                    HandController.RemoveCurrentTool?.Invoke(() => Win(_character, askReview: true));
                });
                break;
        }
    }

    protected override void OnFixedStep()
    {
        if (!_inside) return;
        _detectTime -= Clock.FixedDelta;
        if (_detectTime <= 0)
        {
            _inside = false;
            // Unhooked before the last step, so that a drag or release during the final shrink
            // can't start the spray or the hint again.
            FireExtinguisherOnDrag -= FireExtinguisherOnDrag_Callback;
            FireExtinguisherOnPointerUp -= FireExtinguisherOnPointerUp_Callback;
            Step();
        }
        else if (_detectTime is >= 0 and < HalfLeft && _step == 0) Step();
    }

    protected override void OnDestroy() => (FireExtinguisherOnDrag, FireExtinguisherOnPointerUp) = (null, null);

    bool OnTheFire(FireExtinguisherTool tool) =>
        new RectDetection(_detectObj, CanvasScale).CheckIn(tool.FollowTrans);
}
