namespace vendix.dentist;

/// <summary>A crumb on a tooth. After its own time under the jet it sinks and fades.</summary>
public sealed class Crumbs : Component
{
    // Seconds of spraying.
    const float Loosest = 0.2f;
    const float Firmest = 2;

    // World units, and seconds.
    const float SinkDepth = 20;
    const float SinkSeconds = 9;
    const float FadeSeconds = 0.7f;

    public required Image image;

    /// <summary>This crumb's seconds of spraying.</summary>
    public float countDie;

    Tween? check;

    public Node Tooth => Node.Parent!;

    public void isPlaying() => check?.Resume();
    public void isPause() => check?.Pause();

    protected override void OnStart()
    {
        countDie = Dice.Game.Range(Loosest, Firmest);
        check = new Sequence(this).Interval(countDie).Call(Sink).Pause();
    }

    void Sink()
    {
        Node.MoveYTo(Node.Position.Y - SinkDepth, SinkSeconds);
        image.FadeTo(0, FadeSeconds);
        WashDirt.Remove?.Invoke(this);
    }
}
