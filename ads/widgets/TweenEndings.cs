namespace YOQ.Ads;

/// <summary>For dialogs, which must not be left half open when the hub kills every tween.</summary>
public static class TweenEndings
{
    /// <summary>Runs <paramref name="ending"/> once the tween has completed or been killed.</summary>
    public static Routine Finally(this Component host, Tween tween, Action ending) => host.Run(Follow(tween, ending));

    /// <summary>Scales a node in, and sees to it that it reaches its full size.</summary>
    public static Routine ScaleIn(this Component host, Node node) =>
        host.Finally(TweenManager.Instance.ScaleToShow(node), () => node.LocalScale = Vec3.One);

    static IEnumerator<Wait> Follow(Tween tween, Action ending)
    {
        yield return Wait.For(tween);
        ending();
    }
}
