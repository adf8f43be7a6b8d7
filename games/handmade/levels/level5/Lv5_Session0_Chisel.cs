/*
 * Turns finger drags into physical movement of the chisel and counts its hits on the stuck pieces.
 * OnDrag stores a wanted position in target, and OnFixedStep turns it into a velocity for one
 * physics step, so that the chisel's collider can trigger the pieces on its way. The pieces answer
 * in their trigger handlers, lose hit points and report to Lv5_Session0. Both classes listen to
 * static events of Lv5_Session0 and let go of them in OnDestroy. The chisel cannot be dragged
 * until SetupThisItem has run for its node.
 */
namespace Korvane.Handmade1.Level5;

/// <summary>
/// The chisel, dragged by the finger inside its clamp. It hits while it is pushed left, up or down; pushed right, it
/// passes through the pieces and lets go of those it has knocked.
/// </summary>
public sealed class Lv5_Session0_ChiselController : Component
{
    public const string PlayerTag = "Player";
    const float PressScale = 1.3f, ScaleSeconds = 0.15f, ReparentDelay = 0.1f, BackSeconds = 0.15f;

    public required EventTrigger eventTrigger;
    public required TouchArea thisItemImage;
    public required BoxCollider itemCollider;
    public required Body rb2D;

    /// <summary>
    /// The limits are positive distances from the world origin in canvas units, not from the start
    /// position. With canvasScale 0.01 the chisel stays within x -10 to 10 and y -8 to 5.
    /// </summary>
    public float offsetBoundary_RightX = 1000, offsetBoundary_LeftX = 1000, offsetBoundary_TopY = 500, offsetBoundary_BottomY = 800;

    public Vec2 mouseStartPos, thisGOStartPos;
    public float canvasScale;
    public Node? parentTrans;
    public int siblingIndex;

    // Where the last drag asked the body to be at the next fixed step.
    Vec2? target;

    protected override void OnCreate()
    {
        Lv5_Session0.OnSpawnChisel += SetupThisItem;
        Lv5_Session0.OnRemovedAllObstacle += DisableThisItem;
    }

    protected override void OnDestroy()
    {
        Lv5_Session0.OnSpawnChisel -= SetupThisItem;
        Lv5_Session0.OnRemovedAllObstacle -= DisableThisItem;
        Tweens.Kill(Node);
    }

    protected override void OnStart()
    {
        canvasScale = Master.GetTopmostCanvas(this)!.Node.LocalScale.X;
        (parentTrans, siblingIndex) = (Node.Parent, Node.SiblingIndex);
        itemCollider.Enabled = false;
        thisGOStartPos = Node.Position.XY;
        thisItemImage.Touchable = false;
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, OnStartDrag);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Drag, OnDrag);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Up, OnDrop);
    }

    public void SetupThisItem(Node spawnedGO)
    {
        if (spawnedGO != Node) return;
        thisGOStartPos = Node.Position.XY;
        thisItemImage.Touchable = true;
    }

    public void DisableThisItem()
    {
        thisItemImage.Touchable = false;
        Master.RemoveEventTriggerListener(eventTrigger, PointerKind.Down, OnStartDrag);
        Master.RemoveEventTriggerListener(eventTrigger, PointerKind.Drag, OnDrag);
        Master.RemoveEventTriggerListener(eventTrigger, PointerKind.Up, OnDrop);
    }

    /// <summary>Sends the chisel back to where it rests, shaking first if it was the one dropped.</summary>
    public void ResetThisItemPos(Node droppedGO)
    {
        if (droppedGO == Node) TweenManagerHM.Instance.ShakeFail(Node);
        TweenManagerHM.Instance.TweenMoveTime(Node, (Vec3)thisGOStartPos with { Z = Node.Position.Z }, BackSeconds, isLocal: false)
            .Eased(Ease.OutBack);
        // The parent goes first, because the sibling index counts within it.
        if (parentTrans is not null) Node.SetParent(parentTrans);
        Node.SiblingIndex = siblingIndex;
        thisItemImage.Touchable = true;
    }

    public void OnStartDrag(PointerEvent e)
    {
        mouseStartPos = e.World;
        TweenManagerHM.Instance.TweenScale(Node, PressScale, ScaleSeconds);
    }

    public void OnDrag(PointerEvent e)
    {
        var p = e.World;
        // A purely vertical drag has Delta.X 0 and still hits; the smallest step to the right
        // turns the collider off.
        if (e.Delta.X > 0)
        {
            itemCollider.Enabled = false;
            Lv5_Session0.DragChiselToRight();
        }
        else itemCollider.Enabled = true;
        // Adding the finger's travel to the start position keeps the grip point: start x 2, press
        // at 3, finger at 5 gives 4.
        var x = thisGOStartPos.X + (p.X - mouseStartPos.X);
        var y = thisGOStartPos.Y + (p.Y - mouseStartPos.Y);
        x = Math.Clamp(x, -canvasScale * offsetBoundary_LeftX, canvasScale * offsetBoundary_RightX);
        y = Math.Clamp(y, -canvasScale * offsetBoundary_BottomY, canvasScale * offsetBoundary_TopY);
        target = (x, y);
    }

    public void OnDrop(PointerEvent e)
    {
        TweenManagerHM.Instance.TweenScale(Node, 1, ScaleSeconds);
        target = null;
        rb2D.Halt();
        // The next drag is measured from where the chisel really stands, not from a target that no
        // fixed step has reached.
        thisGOStartPos = Node.Position.XY;
        itemCollider.Enabled = false;
        TweenManager.Instance.TweenDelay(ReparentDelay, () =>
        {
            if (parentTrans is not null) Node.SetParent(parentTrans);
            Node.SiblingIndex = siblingIndex;
        }, isUsingUnscaleTime: true, owner: this);
    }

    // The body goes where the finger asked in one fixed step, so that the sweep of that step finds what lies on the way.
    protected override void OnFixedStep()
    {
        if (target is not { } to)
        {
            rb2D.Halt();
            return;
        }
        // Distance over step time covers the whole way in one step: 3 units at 0.02 s give 150
        // units per second. Clearing target afterwards makes a step without a new drag halt the
        // body.
        rb2D.Velocity = (to - Node.Position.XY) / Clock.FixedDelta;
        target = null;
    }
}

/// <summary>An old piece stuck on the can: two knocks of the chisel, or a long enough press, break it off.</summary>
public sealed class Lv5_Session0_ObstacleController : Component, ITriggerHandler
{
    const float TiltSeconds = 0.1f, Tilt = 5;

    public required Vec3 startRotation;
    public int currentHP = 2;
    /// <summary>
    /// Counted in OnTriggerStay calls, not in seconds, and not refilled when the chisel leaves, so
    /// separate presses add up.
    /// </summary>
    public int currentStayHP = 45;

    public BoxCollider? thisItemCollider;
    public Node? originalParentTrans;

    protected override void OnCreate() => Lv5_Session0.OnDragChiselToRight += ReturnObstacleToLowerParent;

    protected override void OnDestroy()
    {
        Lv5_Session0.OnDragChiselToRight -= ReturnObstacleToLowerParent;
        Tweens.Kill(Node);
    }

    protected override void OnStart()
    {
        thisItemCollider = Node.Get<BoxCollider>();
        originalParentTrans = Node.Parent;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Lv5_Session0_ChiselController.PlayerTag || thisItemCollider is not { Enabled: true }) return;
        Lv5_Session0.ObstacleBeingRemoved(Node);
        Node.BringToFront();
        currentHP--;
        // The tilt is taken around startRotation, not the present angle, so repeated knocks do not
        // add up beyond Tilt.
        TweenManagerHM.Instance.TweenRotate(Node, (0, 0, startRotation.Z + Dice.Game.Range(-Tilt, Tilt)), TiltSeconds);
        ParticleSystemCallMasterHM.Instance.PlayParticle(Node, HandmadeEffects.BigStarUp);
        if (currentHP != 0) return;
        AudioPlayer.SoundGlobalI.Blood();
        Break();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Lv5_Session0_ChiselController.PlayerTag || thisItemCollider is not { Enabled: true }) return;
        if (--currentStayHP <= 0) Break();
    }

    public void ReturnObstacleToLowerParent()
    {
        // Rightward drags can come many times in a row; the parent check makes repeats do nothing,
        // and a piece knocked down to zero is left where it is.
        if (currentHP > 0 && originalParentTrans is not null && Node.Parent != originalParentTrans) Node.SetParent(originalParentTrans);
    }

    void Break()
    {
        // Switching the collider off first makes both trigger handlers return early, so the piece
        // is reported once. Both callers have already checked it for null.
        thisItemCollider!.Enabled = false;
        Lv5_Session0.ObstacleRemovedSuccess(Node);
    }
}
