/*
 * Counts down in one-second steps and then plays a visit as a chain: CallSpider drops the spider,
 * SpiderRotationIdle swings it and lifts it, and ResetSpider hides it and restarts the count. The
 * controller's IsCatching holds the count, and its IsSpiderCame, raised here for the visit, blocks
 * taps on butterflies. OnSpiderGoDown and OnSpiderGoBack tell the controller when to scatter and
 * resettle them.
 */
namespace Pordel.Camping.Level2;

/// <summary>
/// Drops down on its thread when a countdown runs out, and scares the butterflies away for a few seconds. A catch in
/// progress holds the countdown and tops it up, so the spider never interrupts one.
/// </summary>
public sealed class Spider : Component
{
    // Seconds, and canvas units below the spider's resting place.
    const int CountDown = 20, TopUpBelow = 15, TopUp = 10, CatchTopUp = 5;
    const float Descent = 1, Hop = 0.6f, Swing = 1, SwingBack = 0.5f, Climb = 0.5f, GoneToBack = 0.5f, SwingAngle = 8;
    const float Rest = -850, Lowest = -900;

    /// <summary>Child 0 and child 1 of the root.</summary>
    public required Node _coweb, _spider;

    public required KeyframePlayer _spiderAnim;

    Vec2 _spiderDefaultPos;
    int _countDown, _countDownTime;

    static Level2_Controller? Controller => Level2_Controller.Ins;

    /// <summary>Seconds left before the spider comes.</summary>
    public int CountDownTime => _countDownTime;

    protected override void OnStart()
    {
        _coweb.Active = _spider.Active = false;
        _countDown = _countDownTime = CountDown;
        CountDownTimeSpider();
    }

    protected override void OnFixedStep() => CowebFollowSpider();

    public void AddMoreTime()
    {
        // A count of 12 becomes 22 while 16 stays as it is, so this top-up cannot lift the count
        // above 25.
        if (_countDownTime <= TopUpBelow) _countDownTime += TopUp;
        CountDownTimeSpider();
    }

    public void CountDownTimeSpider()
    {
        // An inactive node schedules no further step; AddMoreTime or ResetCountDownTimeSpider has
        // to take the count up again.
        if (!IsAlive || !Node.ActiveInTree) return;
        if (_countDownTime <= 0)
        {
            CallSpider();
            return;
        }
        if (Controller is { IsCatching: true })
        {
            // During a catch 12 goes to 17 and then stands still.
            if (_countDownTime <= TopUpBelow) _countDownTime += CatchTopUp;
        }
        else _countDownTime--;
        After(1, CountDownTimeSpider);
    }

    public void CallSpider()
    {
        if (!IsAlive || Controller is not { } controller || controller.IsCatching || _countDownTime > 0 || controller.IsSpiderCame) return;
        // Raised before the animation starts, so another call during the visit returns at the
        // check above.
        controller.IsSpiderCame = true;
        if (Node.ActiveInTree)
        {
            _coweb.Active = _spider.Active = true;
            _spiderDefaultPos = (0, Rest);
        }
        new Sequence(this)
            .Append(_spider.MoveYTo(Lowest, Descent, Space.Anchored).OnStart(() => After(Descent / 2, () =>
            {
                if (IsAlive) controller.OnSpiderGoDown(Node);
            })))
            .Call(() => _spiderAnim.Play("dangle"))
            .Append(_spider.JumpTo(new Vec3(-100, _spiderDefaultPos.Y - 20, 0), 100, 1, Hop, Space.Anchored))
            .Append(_spider.JumpTo(new Vec3(80, _spiderDefaultPos.Y, 0), 80, 1, Hop, Space.Anchored))
            .Call(() =>
            {
                _spiderAnim.Stop();
                SpiderRotationIdle();
            });
    }

    bool Visiting => IsAlive && Node.ActiveInTree && _spider.Active;

    public void SpiderRotationIdle()
    {
        if (!Visiting)
        {
            ResetSpider();
            return;
        }
        // The root turns, so thread and spider swing as one, for 3.5 seconds in all before the
        // climb.
        var swing = new Sequence(this);
        foreach (var (angle, seconds) in new[] { (-SwingAngle, Swing), (SwingAngle, Swing), (-SwingAngle, Swing), (0, SwingBack) })
            swing.Append(Node.TurnTo(angle, seconds));
        swing.Append(_spider.MoveYTo(0, Climb, Space.Anchored)).Call(ResetSpider);
    }

    public void ResetSpider()
    {
        // Once the spider is hidden, a repeated call ends here.
        if (!Visiting) return;
        _coweb.Active = _spider.Active = false;
        // Must come before the turn below, which would otherwise be killed too.
        Tweens.Kill(Node);
        Tweens.Kill(_spider);
        _spider.AnchoredPosition = Vec2.Zero;
        Node.TurnTo(0, 0).OnComplete(() =>
        {
            if (!IsAlive || Controller is not { } controller) return;
            controller.IsSpiderCame = false;
            After(GoneToBack, () =>
            {
                ResetCountDownTimeSpider();
                controller.OnSpiderGoBack(Node);
            });
        });
    }

    public void ResetCountDownTimeSpider()
    {
        _countDownTime = _countDown;
        CountDownTimeSpider();
    }

    /// <summary>The thread stretches from its anchor to the spider.</summary>
    public void CowebFollowSpider()
    {
        if (!Visiting) return;
        var (spider, web) = (_spider.Position, _coweb.Position);
        // The added 90 makes a spider straight below give 0 degrees: Atan2 yields -90 there.
        _coweb.Angles = _coweb.Angles with { Z = MathF.Atan2(spider.Y - web.Y, spider.X - web.X) * 180 / MathF.PI + 90 };
        // The spider's anchored position is its offset from the thread's anchor, so at (80, -850)
        // the thread is about 854 long.
        _coweb.Size = _coweb.Size with { Y = _spider.AnchoredPosition.Length };
    }
}
