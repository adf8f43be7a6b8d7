using YOQ.Common;

namespace YOQ.Steps;

/// <summary>
/// A tray that rises into view with a tool and sinks out of view between tools. It slides on its anchored y, between
/// <see cref="ShownY"/> and <see cref="HiddenY"/>; the tool lies in its <see cref="Slot"/>.
/// </summary>
public sealed class ToolTray(Node tray, Node slot, float shownY, float hiddenY)
{
    /// <summary>Seconds before a new tool's hint and line, and between two looks at whether they may come yet.</summary>
    public const float PromptDelay = 1;

    public Node Node => tray;
    public Node Slot => slot;
    public float ShownY => shownY;
    public float HiddenY => hiddenY;

    public float SlideSeconds { get; init; } = 0.7f;
    public float RecallSeconds { get; init; } = 0.3f;

    /// <summary>While true the hint and line of a tool wait, as under an ad, which would waste them.</summary>
    public Func<bool> HoldsPrompts { get; init; } = () => false;

    /// <summary>Whether the tray stands in view.</summary>
    public bool IsIn => tray.AnchoredPosition.Y == shownY;

    /// <summary>Slides the tray in.</summary>
    public Tween Move(Action? callback = null) => Slide(shownY, Ease.OutBack, callback);

    /// <summary>Slides the tray out.</summary>
    public Tween MoveBack(Action? callback = null) => Slide(hiddenY, Ease.InBack, callback);

    /// <summary>The tray goes out, takes the tool and comes back with it. The tool is ready while the tray is still rising.</summary>
    /// <param name="growSeconds">How long the tool takes to grow to its full size; 0 shows it whole at once.</param>
    /// <param name="whenOut">Called while the tray is out of sight, before it takes the tool.</param>
    public async Timeline HandOver(Node tool, Action ready, float growSeconds = 0, Action? whenOut = null)
    {
        await MoveBack(whenOut);
        await Load(tool);
        tool.ScaleTo(1, growSeconds).OnComplete(ready);
        Move();
    }

    /// <summary>
    /// Hands a tool over, and a moment after it is on its way arms its hint and says its line.
    /// With <paramref name="afterOut"/> they wait until the tray is out of sight, and what that does comes first.
    /// </summary>
    /// <param name="owner">The step, whose end cancels the instruction.</param>
    public void HandOver(IMortal owner, Node tool, Action ready, Action? hint, Action? line, float growSeconds = 0, Action? afterOut = null)
    {
        if (afterOut is null)
        {
            HandOver(tool, ready, growSeconds);
            Instruct(owner, hint, line);
        }
        else
        {
            HandOver(tool, ready, growSeconds, whenOut: () =>
            {
                afterOut();
                Instruct(owner, hint, line);
            });
        }
    }

    /// <summary>In a moment, arms the hint and says the line, once nothing holds prompts back.</summary>
    public void Instruct(IMortal owner, Action? hint, Action? line) => Tweens.Delay(owner, PromptDelay, realTime: false, callback: () =>
    {
        if (HoldsPrompts()) Instruct(owner, hint, line);
        else (hint + line)?.Invoke();
    });

    /// <summary>Lays a parked tool in the slot and switches it on, at the next update.</summary>
    public Tween Load(Node tool) => tool.MoveTo(slot.Position, 0).OnComplete(() =>
    {
        tool.SetParent(slot);
        (tool.LocalPosition, tool.Active) = (Vec3.Zero, true);
    });

    /// <summary>The tool flies back to the slot.</summary>
    public Tween Recall(Node tool) => tool.MoveTo(slot.Position, RecallSeconds);

    /// <summary>The tray goes out, and the tool on it shrinks away.</summary>
    public Tween PutAway(Node tool) => MoveBack(() => TweenManager.Instance.ScaleToHide(tool));

    /// <summary>Recalls the tool and puts it away.</summary>
    /// <returns>The tool's flight, for what follows its arrival.</returns>
    public Tween TakeBack(Node tool) => Recall(tool).OnComplete(() => PutAway(tool));

    Tween Slide(float y, Ease ease, Action? callback) => tray.MoveYTo(y, SlideSeconds, Space.Anchored).Eased(ease).OnComplete(callback);
}
