using YOQ.Common;

namespace YOQ.ActionLib;

/// <summary>A sample: one key puts its node a step further along a path, another sends it along the whole of it.</summary>
public sealed class PathWalkerSample : Component
{
    const int Steps = 30;

    // World units a second.
    const float Speed = 15;

    public required CustomPath path;
    public Key stepKey = Key.S, walkKey = Key.W;

    int step;
    Tween? move;

    protected override void OnStart() => PlaceAt(0);

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(stepKey)) PlaceAt(Math.Min(step + 1, Steps));
        if (Keyboard.WentDown(walkKey)) _ = Walk();
    }

    void PlaceAt(int wanted)
    {
        TweenManager.Instance.KillTween(move);
        Node.Position = PointOf(step = wanted);
    }

    async Timeline Walk()
    {
        PlaceAt(0);
        while (step < Steps)
            await (move = TweenManager.Instance.TweenMoveVelocity(Node, PointOf(++step), Speed, isLocal: false).Eased(Ease.Linear));
    }

    Vec3 PointOf(int step) => path.GetPos((float)step / Steps);
}
