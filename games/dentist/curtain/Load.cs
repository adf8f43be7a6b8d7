namespace vendix.dentist;

/// <summary>A loading panel: a bar with a runner.</summary>
public sealed class Load : Component
{
    public const float StartFill = 0.5f;

    const float RunSeconds = 1.5f;

    public required Image _fill1;
    public required Node charac, endPos;

    Vec3 defaultPos;

    public static Load? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Load> ins = new();

    /// <summary>Fills a bar while its runner runs to the end.</summary>
    public static Sequence RunAlong(Image bar, Node runner, Node end) => new Sequence(bar)
        .Append(bar.FillTo(1, RunSeconds))
        .Join(runner.MoveXTo(end.AnchoredPosition.X, RunSeconds, Space.Anchored));

    /// <summary>Runs the bar from the middle to its end, and switches the panel off.</summary>
    public async Timeline LoadAnim(Action? callback)
    {
        (_fill1.Fill, charac.LocalPosition) = (StartFill, defaultPos);
        await RunAlong(_fill1, charac, endPos);
        Node.Active = false;
        callback?.Invoke();
    }

    protected override void OnCreate() => (Ins, defaultPos) = (this, charac.LocalPosition);
}
