namespace YOQ.Ads;

/// <summary>Starts the ad layer from a scene, so that ads are loaded by the time someone asks for one.</summary>
public sealed class Bootstrap : Component
{
    protected override void OnCreate()
    {
        Node.Persist();
        AdsManager.Instance.Preload(Node);
    }
}
