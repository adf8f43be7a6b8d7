namespace Belmira.PreK;

/// <summary>A hint that tours the choices, one after another, until one of them is taken.</summary>
public sealed class MultipleSelectionTutorial : Component
{
    public required Button[] buttons;

    /// <summary>Seconds for each leg of the tour, and before it starts.</summary>
    public float durationEach = 0.8f, delay = 1;

    public Sequence? s;

    Tween? waiting;

    public void TweenButtons()
    {
        s = new Sequence(this);
        foreach (var button in buttons) s.Append(Node.MoveTo(button.Node.Position, durationEach));
        s.OnComplete(TweenButtons);
    }

    protected override void OnCreate()
    {
        foreach (var button in buttons) button.Clicked += () => Enabled = false;
    }

    protected override void OnEnable() => waiting = After(delay, TweenButtons);

    protected override void OnDisable()
    {
        s?.Kill();
        waiting?.Kill();
    }
}
