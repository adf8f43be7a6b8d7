using YOQ.Steps;

namespace Korvane.Handmade1;

/// <summary>
/// Lets the child drag one of a group of options with a finger, and on release says whether it landed in the target
/// and which drop point is nearest. An option's centre follows the finger. A full-screen ad that opens over a drag ends it
/// as a failed drop would: the option goes back to its slot, and nothing the finger then does under the ad is a drop.
/// </summary>
public sealed class DragTo
{
    public Action<int>? OnPointerDown, OnBeginDrag, OnDrag;
    public Action<int, bool, int>? OnPointerUp;
    public Action? OnChangeDestination;

    public EventTrigger[] optionObjs = [];
    public RectDetect rectDetect = null!;
    public Vec2[]? destinations;
    public Node rectTrans = null!;
    public float dragScale = 1;
    public Node[]? parents;
    public bool isLock;
    public bool isResetPos = true;
    /// <summary>
    /// Each option's place in its slot. Kept as a local place, so that an option let go while its list shrinks away
    /// comes back with the list, where a place in the world would be turned into a far one by the slot's small scale.
    /// </summary>
    public Vec3[] defaultPos = [];

    bool isFirstTouch = true, isInit, isInterrupted;

    // The option that is being dragged, or -1.
    int dragged = -1;

    public DragTo() { }

    public DragTo(EventTrigger[] optionObjs, Node rectTrans, Vec2[]? destinations) => Init(optionObjs, rectTrans, destinations);

    public bool IsDone { get; set; }

    public void Init(EventTrigger[] optionObjs, Node rectTrans, Vec2[]? destinations)
    {
        if (isInit) return;
        (IsDone, isInit) = (false, true);
        (this.optionObjs, this.rectTrans, this.destinations) = (optionObjs, rectTrans, destinations);
        rectDetect = new(rectTrans);
        DragHome.Return(optionObjs);
        defaultPos = [.. optionObjs.Select(static option =>
            (option.Node.Look<DragHome>() ?? option.Node.Attach(new DragHome(option.Node))).at)];
        (OnPointerDown, OnPointerUp, OnBeginDrag, OnDrag) = (null, null, null, null);
        Setup();
    }

    public void Setup()
    {
        for (var i = 0; i < optionObjs.Length; i++)
        {
            var (order, trigger) = (i, optionObjs[i]);
            foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
                Master.RemoveAllEventTriggerListener(trigger, kind);
            Master.AddEventTriggerListener(trigger, PointerKind.Down, _ => Unlocked(() => PointerDown(order)));
            Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => Unlocked(() => PointerUp(order)));
            Master.AddEventTriggerListener(trigger, PointerKind.Drag, e => Unlocked(() => Drag(order, e.World)));
        }
    }

    public void ChangeRect(Node rectTrans, Vec2[]? destinations)
    {
        (this.rectTrans, this.destinations) = (rectTrans, destinations);
        rectDetect = new(rectTrans);
        IsDone = false;
        OnChangeDestination?.Invoke();
    }

    public void PointerDown(int order)
    {
        // A drag whose release never came ends before the next one begins.
        if (dragged >= 0) Interrupt();
        isInterrupted = false;
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        OnPointerDown?.Invoke(order);
    }

    public void Drag(int order, Vec2 finger)
    {
        if (isInterrupted) return;
        if (AdsManager.IsShowAds)
        {
            Interrupt();
            return;
        }
        CheckFirstTouch(order);
        var option = optionObjs[order].Node;
        option.FollowFinger(finger);
        OnDrag?.Invoke(order);
    }

    public void CheckFirstTouch(int order)
    {
        if (!isFirstTouch) return;
        isFirstTouch = false;
        dragged = order;
        SetAllDefaultPos();
        optionObjs[order].Node.LocalScale = (dragScale, dragScale, 0);
        parents?[order].BringToFront();
        OnBeginDrag?.Invoke(order);
    }

    public void SetAllDefaultPos()
    {
        for (var i = 0; i < optionObjs.Length; i++)
        {
            optionObjs[i].Node.LocalPosition = defaultPos[i];
            optionObjs[i].Node.Active = true;
        }
    }

    public void PointerUp(int order)
    {
        if (isInterrupted)
        {
            isInterrupted = false;
            return;
        }
        if (AdsManager.IsShowAds && dragged == order)
        {
            Interrupt();
            isInterrupted = false;
            return;
        }
        dragged = -1;
        var option = optionObjs[order].Node;
        if (CheckArea(order))
        {
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            IsDone = true;
            var destination = CheckDestination(order);
            if (isResetPos) GoHome(order);
            isFirstTouch = true;
            OnPointerUp?.Invoke(order, true, destination);
            return;
        }
        AudioPlayer.SoundGlobalI.PlayFailSound();
        GoHome(order);
        isFirstTouch = true;
        OnPointerUp?.Invoke(order, false, 0);

        void GoHome(int which) => (option.LocalPosition, option.LocalScale) = (defaultPos[which], (1, 1, 0));
    }

    /// <summary>Ends the drag under way, if any, as a drop outside the target would, but silently: an ad is in front.</summary>
    public void Interrupt()
    {
        isInterrupted = true;
        if (dragged < 0) return;
        var order = dragged;
        dragged = -1;
        (optionObjs[order].Node.LocalPosition, optionObjs[order].Node.LocalScale) = (defaultPos[order], (1, 1, 0));
        isFirstTouch = true;
        OnPointerUp?.Invoke(order, false, 0);
    }

    public bool CheckArea(int order) => rectDetect.CheckIn(optionObjs[order].Node.Position);

    /// <summary>The nearest drop point; ties go to the lower index.</summary>
    public int CheckDestination(int order)
    {
        if (destinations is not { Length: > 0 }) return 0;
        var at = optionObjs[order].Node.Position.XY;
        var best = 0;
        for (var i = 1; i < destinations.Length; i++)
            if (Vec2.Distance(at, destinations[i]) < Vec2.Distance(at, destinations[best])) best = i;
        return best;
    }

    void Unlocked(Action handle)
    {
        if (!isLock) handle();
    }
}

/// <summary>
/// Where an option rests in its slot, and at what size, as it was when a drag first offered it. It stays on the option,
/// so that every later drag of the same list agrees on it, whatever state the last one left the option in.
/// </summary>
public sealed class DragHome(Node option) : Component
{
    public readonly Vec3 at = option.LocalPosition, scale = option.LocalScale;

    /// <summary>
    /// Puts options that a drag has offered before back where they rest: a list that shut while one was held took it
    /// away wherever the finger was, and it is to come back home when the list is offered again.
    /// </summary>
    public static void Return(EventTrigger[] options)
    {
        foreach (var option in options)
            if (option.Node.Look<DragHome>() is { } home) (option.Node.LocalPosition, option.Node.LocalScale) = (home.at, home.scale);
    }
}
