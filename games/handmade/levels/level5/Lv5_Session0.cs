/*
 * Runs the chisel step from the chisel's entrance to its exit. Setup parks the chisel at its
 * hiding place, waits, slides it in and announces it through OnSpawnChisel. Pieces then report
 * through the static methods: ObstacleBeingRemoved moves a piece to another parent, and
 * ObstacleRemovedSuccess makes it jump down and counts it. The last counted piece sends the chisel
 * away, and then OnComplete hands over to the runner.
 */
namespace Korvane.Handmade1.Level5;

/// <summary>
/// The chisel: it slides in, and the child pushes it against the old pieces stuck on the can. A piece breaks off after
/// two knocks, or after being pressed long enough, and jumps down out of the picture. When enough are gone the chisel
/// slides away.
/// </summary>
public sealed class Lv5_Session0 : Component
{
    const float SlideInDelay = 2, SlideInSeconds = 1, SlideOutSeconds = 0.75f, FallPower = 3, FallSeconds = 1;

    public static event Action<Node>? OnSpawnChisel;
    public static event Action? OnDragChiselToRight;
    public static event Action<Node>? OnObstacleBeingRemoved;
    public static event Action<Node>? OnObstacleRemovedSuccess;
    public static event Action? OnRemovedAllObstacle;

    public Action? OnComplete;

    public required Node blockImage;
    public required Lv5_CanHouse canHouse;
    public required Node session0;
    public required Node obstacleHigherParentTrans;
    public required Node chiselTrans;
    public required Node chiselHidePosTrans;
    public required Node chiselShowPosTrans;
    public required Node obstacleHidePosTrans;

    public int obstacleRemovedCount;
    public int obstacleRemovedToWin = 12;

    /// <summary>
    /// An event can be raised only from inside its own class, so this and the two methods below let
    /// other classes raise them.
    /// </summary>
    public static void DragChiselToRight() => OnDragChiselToRight?.Invoke();

    public static void ObstacleBeingRemoved(Node obstacle) => OnObstacleBeingRemoved?.Invoke(obstacle);

    public static void ObstacleRemovedSuccess(Node obstacle) => OnObstacleRemovedSuccess?.Invoke(obstacle);

    protected override void OnCreate()
    {
        OnObstacleBeingRemoved += Act_MoveObstacleToHigherParent;
        OnObstacleRemovedSuccess += Finish_CheckComplete;
    }

    /// <summary>
    /// The events are static and outlive this component; without unsubscribing, a destroyed step
    /// would still react to pieces in a later play.
    /// </summary>
    protected override void OnDestroy()
    {
        OnObstacleBeingRemoved -= Act_MoveObstacleToHigherParent;
        OnObstacleRemovedSuccess -= Finish_CheckComplete;
        Tweens.Kill(chiselTrans);
    }

    public void Setup()
    {
        (blockImage.Active, session0.Active, canHouse.normalObj.Active) = (true, true, true);
        // A move of zero seconds puts the chisel at its hiding place, and only then is it switched
        // on, so it does not flash up where it stood before.
        TweenManagerHM.Instance.TweenMoveTime(chiselTrans, chiselHidePosTrans.Position, 0, isLocal: false)
            .OnComplete(() => chiselTrans.Active = true);
        // blockImage stays up through the 2 second delay and the 1 second slide, about 3 seconds,
        // and drops just before OnSpawnChisel is raised.
        TweenManager.Instance.TweenDelay(SlideInDelay, () =>
            TweenManagerHM.Instance.TweenMoveTime(chiselTrans, chiselShowPosTrans.Position, SlideInSeconds, isLocal: false)
                .Eased(Ease.OutBack)
                .OnComplete(() =>
                {
                    blockImage.Active = false;
                    OnSpawnChisel?.Invoke(chiselTrans);
                }), isUsingUnscaleTime: true, owner: this);
    }

    public void Act_MoveObstacleToHigherParent(Node removingObstacle) => removingObstacle.SetParent(obstacleHigherParentTrans);

    public void Finish_CheckComplete(Node obstacleTrans)
    {
        // Only Y is replaced, so the piece lands straight below the spot where it broke off.
        var at = obstacleTrans.Position;
        TweenManagerHM.Instance.TweenJumpTime(obstacleTrans, at with { Y = obstacleHidePosTrans.Position.Y }, FallPower, 1, FallSeconds,
            isLocal: false)
            .OnComplete(() =>
            {
                // Counted on landing, not on breaking off, so the chisel does not leave while the
                // last piece is still falling.
                obstacleRemovedCount++;
                // The exact comparison lets the ending run once: with 12 to win, the 11th piece
                // returns here, the 12th goes on, and a 13th would return again.
                if (obstacleRemovedCount != obstacleRemovedToWin) return;
                blockImage.Active = true;
                OnRemovedAllObstacle?.Invoke();
                chiselTrans.MoveXTo(chiselHidePosTrans.Position.X, SlideOutSeconds).Eased(Ease.InBack).OnComplete(() =>
                {
                    OnComplete?.Invoke();
                    blockImage.Active = false;
                    CloseSession();
                });
            });
    }

    public void CloseSession() => session0.Active = false;
}
