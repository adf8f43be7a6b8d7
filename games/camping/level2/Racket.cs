namespace Pordel.Camping.Level2;

/// <summary>The net in play: it swings over a tapped creature and draws it into its pocket.</summary>
public sealed class Racket : Component
{
    // Seconds and degrees.
    const float SwingSeconds = 0.3f, IntoPocket = 0.1f, SwingAngle = -100;

    /// <summary>The net at rest, which a swing hides.</summary>
    public required Node _racketIdle;

    /// <summary>Child 0: the net's pocket.</summary>
    public required Node _racketButterflyPos;

    protected override void OnStart()
    {
        Node.Active = false;
        _racketIdle.Active = true;
    }

    public void RacketCatching(Node target, float isLeft)
    {
        if (!IsAlive) return;
        Tweens.Kill(Node);
        _racketIdle.Active = false;
        var mirrored = isLeft != 0;
        Node.LocalAngles = new Vec3(0, mirrored ? 180 : 0, 0);
        Node.Position = target.Position;
        var (anchored, height, width, pocket) = (Node.AnchoredPosition, Node.Size.Y, target.Size.X, _racketButterflyPos.AnchoredPosition.X);
        Node.AnchoredPosition = mirrored ? (anchored.X + height - width, anchored.Y + MathF.Abs(pocket))
            : (anchored.X - height + width, anchored.Y + MathF.Abs(pocket));
        Node.Active = true;
        Node.RotateTo(new Vec3(0, mirrored ? 180 : 0, SwingAngle), SwingSeconds).OnComplete(() =>
        {
            if (target.IsAlive) target.MoveTo(_racketButterflyPos.Position, IntoPocket);
        });
    }
}
