namespace Pordel.Camping.FruitSlash;

/// <summary>The kinds of thrown log.</summary>
public enum WoodType { Star = 0, Time = 1, BeeHoney = 2 }

/// <summary>
/// A thrown log. The blade splits it once a throw: its pieces tumble away, a star or a clock on it flies off, and a bee nest
/// bursts into honey instead. It hides itself once it has fallen back below the height it was thrown from.
/// </summary>
public sealed class Target : Component
{
    // Seconds.
    const float PiecesLast = 2, RewardFlight = 1, RewardFadeAfter = 0.5f, RewardFade = 0.5f, BurstFrame = 0.1f;
    // Impulses, in mass times world units a second (and squared, for turns), and the pieces' gravity.
    const float PieceTorque = 0.5f, PieceScatter = 10, PieceGravity = 3;
    const float TimeBonus = 10;

    public required WoodType _type;
    public required Node _mainPart;
    public Node? _star;
    public bool _isGotReward;
    public Picture? _honeyFull;
    public Picture[] _spriteHoneyList = [];
    public Node? _honeyRemovedPart;
    public Node? _removeObjectParent;
    public bool _isHorizontal;
    public int _id;

    float destroyPosX, destroyPosY;
    Vec3 _defaultPos;
    int _slashCount;
    Level6.Level6_Controller? gameManager;

    public Body MyRigidbody { get; private set; } = null!;
    public Vec3 DefaultPos { get => _defaultPos; set => _defaultPos = value; }
    public Node? RemoveObjectParent { get => _removeObjectParent; set => _removeObjectParent = value; }
    public int Id => _id;
    public WoodType Type => _type;

    /// <summary>Whether the blade has split it in this throw.</summary>
    public bool IsSlashed => _slashCount != 0;

    Image? Nest => _type == WoodType.BeeHoney ? Node.Children[1].Look<Image>() : null;

    protected override void OnCreate()
    {
        MyRigidbody = Node.Get<Body>();
        gameManager = Level6.Level6_Controller.Ins;
        _slashCount = 0;
        foreach (var piece in _mainPart.Children)
            if (piece.Look<Body>() is null) piece.Attach(new Body { Kind = BodyKind.Kinematic });
    }

    /// <summary>Readies the log for a throw from where the pool has put it.</summary>
    public void ResetForces()
    {
        if (_type != WoodType.BeeHoney) _mainPart.Active = true;
        if (_isGotReward && _star is { Active: false } star) star.Active = true;
        if (Nest is { } nest)
        {
            nest.Node.Active = true;
            nest.Picture = _honeyFull;
        }
        Node.Position = _defaultPos;
        (destroyPosX, destroyPosY) = (_defaultPos.X, _defaultPos.Y);
        // A log taken again in mid-flight must not keep its old fall.
        MyRigidbody.Halt();
        _slashCount = 0;
    }

    protected override void OnUpdate()
    {
        var at = Node.Position;
        if (_isHorizontal ? at.X > MathF.Abs(destroyPosX) : at.Y < destroyPosY) Node.Active = false;
    }

    public void AddForce(Vec2 force) => MyRigidbody.AddImpulse(force);

    public void AddRandomVerticalForce(float min, float max) => MyRigidbody.AddImpulse((0, Dice.Game.Range(min, max)));

    /// <summary>Only the upward part is applied.</summary>
    public void AddRandomForce(float min, float max, float maxHorizontal) => AddRandomVerticalForce(min, max);

    /// <summary>Towards the right for a log from the left, else towards the left.</summary>
    public void AddRandomHorizontalForce(float maxHorizontalForce, string side)
    {
        var strength = Dice.Game.Range(0.75f * maxHorizontalForce, maxHorizontalForce);
        MyRigidbody.AddImpulse((side == "LEFT" ? strength : -strength, 0));
    }

    public void AddRandomTorque(float maxTorque) => MyRigidbody.AddTorqueImpulse(Dice.Game.Range(-maxTorque, maxTorque));

    public void OnSlashWood(PointerEvent eventData) { }

    public void RandomSound() { }

    /// <summary>The blade crossed the log at the given world point.</summary>
    public void OnTargetHit(Vec3 hitPosititon)
    {
        if (_slashCount != 0) return;
        _slashCount = 1;
        if (_type == WoodType.BeeHoney)
        {
            Burst();
            return;
        }
        AudioManager.PlaySlashWoodSound();
        _mainPart.Active = false;
        var copy = Pieces(_mainPart);
        if (_isGotReward && _star is { } star)
        {
            if (_type == WoodType.Time) gameManager?.IncreaseTimer((int)TimeBonus);
            FlyReward(star, hitPosititon);
        }
        Scatter(copy);
        gameManager?.SlashCombo(hitPosititon, spawnAtLeft: hitPosititon.X < Node.Position.X);
    }

    /// <summary>A bee nest cracks in two frames, splashes honey and falls apart.</summary>
    void Burst()
    {
        AudioManager.PlaySlashBeeNestSound();
        var nest = Nest;
        var frames = _spriteHoneyList;
        new Sequence(this)
            .Interval(BurstFrame)
            .Call(() => { if (nest is not null && frames.Length > 0) nest.Picture = frames[0]; })
            .Interval(BurstFrame)
            .Call(() => { if (nest is not null && frames.Length > 1) nest.Picture = frames[1]; })
            .Interval(BurstFrame)
            .Call(() =>
            {
                Level6.Level6_Controller.Ins?.HoneyOnScreen();
                if (_honeyRemovedPart is { } broken)
                {
                    var copy = Pieces(broken);
                    Scatter(copy);
                }
                if (nest is not null) nest.Node.Active = false;
            });
    }

    /// <summary>A copy of the given part under the parent of split pieces, where the part is now, shown.</summary>
    Node Pieces(Node part)
    {
        var copy = part.Copy(_removeObjectParent ?? Node.Parent, keepWorldPose: false);
        copy.Position = _mainPart.Position;
        copy.Angles = _mainPart.Angles;
        copy.WorldScale = _mainPart.WorldScale;
        copy.Active = true;
        copy.Destroy(PiecesLast);
        return copy;
    }

    static void Scatter(Node copy)
    {
        foreach (var piece in copy.Children)
        {
            var body = piece.Look<Body>() ?? piece.Attach(new Body { Kind = BodyKind.Kinematic });
            (body.Kind, body.GravityScale) = (BodyKind.Dynamic, PieceGravity);
            body.AddTorqueImpulse(piece.SiblingIndex == 0 ? -PieceTorque : PieceTorque);
            body.AddImpulse(Dice.Game.InsideUnitCircle() * PieceScatter);
        }
    }

    /// <summary>The star or clock on the log flies to the counter or the clock and fades there.</summary>
    void FlyReward(Node star, Vec3 from)
    {
        var copy = star.Copy(_removeObjectParent ?? Node.Parent);
        copy.Position = from;
        copy.Angles = Vec3.Zero;
        copy.WorldScale = star.WorldScale;
        star.Active = false;
        var goal = _type == WoodType.Time ? gameManager?.TimePos : gameManager?.StarPos;
        if (goal is not null) copy.MoveTo(goal.Position, RewardFlight);
        var image = copy.Look<Image>();
        Tweens.Delay(copy, RewardFadeAfter, () =>
        {
            if (image is null) copy.Destroy();
            else image.FadeTo(0, RewardFade).OnComplete(copy.Destroy);
        });
    }
}
