using YOQ.Common;

namespace Pordel.Camping;

/// <summary>A sample: shows how far the knife has come along its line; the key R starts it over.</summary>
public sealed class DragFollowPathDemoCustom_Camping : Component
{
    public required DragFollowPathCustom_Camping DragFollowPath;
    public required Label progressText;

    protected override void OnStart()
    {
        DragFollowPath.OnProgress += Show;
        DragFollowPath.Init();
    }

    protected override void OnDestroy() => DragFollowPath.OnProgress -= Show;

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.R)) DragFollowPath.Reset();
    }

    void Show(float progress) => progressText.Text = Shown(progress);

    public static string Shown(float progress) => "Progress: " + progress * 100 + "%";
}

/// <summary>
/// A sample: the key A puts a node at the next of a line's thirty-one points, M sends it along them all at 15 world units a
/// second, as <see cref="Walk"/> does for a tap, and S stops it.
/// </summary>
public sealed class MoveFollowPathDemo_Camping : Component
{
    public const int totalPoint = 30;

    // World units a second.
    const float Speed = 15;

    public required Node trans;
    public required CustomPath_Camping path;

    int count, walks;
    Tween? move;

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.A))
        {
            Stop();
            trans.Position = path.GetPos((float)count / totalPoint);
            count = count >= totalPoint ? 0 : count + 1;
        }
        if (Keyboard.WentDown(Key.M)) Walk();
        if (Keyboard.WentDown(Key.S)) Stop();
    }

    /// <summary>From the line's start to its end, starting over if it was on its way.</summary>
    public void Walk()
    {
        Stop();
        _ = Move();
    }

    async Timeline Move()
    {
        // A walk stopped, or started again, ends here even if the tween that it waits for finishes rather than dies.
        var walk = ++walks;
        trans.Position = path.GetPos(0);
        for (var point = 1; point <= totalPoint && walk == walks; point++)
            await (move = TweenManager.Instance.TweenMoveVelocity(trans, path.GetPos((float)point / totalPoint), Speed,
                isLocal: false).Eased(Ease.Linear));
    }

    public void Stop()
    {
        walks++;
        TweenManager.Instance.KillTween(move);
    }
}
