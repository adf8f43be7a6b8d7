namespace YOQ.Animation;

/// <summary>A sample: loops an animation on the controller of its node when a key goes down.</summary>
public sealed class TestAnim : Component
{
    public required SkeletonAnimController.SkeletonAnim anim;
    public Key key = Key.Space;

    SkeletonAnimController Controller => Node.Get<SkeletonAnimController>();

    protected override void OnStart() => Controller.InitValue();

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(key)) Controller.PlayAnimation(anim, isLoop: true);
    }
}
