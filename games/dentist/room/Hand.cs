using YOQ.Ads;
using YOQ.Steps;

namespace vendix.dentist;

/// <summary>The tool tray, which rises into view with the step's tool and sinks out of view between tools.</summary>
public sealed class Hand : Component
{
    // Anchored y, measured from the top of the screen.
    public const float ShownY = -812;
    public const float HiddenY = -1687;

    public static Hand? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Hand> ins = new();

    /// <summary>The tray's moves. A tool's hint and line wait for the end of an ad, under which they would be wasted.</summary>
    public ToolTray Tray => field ??= new(Node, Node.Children[0], ShownY, HiddenY) { HoldsPrompts = () => AdsManager.IsShowAds };

    /// <summary>Where the tool lies.</summary>
    public Node Slot => Tray.Slot;

    /// <summary>Slides the tray in.</summary>
    public Tween Move(Action? callback = null) => Tray.Move(callback);

    /// <summary>Slides the tray out.</summary>
    public Tween MoveBack(Action? callback = null) => Tray.MoveBack(callback);

    /// <inheritdoc cref="ToolTray.HandOver(Node, Action, float, Action?)"/>
    public Timeline HandOver(Node tool, Action ready, float growSeconds = 0, Action? whenOut = null) =>
        Tray.HandOver(tool, ready, growSeconds, whenOut);

    /// <inheritdoc cref="ToolTray.Load"/>
    public Tween Load(Node tool) => Tray.Load(tool);

    /// <inheritdoc cref="ToolTray.Recall"/>
    public Tween Recall(Node tool) => Tray.Recall(tool);

    /// <inheritdoc cref="ToolTray.PutAway"/>
    public Tween PutAway(Node tool) => Tray.PutAway(tool);

    /// <inheritdoc cref="ToolTray.TakeBack"/>
    public Tween TakeBack(Node tool) => Tray.TakeBack(tool);

    protected override void OnCreate() => Ins = this;
}
