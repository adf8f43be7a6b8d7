namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>
/// A tool that the hand brings. It reports its press, drag and release to the running task and carries out what the task
/// asks of it; the steps that tools share (hide the hint, leave the hand, lock, come home) are here.
/// </summary>
public abstract class Tool : Component
{
    // Seconds of the trip home once the hand is back.
    const float HomeSeconds = 0.2f;

    public enum Type
    {
        SawMachine, Hammer, Brush, WallScraper, PaintRoller, NewLight, OldLight, IronMachine, Fragmant, GlueGun, Screw, Drill,
        Picture, Welder, Door, WelderMini, Scissors, BigTape, Peel, Bricks, FireExtinguisher, Holder, BigDrill, BlueBricks,
        Aerosol, SmallBrush,
    }

    public Type _type;
    public EventTrigger? _eventTrigger;
    public bool _isInit;
    public Node? _defaultPos;

    public Type ToolType => _type;
    public EventTrigger? EventTrigger => _eventTrigger;
    public bool IsInit { get => _isInit; set => _isInit = value; }
    public Node? DefaultPos { get => _defaultPos; set => _defaultPos = value; }

    public virtual void OnDrag(PointerEvent eventData) { }
    public virtual void OnPointerDown(PointerEvent eventData) { }
    public virtual void OnPointerUp(PointerEvent eventData) { }
    public virtual void OnPointerClick(PointerEvent eventData) { }

    /// <summary>Unhooks the four handlers.</summary>
    public void RemoveAllListener()
    {
        _isInit = false;
        if (_eventTrigger is null) return;
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Click, OnPointerClick);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Up, OnPointerUp);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Down, OnPointerDown);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDrag);
    }

    protected override void OnStart()
    {
        if (_eventTrigger is null) return;
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Click, OnPointerClick);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Up, OnPointerUp);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Down, OnPointerDown);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDrag);
        _isInit = true;
    }

    /// <summary>Hides the hint.</summary>
    protected static void StopHint() => TutorialManager.Instance.Stop();

    /// <summary>Leaves the hand for the layer above it, so as to stay under the finger.</summary>
    protected void Detach() => HandController.SetParentItemPointerDown?.Invoke(Node);

    /// <summary>The hand withdraws.</summary>
    protected static void HandOut() => HandController.HideHand?.Invoke();

    /// <summary>Takes no input until <see cref="Unlock"/>.</summary>
    protected void Lock()
    {
        if (_eventTrigger is not null) _eventTrigger.Enabled = false;
    }

    protected void Unlock()
    {
        if (_eventTrigger is not null) _eventTrigger.Enabled = true;
    }

    /// <summary>The hand comes in, takes the tool back and it glides to its home; then <paramref name="arrival"/>.</summary>
    protected void Return(Action? arrival) => HandController.ShowHand?.Invoke(() =>
    {
        HandController.SetParentItemPointerUp?.Invoke(Node);
        if (_defaultPos is { IsAlive: true } home) Node.MoveTo(home.Position, HomeSeconds).OnComplete(arrival);
        else arrival?.Invoke();
    });

    /// <summary>The click hint at the hand.</summary>
    protected static void HintAtHand() => TutorialGlobal.Instance?.TutorialClick();
}
