namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>A torn piece on the machine. Its track slides it under the needle while the seam closes behind it.</summary>
public sealed class SewClother_SewItem : Component
{
    public const string SewClip = "sew";

    public required KeyframePlayer _animTrack;
    public float _animationTime;
    public required Node _child1, _child2;
    public required Node _rect;

    public KeyframePlayer AnimTrack => _animTrack;
    public float AnimationTime => _animationTime;
    public Node Rect => _rect;

    /// <summary>The piece and its seam lie straight again.</summary>
    public void RotateChild(float duration)
    {
        _child1.RotateTo(Vec3.Zero, duration, local: false);
        _child2.RotateTo(Vec3.Zero, duration, local: false);
    }
}
