namespace YOQ.Common;

/// <summary>Lets touches pass through the transparent pixels of the image on its node.</summary>
public sealed class AlphaHit : Component
{
    const float Threshold = 0.1f;

    protected override void OnCreate() => Node.Get<Image>().AlphaThreshold = Threshold;
}
