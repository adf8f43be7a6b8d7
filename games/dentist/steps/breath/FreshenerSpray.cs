/*
 * Turns holding and dragging into spraying. Press and drag both go through Spray, which keeps one
 * pumping routine and the mist going; a drag also looks for a cloud to hit. Rest undoes all of it.
 */
namespace vendix.dentist;

/// <summary>The mint spray. It tilts, pumps and hisses while it is held, but only a moving nozzle counts against a cloud.</summary>
public sealed class FreshenerSpray : DragTool
{
    // The pump head's anchored y.
    public const float HeadUp = 345;
    const float HeadDown = 300;

    const float TiltDegrees = 20;
    const float StrokeSeconds = 0.3f;

    public required Particles particle;

    Routine? pumping;

    public Node Head => Node.Children[1];

    public IEnumerator<Wait> LoopMove()
    {
        // Has no end of its own and runs until Rest stops it. One round is two strokes of 0.3
        // seconds, 45 units down and up.
        while (true)
        {
            Node.TurnTo(TiltDegrees, StrokeSeconds);
            yield return Wait.For(Stroke(HeadDown));
            yield return Wait.For(Stroke(HeadUp));
        }
    }

    public override void Rest()
    {
        AudioManager.Ins.STOP_SFX_SPRAY();
        // Stopped before the head is raised, or the loop would press it down again. It is null if
        // the spray was never used.
        pumping?.Stop();
        Stroke(HeadUp);
        Node.TurnTo(0, StrokeSeconds);
        particle.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        particle.Quieten();
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        AudioManager.Ins.PLAY_SFX_SPRAY();
        Spray();
    }

    protected override void Dragged()
    {
        Spray();
        FollowFinger();
        if (Hit<Dust>() is not { } cloud) return;
        // Fade comes first, since CountWin judges by the targets that it leaves.
        cloud.Fade();
        DustController.Ins.CountWin(Node, particle);
    }

    void Spray()
    {
        // Each drag comes through here, and without this check would start another loop pulling at
        // the same head.
        if (pumping is not { IsRunning: true }) pumping = Run(LoopMove());
        particle.Play();
    }

    Tween Stroke(float y) => Head.MoveYTo(y, StrokeSeconds, Space.Anchored);
}
