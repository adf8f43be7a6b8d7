using YOQ.Common;

namespace vendix.dentist;

/// <summary>The tool tray, which rises into view with the step's tool and sinks out of view between tools.</summary>
public sealed class Hand : Component
{
    // Anchored y, measured from the top of the screen.
    public const float ShownY = -812;
    public const float HiddenY = -1687;

    const float SlideSeconds = 0.7f;
    const float RecallSeconds = 0.3f;

    public static Hand? Ins { get => field.IfAlive(); private set; }

    /// <summary>Where the tool lies.</summary>
    public Node Slot => Node.Children[0];

    /// <summary>Slides the tray in.</summary>
    public Tween Move(Action? callback = null) => Slide(ShownY, Ease.OutBack, callback);

    /// <summary>Slides the tray out.</summary>
    public Tween MoveBack(Action? callback = null) => Slide(HiddenY, Ease.InBack, callback);

    /// <summary>The tray goes out, takes the tool and comes back with it. The tool is ready while the tray is still rising.</summary>
    /// <param name="whenOut">Called while the tray is out of sight, before it takes the tool.</param>
    public async Timeline HandOver(Node tool, Action ready, float growSeconds = 0, Action? whenOut = null)
    {
        await MoveBack(whenOut);
        await Load(tool);
        tool.ScaleTo(1, growSeconds).OnComplete(ready);
        Move();
    }

    /// <summary>Lays a parked tool in the slot and switches it on, at the next update.</summary>
    public Tween Load(Node tool) => tool.MoveTo(Slot.Position, 0).OnComplete(() =>
    {
        tool.SetParent(Slot);
        (tool.LocalPosition, tool.Active) = (Vec3.Zero, true);
    });

    /// <summary>The tool flies back to the slot.</summary>
    public Tween Recall(Node tool) => tool.MoveTo(Slot.Position, RecallSeconds);

    /// <summary>The tray goes out, and the tool on it shrinks away.</summary>
    public Tween PutAway(Node tool) => MoveBack(() => TweenManager.Instance.ScaleToHide(tool));

    /// <summary>Recalls the tool and puts it away.</summary>
    /// <returns>The tool's flight, for what follows its arrival.</returns>
    public Tween TakeBack(Node tool) => Recall(tool).OnComplete(() => PutAway(tool));

    protected override void OnCreate() => Ins = this;

    Tween Slide(float y, Ease ease, Action? callback) => Node.MoveYTo(y, SlideSeconds, Space.Anchored).Eased(ease).OnComplete(callback);
}
