/*
 * Runs the wood-chopping stage as a chain in which tween callbacks, delays and pointer strokes
 * each start the next step. The tutorial log rises and waits for a cut; that cut shows the lower
 * spawner and starts the clock; the clock brings in the side spawners and, once empty, the last
 * log, whose cut or popping leads to ToFire. Flying logs call back through the static Ins with
 * IncreaseTimer, SlashCombo and HoneyOnScreen. Shared flags and counts decide which strokes count,
 * so they must be set before the step that reads them.
 */
using Camping;
using Pordel.Camping.FruitSlash;
using YOQ.Animation;

namespace Pordel.Camping.Level6;

/// <summary>
/// Chopping wood for the campfire. A tutorial log is thrown up to be split; then logs fly from below and from the sides
/// while the clock drains, every twentieth split paying a star, until one big last log pays five. The fire follows.
/// </summary>
public sealed partial class Level6_Controller : Component
{
    // Seconds, unless said otherwise.
    const int FullTime = 60, SidesTakeOverAt = 55, WobbleBelow = 10, StarEvery = 20, LastWoodStars = 5;
    const float PanelFade = 0.8f, Throw = 2, ThrowTurn = 50, RockTurn = 30, Rock = 0.5f, Pulse = 1.2f, PulseTime = 0.5f;
    const float HalfAside = 2, HalfJump = 10, HalfJumpTime = 1.4f, HalfTurnTime = 1.5f, PanelOut = 0.1f;
    const float SliceLasts = 2, Tick = 1, Watch = 0.5f, Wobble = 10, WobbleTime = 0.15f;
    const float DownStops = 5, SidesHide = 4, LastWoodPause = 2, LastWoodWaits = 5, HandLeg = 0.5f;
    const float StarJump = 2, StarJumpTime = 0.5f, StarFlight = 0.5f, HoneyLeast = 0.7f, HoneyMost = 1.4f, HoneyStays = 1, HoneyFade = 2;
    const float Shake = 10, ShakeLeg = 0.1f, AfterPop = 1, AfterCut = 2;

    /// <summary>
    /// Goals for flying rewards: Target reads them through StarPos and TimePos. OutOfTimer also
    /// turns _timePos as the wobbling clock.
    /// </summary>
    public required Node _starPos, _timePos;
    public required Template<Image> _star;
    public required Template<Image> _honeyTemplate;
    public required Node _honeyParent, _beeHoneyPos0, _beeHoneyPos1;
    public required Node _outsideRightPos;
    public required Node _characterContainer;
    public required Node _step0Panel;
    public required Image _step0TurtorialPanel;
    public required Node _turtorialWoodPos;
    public required EventTrigger _turtorialWood;
    public required DragDropTurtorial _step0Turtorial;
    public required SpawnManager _downObjectPooler, _leftObjectPooler, _rightObjectPooler;
    public required Node _maskStep0;
    public required Node _lastWoodPanel, _lastWoodPos;
    public required EventTrigger _lastWood;
    public required Node _lastWoodHandTurtorial;
    public required Particles _lastWoodStarVFX, _lastWoodGlowingVFX, _lastWoodConfettiVFX;
    public required Node _5starPanel;
    public required Node _fireContainer;
    public required Node _vfx;
    public required Template<Particles> sliceParticles;

    SkeletonAnimController.SkeletonAnim _anim = new();
    /// <summary>
    /// Where the tutorial log rests before its throw; its halves later land either side of this
    /// point.
    /// </summary>
    Vec3 _woodDefaultPos;
    /// <summary>
    /// _slashCount leaves out the tutorial log and the last log. _lastWoodCuttingCount at zero
    /// means the last log is uncut, which both LastWoodIdle and ChangeToStep1 test.
    /// </summary>
    int _slashCount, _timer, _lastWoodCuttingCount;
    /// <summary>
    /// Despite their names, the two _isDone flags mean that the log has arrived and may be cut. The
    /// tutorial flag is cleared again by the cut. _changedStateStep0 lets the side spawners take
    /// over only once, though the clock may climb back above 55.
    /// </summary>
    bool _isDoneTurtorial, _isDoneLastWood, _changedStateStep0;
    float _heightMaskDefault;

    public static Level6_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level6_Controller> ins = new();

    public Node StarPos { get => _starPos; set => _starPos = value; }
    public Node TimePos { get => _timePos; set => _timePos = value; }

    public int SlashCount => _slashCount;
    public int Timer => _timer;
    public bool IsDoneTurtorial => _isDoneTurtorial;
    public bool IsDoneLastWood => _isDoneLastWood;
    public int LastWoodCuttingCount => _lastWoodCuttingCount;

    /// <summary>The spawners, in the order they take over.</summary>
    public IEnumerable<SpawnManager> Spawners => [_downObjectPooler, _leftObjectPooler, _rightObjectPooler];

    protected override void OnCreate() => Init();

    /// <summary>
    /// Publishes Ins and hooks up the pointer events at creation, ahead of OnStart, because
    /// spawners and logs fetch Ins when they start or are created.
    /// </summary>
    void Init()
    {
        Ins = this;
        _step0Panel.Active = true;
        _step1Panel.Active = _turtorialWoodPos.Active = _5starPanel.Active = false;
        _makeFirePanel.Node.Active = false;
        _isDoneTurtorial = _isDoneLastWood = false;
        // Must be read before ThrowTurtorialWood moves the log.
        _woodDefaultPos = _turtorialWood.Node.Position;
        // A cut counts when the pointer leaves the log, so that the stroke has crossed it;
        // entering the last log merely hides the hint hand.
        _turtorialWood.Add(PointerKind.Exit, CutTurtorialWood);
        _lastWood.Add(PointerKind.Enter, CutLastWoodEnter);
        _lastWood.Add(PointerKind.Exit, CutLastWoodExit);
        _spinningWood.Add(PointerKind.BeginDrag, MakeFirePointerBeginDrag);
        _spinningWood.Add(PointerKind.Drag, MakeFirePointerDrag);
        _spinningWood.Add(PointerKind.EndDrag, MakeFirePointerEndDrag);
        _character.Add(PointerKind.Click, CharacterPointerClick);
    }

    /// <summary>
    /// Resets the counts and flags, then throws the tutorial log last, since its callbacks rely on
    /// them.
    /// </summary>
    protected override void OnStart()
    {
        _step0Turtorial.Node.Active = true;
        _lastWoodPanel.Active = false;
        _slashCount = 0;
        _timer = FullTime;
        _spinningWoodRotateCount = _blowingFireCount = _lastWoodCuttingCount = _spinningWoodTattoIndex = 0;
        _changedStateStep0 = _showAllMakeFirePanel = _onDragSpinningWood = _allowBlowingFire = false;
        // The height of a full clock, measured before ShowTime first shrinks the mask.
        _heightMaskDefault = _maskStep0.Size.Y;
        // Starts transparent so that the throw can fade the panel in.
        _step0TurtorialPanel.Color = Color.White.WithAlpha(0);
        _characterSkeletonController.InitValue();
        _anim = _anim with { animName = CharacterSkeletonAnimations.IDLE };
        ThrowTurtorialWood();
    }

    /// <summary>
    /// Mirrors Init: a handler added there needs its Remove here with the same pointer kind.
    /// </summary>
    protected override void OnDestroy()
    {
        _turtorialWood.Remove(PointerKind.Exit, CutTurtorialWood);
        _lastWood.Remove(PointerKind.Enter, CutLastWoodEnter);
        _lastWood.Remove(PointerKind.Exit, CutLastWoodExit);
        _spinningWood.Remove(PointerKind.BeginDrag, MakeFirePointerBeginDrag);
        _spinningWood.Remove(PointerKind.Drag, MakeFirePointerDrag);
        _spinningWood.Remove(PointerKind.EndDrag, MakeFirePointerEndDrag);
        _character.Remove(PointerKind.Click, CharacterPointerClick);
    }

    public void AddScore(int n) => StarIncrease.IncreaseStar(n);

    /// <summary>The dark panel comes up, and the tutorial log rises into the middle, where it rocks and pulses.</summary>
    public void ThrowTurtorialWood()
    {
        var log = _turtorialWood.Node;
        new Sequence(this)
            .Append(_step0TurtorialPanel.FadeTo(1, PanelFade))
            .Append(log.MoveYTo(_turtorialWoodPos.Position.Y, Throw).Eased(Ease.Flash)
                .OnStart(() => log.TurnTo(ThrowTurn, Throw).Eased(Ease.Flash)))
            .Call(() =>
            {
                // The log may have been hidden while it rose; then it must not become cuttable.
                if (_isDoneTurtorial || !log.ActiveInTree) return;
                _turtorialWoodPos.Active = true;
                _isDoneTurtorial = true;
                // Rocking and pulsing loop without end, until the cut kills them.
                log.TurnTo(RockTurn, Rock).Looped(type: LoopType.Yoyo);
                log.ScaleTo(Pulse, PulseTime).Looped(type: LoopType.Yoyo);
            });
    }

    /// <summary>The finger crossed the tutorial log: its halves fly apart, and the throwing begins.</summary>
    public void CutTurtorialWood(PointerEvent eventData)
    {
        // Drops strokes made while the log is still rising, and, as the flag is cleared at once,
        // any further stroke after the first cut.
        if (!_isDoneTurtorial) return;
        _isDoneTurtorial = false;
        _step0Turtorial.StopTurtorial();
        var log = _turtorialWood.Node;
        // The halves sit below the log in the tree, so its endless rocking and pulsing would
        // otherwise carry on into their flight.
        Tweens.Kill(log);
        AudioManager.PlaySlashWoodSound();
        SpawnSliceObject(log.Position, Dice.Game.Chance(0.5f));

        // Relies on the log's first child holding the two halves as its first two children.
        var halves = log.Children[0];
        Node half0 = halves.Children[0], half1 = halves.Children[1];
        // The first half's tween leads: its start launches the second half, and its end opens the
        // game. Both land two units either side of the resting place.
        half0.JumpTo(_woodDefaultPos - (HalfAside, 0, 0), HalfJump, 1, HalfJumpTime).Eased(Ease.Flash)
            .OnStart(() =>
            {
                half0.TurnTo(ThrowTurn, HalfTurnTime).Eased(Ease.Flash);
                half1.JumpTo(_woodDefaultPos + (HalfAside, 0, 0), HalfJump, 1, HalfJumpTime).Eased(Ease.Flash)
                    .OnStart(() => half1.TurnTo(-ThrowTurn, HalfTurnTime).Eased(Ease.Flash));
            })
            .OnComplete(() =>
            {
                _turtorialWoodPos.Active = false;
                _step0TurtorialPanel.FadeTo(0, PanelOut).OnComplete(() =>
                {
                    // Hiding the log hides its halves with it.
                    log.Active = false;
                    // Showing the node for the first time starts the spawner's waves, so logs and
                    // clock begin together.
                    _downObjectPooler.Node.Active = true;
                    // This and OutOfTimer are loops that call themselves again; starting
                    // AutoReduceTimer twice would drain the clock at double speed.
                    AutoReduceTimer();
                    OutOfTimer();
                });
            });
    }

    /// <summary>A burst of chips where a log was split, mirrored when the stroke came from the left.</summary>
    public void SpawnSliceObject(Vec3 position, bool spawnAtLeft)
    {
        var slice = sliceParticles.Instantiate(_vfx);
        slice.Node.Position = position;
        if (spawnAtLeft) slice.Node.Angles = slice.Node.Angles with { X = 180 };
        slice.Play();
        slice.Node.Destroy(SliceLasts);
    }

    /// <summary>The clock: a tick every second, until the first tick that finds it empty.</summary>
    public void AutoReduceTimer() => After(Tick, () =>
    {
        // Tested before the decrease: from 60, the sixtieth tick shows 0 and the sixty-first ends
        // the throwing. Returning without a new call ends the loop.
        if (_timer <= 0)
        {
            ChangeToLastWood();
            return;
        }
        DecreaseTimer(1);
        AutoReduceTimer();
        // Without time logs this is met on the fifth tick, 60 down to 55.
        if (_timer <= SidesTakeOverAt && !_changedStateStep0) ChangeState();
    });

    /// <summary>
    /// Refuses a step larger than what is left instead of clamping it: taking 3 from 2 leaves 2.
    /// </summary>
    public void DecreaseTimer(int n)
    {
        if (_timer <= 0 || _timer < n) return;
        _timer -= n;
        ShowTime();
    }

    public void IncreaseTimer(int n)
    {
        // An empty clock can't be revived by a time log split during the final second.
        if (_timer <= 0) return;
        // A time log adds 10, so 57 becomes 60, not 67.
        _timer = Math.Min(_timer + n, FullTime);
        ShowTime();
    }

    /// <summary>
    /// The float height is multiplied first; dividing _timer by FullTime first would be integer
    /// division and give 0 for anything below 60.
    /// </summary>
    void ShowTime() => _maskStep0.Size = _maskStep0.Size with { Y = _heightMaskDefault * _timer / FullTime };

    /// <summary>The clock wobbles while it shows ten seconds or less.</summary>
    public void OutOfTimer()
    {
        if (!_step0Panel.Active) return;
        // Looks again every half second. A wobble returns here after 0.3 seconds, so a time log
        // that lifts the clock above ten ends the wobbling.
        if (_timer > WobbleBelow)
        {
            After(Watch, OutOfTimer);
            return;
        }
        var clock = _timePos;
        new Sequence(this)
            .Append(clock.TurnTo(Wobble, WobbleTime))
            .Append(clock.TurnTo(-Wobble, WobbleTime))
            .Call(OutOfTimer);
    }

    /// <summary>The logs from below give way to those from both sides.</summary>
    public void ChangeState()
    {
        _changedStateStep0 = true;
        var down = _downObjectPooler;
        down.StopSpawn();
        down.Enabled = false;
        // Hidden late, so that logs already in the air have time to fall.
        After(DownStops, () => down.Node.Active = false);
        _leftObjectPooler.Node.Active = true;
        _rightObjectPooler.Node.Active = true;
    }

    /// <summary>Every split log but a bee nest; every twentieth pays a star, which flies to the counter.</summary>
    public void SlashCombo(Vec3 hitPosition, bool spawnAtLeft)
    {
        _slashCount++;
        if (_slashCount % StarEvery == 0)
        {
            var star = _star.Instantiate(_step0Panel).Node;
            star.Position = Vec3.Zero;
            // The star hops on the spot for half a second and flies for another; sound and payment
            // wait until it lands.
            var goal = _starPos.Position;
            new Sequence(this)
                .Append(star.JumpTo(Vec3.Zero, StarJump, 1, StarJumpTime).Eased(Ease.Flash))
                .Append(star.MoveTo(goal, StarFlight).Eased(Ease.Flash))
                .Call(() =>
                {
                    AudioManager.PlayStarSound();
                    StarIncrease.IncreaseStar(1);
                });
        }
        SpawnSliceObject(hitPosition, spawnAtLeft);
    }

    /// <summary>A burst bee nest leaves a splat of honey somewhere on the screen, which fades away.</summary>
    public void HoneyOnScreen()
    {
        var scale = Dice.Game.Range(HoneyLeast, HoneyMost);
        Vec3 a = _beeHoneyPos0.Position, b = _beeHoneyPos1.Position;
        // Sorting each axis lets the two markers stand at any opposite corners.
        var at = new Vec3(Dice.Game.Range(Math.Min(a.X, b.X), Math.Max(a.X, b.X)),
            Dice.Game.Range(Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y)), 0);
        var honey = _honeyTemplate.Instantiate(_honeyParent);
        honey.Node.Position = at;
        honey.Node.Angles = Vec3.Zero;
        honey.Node.LocalScale = Vec3.All(scale);
        // One second at full strength and two of fading, then the splat is destroyed.
        Tweens.Delay(honey.Node, HoneyStays, () => honey.FadeTo(0, HoneyFade).OnComplete(honey.Node.Destroy));
    }

    /// <summary>The clock is empty: the throwing stops, and two seconds later the last log comes.</summary>
    public void ChangeToLastWood()
    {
        foreach (var side in new[] { _leftObjectPooler, _rightObjectPooler })
        {
            side.StopSpawn();
            side.Enabled = false;
        }
        // The lower spawner too, should the clock have emptied before the sides took over.
        _downObjectPooler.StopSpawn();
        _downObjectPooler.Enabled = false;
        // Both count from the empty clock: the last log rises while the logs still in the air fall away.
        After(SidesHide, () =>
        {
            if (_leftObjectPooler.Node.Active) _leftObjectPooler.Node.Active = false;
            if (_rightObjectPooler.Node.Active) _rightObjectPooler.Node.Active = false;
        });
        // Two seconds of pause and two of rising bring the last log into place just as the side
        // spawners are hidden, at four.
        After(LastWoodPause, () =>
        {
            // The panel must be shown first, as ThrowLastWood checks on arrival that the log is
            // active in the tree.
            _lastWoodPanel.Active = true;
            ThrowLastWood();
        });
    }

    public void ThrowLastWood()
    {
        var log = _lastWood.Node;
        log.MoveYTo(_lastWoodPos.Position.Y, Throw).Eased(Ease.Flash)
            .OnStart(() => log.TurnTo(ThrowTurn, Throw).Eased(Ease.Flash))
            .OnComplete(() =>
            {
                if (_isDoneLastWood || !log.ActiveInTree) return;
                _isDoneLastWood = true;
                // Shown before the call below, which returns at once for a hidden hand.
                _lastWoodHandTurtorial.Active = true;
                MoveLastWoodTurtorial();
                _lastWoodGlowingVFX.Node.Position = log.Position;
                _lastWoodGlowingVFX.Play();
                LastWoodIdle(LastWoodWaits, ChangeToStep1, log.Angles.Y);
            });
    }

    /// <summary>The hint hand strokes across the last log while it is shown.</summary>
    public void MoveLastWoodTurtorial()
    {
        var hand = _lastWoodHandTurtorial;
        // Hiding the hand is what ends this loop, at the latest after the current one-second
        // round.
        if (!hand.Active) return;
        new Sequence(hand)
            .Append(hand.MoveXTo(_lastWoodPos.Children[1].Position.X, HandLeg))
            .Append(hand.MoveXTo(_lastWoodPos.Children[0].Position.X, HandLeg))
            .Call(MoveLastWoodTurtorial);
    }

    /// <summary>The last log pulses; left alone for <paramref name="duration"/> seconds it pops by itself and pays nothing.</summary>
    public void LastWoodIdle(float duration, Action callback, float rotationZ)
    {
        var log = _lastWood.Node;
        log.ScaleTo(Pulse, PulseTime).Looped(type: LoopType.Yoyo);
        After(duration, () =>
        {
            // A cut doesn't cancel the delay; this test makes it do nothing then.
            if (_lastWoodCuttingCount != 0) return;
            _lastWoodGlowingVFX.Stop();
            _lastWoodConfettiVFX.Node.Position = log.Position;
            _lastWoodConfettiVFX.Play();
            Tweens.Kill(log);
            log.Active = false;
            _lastWoodHandTurtorial.Active = false;
            // The shake takes 0.4 seconds and the pause one; ChangeToStep1, passed as the
            // callback, adds another, so the fire comes 2.4 seconds after the pop.
            ShakeLevel(() => After(AfterPop, callback));
        });
    }

    void ShakeLevel(Action then)
    {
        var level = Node.Parent ?? Node;
        new Sequence(this)
            .Append(level.TurnTo(Shake, ShakeLeg))
            .Append(level.TurnTo(-Shake, 2 * ShakeLeg))
            .Append(level.TurnTo(0, ShakeLeg))
            .Call(then);
    }

    public void CutLastWoodEnter(PointerEvent eventData)
    {
        if (_isDoneLastWood) _lastWoodHandTurtorial.Active = false;
    }

    public void CutLastWoodExit(PointerEvent eventData)
    {
        if (!_isDoneLastWood) return;
        // Must rise before ChangeToStep1, which picks its branch by this count.
        _lastWoodCuttingCount++;
        StarIncrease.IncreaseStar(LastWoodStars);
        AudioManager.PlaySlashWoodSound();
        ChangeToStep1();
    }

    /// <summary>From the chopping to the fire: at once after a pop, or with stars and a shake after a cut.</summary>
    public void ChangeToStep1()
    {
        if (_lastWoodCuttingCount == 0)
        {
            After(AfterPop, ToFire);
            return;
        }
        var log = _lastWood.Node;
        // A hidden log means the change is already under way, so it isn't started twice.
        if (!log.Active) return;
        _lastWoodGlowingVFX.Stop();
        _lastWoodStarVFX.Node.Position = log.Position;
        _lastWoodStarVFX.Play();
        Tweens.Kill(log);
        log.Active = false;
        _lastWoodHandTurtorial.Active = false;
        // 0.4 seconds of shaking and two of waiting: the same 2.4 seconds as after a pop.
        ShakeLevel(() => After(AfterCut, ToFire));
    }

    void ToFire()
    {
        // Also ends the OutOfTimer loop, which runs only while this panel is active.
        _step0Panel.Active = false;
        _step1Panel.Active = true;
        SortingWood();
    }
}
