using YOQ.Common;

namespace YOQ.ActionLib;

/// <summary>A sample: a path that is redrawn every frame while one of its anchors swings to and fro.</summary>
public sealed class SwayingPathSample : Component
{
    const float Reach = 300;
    const float SecondsEachWay = 3;

    public required DrawPath drawPath;
    public required Node anchor;

    protected override void OnStart() =>
        TweenManager.Instance.TweenMoveAnchorTime(anchor, (Reach, Reach), (-Reach, -Reach), SecondsEachWay).Looped(type: LoopType.Yoyo);

    protected override void OnLateUpdate() => drawPath.RendererPath();
}
