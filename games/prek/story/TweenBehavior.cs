namespace Belmira.PreK;

/// <summary>A move of one node onto a point, ready to run.</summary>
public sealed class TweenBehavior : Component
{
    public required Node transform, point;

    /// <summary>Seconds.</summary>
    public float time = 1;

    public Ease ease = Ease.OutQuad;

    /// <summary>The point's place is read now.</summary>
    public Tween Tween() => transform.MoveTo(point.Position, time).Eased(ease);

    public void RunTween() => Tween();
}
