/*
 * Drives the ski run from the accept button to the paid stars. SpeedUp, SlowDown and the wing
 * methods change _speedForce, mostly in chains of delayed calls, and obstacles read it on each
 * update to move. Fruit and puddles arrive as static events that OnStart subscribes to and
 * OnDestroy leaves. GetFruit counts through the stages; after the third it stops new obstacles,
 * brings the gate, sets _isDone and leads to ShowWinningState. The flags _isAllowedToJump and
 * _battu change together and mark whether a wing carries the skier.
 */
using Camping;

namespace Pordel.Camping.Level1;

/// <summary>
/// The ski run: after the skis are chosen, the skier slides down while puddles, fruits and wings come along. Fruits fill a
/// bar over three gifts; at the third the finish gate comes, and the run pays one, five and ten stars.
/// </summary>
public sealed partial class Level1_Controller : Component
{
    // World units a second, and seconds.
    const float StartSpeed = 1, SpeedStep = 2, SpeedStepTime = 0.5f, PuddleSpeed = 8, WingStepTime = 0.1f, WingLift = 0.5f,
        WingLiftTime = 0.2f;
    const float GateComes = 2, SkierToGate = 3, GateToWin = 2, GiftPulse = 1.4f, GiftPulseTime = 0.3f;
    const float PanelFade = 0.4f, PanelAlpha = 0.8f, StarJump = 2, StarJumpTime = 0.25f, StarFlight = 1, StarPays = 1.25f, StarRest = 0.8f;

    // The three stages of fruit: how far each fruit fills the bar, and how many fruits fill the stage. The bar grows 800 in all.
    static readonly (float Step, int Fruits)[] stages = [(800f / 3 / 20, 20), (800f / 3 / 25, 25), (800f / 3 / 35, 35)];
    /// <summary>
    /// Each number is what a group pays and also how many stars it takes, though the last group
    /// takes all that remain.
    /// </summary>
    static readonly int[] starGroups = [1, 5, 10];

    public required Node _chooseSkisPanel, _gameplayPanel;
    public required global::Camping.Character _character;
    public required Node _skisContainer;
    public required List<SkisPicking> _chooseSkisList;
    public required SkisSO _skisSO;
    public required AcceptButton _acceptButton;
    public required Node _characterGameplay;
    public required FruitSO _fruitSO;
    public required Node _skisGameplayContainer;
    public required Node _greenBar;
    public required Image _gift0, _gift1, _gift2;
    public required Node _gate, _curPos, _charPos;
    public required Image _winningPanel;
    public required Node _starContainer, _starPosContainer, _starPos;
    public required LoopingGO _mountainLoopingGO, _mountainLoopingGO1, _cloudiesLoopingGO;
    public required Node _spawnPos, _endPos;
    public float _speedForceDefault = 18, _speedForceSpeedUp = 24, _slowDownAfterTime = 5;

    float _speedForce;
    /// <summary>
    /// _state indexes the stages and gifts from 0 to 2; at 3 the fruit is complete and it is no
    /// longer a valid index. _getFruitCount restarts at 0 with each stage.
    /// </summary>
    int _chosenSkisId, _state, _getFruitCount;
    bool _isAllowedToJump, _battu, _isDone, _isNotAllowJump;

    public static Level1_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level1_Controller> ins = new();

    public static Action? onPlayerRunThroughParticle;
    public static Action<Node>? onPlayerGetWing;
    public static event Action<Node>? onPickRacket;
    public static event Action? onGetFruit;

    public float SpeedForce => _speedForce;
    public Node SpawnPos => _spawnPos;
    public Node CurPos => _curPos;
    public Node EndPos => _endPos;
    public bool IsAllowedToJump { get => _isAllowedToJump; set => _isAllowedToJump = value; }
    public bool Battu { get => _battu; set => _battu = value; }
    public FruitSO FruitSO => _fruitSO;
    public bool IsDone => _isDone;
    public bool IsNotAllowJump => _isNotAllowJump;
    public int State => _state;
    public int GetFruitCount => _getFruitCount;
    public int ChosenSkisId => _chosenSkisId;

    public static void OnRunThroughParticle() => onPlayerRunThroughParticle?.Invoke();
    public static void OnGetFruit() => onGetFruit?.Invoke();
    public static void OnPickRacket(Node button) => onPickRacket?.Invoke(button);

    protected override void OnCreate()
    {
        // The first instance keeps Ins; a later one destroys its node before touching the skis.
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }
        Ins = this;
        GetAllRacketInList();
        GetAllItemsExist();
    }

    protected override void OnStart()
    {
        // Static events outlive this component, so each handler added here has its removal in
        // OnDestroy; change both together.
        onGetFruit += GetFruit;
        onPickRacket += PickRacket;
        onPlayerRunThroughParticle += SlowDown;
        onPlayerGetWing += SpeedUpGetWing;
        (_chosenSkisId, _state, _getFruitCount, _speedForce) = (0, 0, 0, StartSpeed);
        (_isAllowedToJump, _battu, _isDone, _isNotAllowJump) = (true, false, false, false);
        _acceptButton.SetClickAccept(ShowGameplayPanel);
        ShowChooseSkisPanel();
    }

    protected override void OnDestroy()
    {
        if (Ins != this) return;
        onGetFruit -= GetFruit;
        onPickRacket -= PickRacket;
        onPlayerRunThroughParticle -= SlowDown;
        onPlayerGetWing -= SpeedUpGetWing;
    }

    /// <summary>The run begins with the chosen skis, the scenery starts to scroll and the skier picks up speed.</summary>
    public void ShowGameplayPanel()
    {
        _chooseSkisPanel.Active = false;
        foreach (var (i, skis) in _skisGameplayContainer.Children.Index()) skis.Active = i == _chosenSkisId;
        _gameplayPanel.Active = true;
        _mountainLoopingGO1.HorizontalLoopingGO();
        _mountainLoopingGO.HorizontalLoopingGO();
        _cloudiesLoopingGO.HorizontalLoopingGO();
        SpeedUp();
    }

    /// <summary>
    /// Adds 2 every half second, then settles on the default. From 1 the steps run 3, 5 and so on
    /// to 19, and the next call sets 18, about 4.5 seconds after the start.
    /// </summary>
    public void SpeedUp()
    {
        if (_speedForce < _speedForceDefault && _isAllowedToJump)
        {
            _speedForce += SpeedStep;
            After(SpeedStepTime, SpeedUp);
        }
        else _speedForce = _speedForceDefault;
    }

    /// <summary>A puddle slows the skier, unless a wing carries it.</summary>
    public void SlowDown()
    {
        if (_battu) return;
        // SpeedUp adds its first step at once, so with the default settings the skier drops to 10
        // and is back at 18 after two seconds, if no other step is pending.
        _speedForce = PuddleSpeed;
        SpeedUp();
    }

    public void OnPlayerGetWing(Node character, Node wing)
    {
        if (_battu || !_isAllowedToJump) return;
        var skier = character.Get<PlayerController>();
        skier.Boosting();
        (_isAllowedToJump, _battu) = (false, true);
        // A tween still moving the skier would fight the lift, so it is stopped first.
        Tweens.Kill(character);
        character.MoveYTo(wing.Position.Y - WingLift, WingLiftTime).Eased(Ease.Linear);
        // The wing on the slope is now the one on the skier's back.
        if (wing.Parent?.Look<ParticleController>() is { } carrier) carrier.Node.Active = false;
        // The flags must be set by now: SpeedUpGetWing, subscribed to this event, adds speed only
        // while _isAllowedToJump is false.
        onPlayerGetWing?.Invoke(character);
        After(_slowDownAfterTime, () => SlowDownAfterGetWing(character));
    }

    public void SpeedUpGetWing(Node character)
    {
        // From 18 this gives 20, 22 and 24 within 0.2 seconds, and the next call holds it at the
        // limit.
        if (_speedForce < _speedForceSpeedUp && !_isAllowedToJump)
        {
            _speedForce += SpeedStep;
            After(WingStepTime, () => SpeedUpGetWing(character));
        }
        else _speedForce = _speedForceSpeedUp;
    }

    public void SlowDownAfterGetWing(Node character)
    {
        // Past the gate the skier no longer flies, nor lands.
        if (_isDone) return;
        // Speed comes down first: 24 becomes 22, 20, then 18 in steps of 0.1 seconds, and only the
        // call that finds 18 puts the skier back.
        if (_speedForce > _speedForceDefault)
        {
            _speedForce -= SpeedStep;
            After(WingStepTime, () => SlowDownAfterGetWing(character));
            return;
        }
        Tweens.Kill(character);
        character.Get<PlayerController>().ResetPos();
        _speedForce = _speedForceDefault;
        SpeedUp();
    }

    /// <summary>
    /// Undoes the flags set by OnPlayerGetWing. Until it runs, puddles have no effect and another
    /// wing is refused.
    /// </summary>
    public void ResetAfterGetWing() => (_isAllowedToJump, _battu) = (true, false);

    public void GetFruit()
    {
        if (_state > 2) return;
        _getFruitCount++;
        // The bar grows before _state moves on, because the step belongs to the stage the fruit
        // was picked in. In stage 0, 20 fruits add 13.33 each, about 267 or a third of the 800.
        IncreaseGreenBar();
        if (_getFruitCount < stages[_state].Fruits) return;
        var gift = (Image[])[_gift0, _gift1, _gift2];
        var lit = gift[_state];
        lit.Color = Color.White;
        lit.Node.ScaleTo(GiftPulse, GiftPulseTime).Eased(Ease.Linear).Looped(2, LoopType.Yoyo);
        AudioManager.PlayStarSound();
        _getFruitCount = 0;
        if (++_state < 3) return;

        _isNotAllowJump = true;
        // Spawning stops now, but obstacles keep sliding until the gate arrives, as _isDone is set
        // only then.
        if (ParticleRunning.SpawnManager.Ins is { } spawner) spawner.IsDone = true;
        _gate.MoveTo(_curPos.Position, GateComes).Eased(Ease.Linear).OnComplete(() =>
        {
            _isDone = true;
            // A wing still carrying the skier ends here, and what is left on the slope goes: only the skier passes the gate.
            Tweens.Kill(_characterGameplay);
            _characterGameplay.Get<PlayerController>().Land();
            foreach (var obstacle in Node.All<ParticleController>()) obstacle.Leave();
            _characterGameplay.SetParent(_gate);
            _characterGameplay.SiblingIndex = 1;
            _characterGameplay.MoveTo(_charPos.Position, SkierToGate);
            // The skier's move takes 3 seconds, so the win begins after 2, while the last second
            // of it still plays.
            After(GateToWin, ShowWinningState);
        });
    }

    public void IncreaseGreenBar()
    {
        if (_state > 2) return;
        _greenBar.Size = _greenBar.Size with { X = _greenBar.Size.X + stages[_state].Step };
    }

    /// <summary>The screen dims and the stars fly to the counter in three groups: one, five and ten.</summary>
    public void ShowWinningState()
    {
        _winningPanel.Node.Active = true;
        _winningPanel.FadeTo(PanelAlpha, PanelFade).OnComplete(() =>
        {
            AudioManager.PlayBramliKhen();
            var stars = _starContainer.Children;
            var sequence = new Sequence(this);
            var first = 0;
            foreach (var (group, pay) in starGroups.Index())
            {
                // With 16 stars the groups are 0, 1 to 5 and 6 to 15. With 20 the last runs to 19
                // but still pays 10; with fewer, groups shrink and the pay stays.
                var last = group == starGroups.Length - 1 ? stars.Count : Math.Min(stars.Count, first + pay);
                for (var i = first; i < last; i++) sequence.Call(FlyStar(stars[i], i));
                first = last;
                // The wait of 1.25 seconds equals the jump of 0.25 plus the flight of 1, so the
                // counter rises as the stars arrive.
                sequence.Interval(StarPays).Call(() => StarIncrease.IncreaseStar(pay)).Interval(StarRest);
            }
            sequence.Call(() => GameManager.Ins?.WinningState());
        });
    }

    /// <summary>
    /// Returns the action without running it, so a star starts only when the sequence reaches its
    /// call.
    /// </summary>
    Action FlyStar(Node star, int index) => () =>
    {
        star.Active = true;
        // Stars beyond the last spot share it.
        var spot = _starPosContainer.Children[Math.Min(index, _starPosContainer.Children.Count - 1)];
        star.JumpTo(spot.Position, StarJump, 1, StarJumpTime).Eased(Ease.Linear)
            .OnComplete(() => star.MoveTo(_starPos.Position, StarFlight).Eased(Ease.Linear).OnComplete(AudioManager.PlayStarSound));
    };
}
