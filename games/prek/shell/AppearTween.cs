namespace Belmira.PreK;

/// <summary>Grows its node from nothing as it starts.</summary>
public sealed class AppearTween : Component
{
    const float Grow = 0.5f;

    protected override void OnStart()
    {
        Node.LocalScale = Vec3.Zero;
        Node.ScaleTo(1, Grow);
    }
}
