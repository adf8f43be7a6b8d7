/*
 * Turns taps into a jump and a second jump for a skier held at one spot, and passes on what the
 * skier touches. OnUpdate reads the tap and calls PlayerJump or PlayerDoubleJump; both fly an arc
 * back to _defaultPos that ends in ResetEverything, which makes a new jump possible. _isOnGround
 * and _jumpCount together hold the phase of the jump, so a path back to the snow must end in
 * ResetEverything. Init has to run first, while the node stands on the snow.
 */
using Camping;

namespace Pordel.Camping.Level1;

/// <summary>
/// The skier. It stays where it is while the slope scrolls past; a tap makes it jump, a second tap in the air jump higher.
/// It tells the level of every puddle, fruit and wing that it touches.
/// </summary>
public sealed class PlayerController : Component, ITriggerHandler
{
    // World units and seconds.
    const float JumpPower = 3, DoubleJumpPower = 3.5f, AirborneAfter = 0.1f, FruitFlight = 0.1f, Glide = 0.5f;
    public const string PuddleTag = "Particle", FruitTag = "StarOnParticle", WingTag = "Wing";

    public float jumpDuration = 1.6f;
    public required Node _wingOnCharacter, _boost;
    public required Particles _smokeParkle;
    public required global::Camping.Character _character;

    /// <summary>
    /// 0 on the snow, 1 from 0.1 seconds after take-off, 2 after the second jump. At 2 neither
    /// jump's test passes, so there is no third one.
    /// </summary>
    int _jumpCount;
    bool _isOnGround;
    Vec3 _defaultPos;

    public int JumpCount => _jumpCount;
    public bool IsOnGround => _isOnGround;
    public Vec3 DefaultPos => _defaultPos;

    Particles? FruitSparkle => Node.Children[1].Look<Particles>();

    protected override void OnCreate() => Init();

    public void Init()
    {
        _jumpCount = 0;
        _isOnGround = true;
        // Both jumps land here and ResetPos takes its height, so calling Init in mid-air would
        // raise the ground.
        _defaultPos = Node.Position;
        _smokeParkle.Play();
    }

    protected override void OnUpdate()
    {
        if (Level1_Controller.Ins is not { } level) return;
        var tapped = Pointer.Began;
        if (_isOnGround && _jumpCount == 0 && tapped && level.IsAllowedToJump) PlayerJump();
        // After PlayerJump in this same frame the code goes on to the next test, but _jumpCount is
        // still 0, so one tap can't set off both jumps.
        if (_isOnGround) return;
        if (_jumpCount == 1 && tapped && level.IsAllowedToJump) PlayerDoubleJump();
    }

    public void PlayerJump()
    {
        if (Level1_Controller.Ins is not { IsNotAllowJump: false } || !_isOnGround || _jumpCount != 0) return;
        _smokeParkle.Stop();
        AudioManager.PlayPlayerJump();
        Tweens.Kill(Node);
        _isOnGround = false;
        _character.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_UP, loop: true);
        After(AirborneAfter, () => _jumpCount++);
        Node.JumpTo(_defaultPos, JumpPower, 1, jumpDuration).Eased(Ease.Linear).OnComplete(ResetEverything);
    }

    public void PlayerDoubleJump()
    {
        if (Level1_Controller.Ins is not { IsNotAllowJump: false } || _isOnGround || _jumpCount != 1) return;
        AudioManager.PlayPlayerJump();
        // Drops the first arc, so that two tweens don't move the skier at once. The new arc starts
        // from the present height and takes the full jumpDuration again.
        Tweens.Kill(Node);
        _character.PlayCharacterAnimation(CharacterSkeletonAnimations.JUMP_WIN, loop: false,
            callback: () => _character.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_UP, loop: true));
        _jumpCount++;
        Node.JumpTo(_defaultPos, DoubleJumpPower, 1, jumpDuration).Eased(Ease.Linear).OnComplete(ResetEverything);
    }

    public void ResetEverything()
    {
        _jumpCount = 0;
        _isOnGround = true;
        _smokeParkle.Play();
        _character.PlayCharacterAnimation(CharacterSkeletonAnimations.SKIS_DOWN, loop: true);
        _wingOnCharacter.Active = false;
        if (Level1_Controller.Ins is { } level)
        {
            level.IsAllowedToJump = true;
            level.Battu = false;
        }
    }

    public void Boosting()
    {
        _boost.Active = true;
        _wingOnCharacter.Active = true;
    }

    /// <summary>On the snow at once, without wing or boost.</summary>
    public void Land()
    {
        _boost.Active = false;
        ResetEverything();
    }

    /// <summary>The wing is spent: the skier glides back down to the snow and lands.</summary>
    public void ResetPos()
    {
        _boost.Active = false;
        // The wing stays on during the half-second glide, since ResetEverything takes it off on
        // landing.
        Node.MoveYTo(_defaultPos.Y, Glide).Eased(Ease.Linear).OnComplete(ResetEverything);
    }

    public void OnTriggerEnter(Collider other)
    {
        var thing = other.Node;
        if (thing.Tag == PuddleTag)
        {
            thing.Parent?.Look<ParticleController>()?.PlayEffect();
            Level1_Controller.OnRunThroughParticle();
        }
        else if (thing.Tag == FruitTag)
        {
            // A fruit stays active for the 0.1 seconds of its flight to the skier; the tween check
            // keeps a second touch from counting it twice.
            if (!thing.ActiveInTree || Tweens.IsTweening(thing)) return;
            FruitSparkle?.Play();
            thing.MoveTo(Node.Position, FruitFlight).Eased(Ease.Linear).OnComplete(() => thing.Active = false);
            Level1_Controller.OnGetFruit();
        }
        else if (thing.Tag == WingTag && Level1_Controller.Ins is { IsNotAllowJump: false } level)
            level.OnPlayerGetWing(Node, thing);
    }
}
