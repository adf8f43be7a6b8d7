namespace Pordel.Camping.Level1;

/// <summary>Slides an obstacle down the slope at the run's speed, recycles it past the exit, and splashes when run through.</summary>
public sealed class ParticleController : Component
{
    const string DirtName = "Dirt";
    const float LeaveTime = 0.3f;

    public required ParticleTypes _type;
    public Image? _itemImage;
    public Particles? _dirtSplashParticleSystem, _waterSplashParticleSystem;
    public int _id;

    bool _allowMove;
    Body? _rigidBody2d;

    public int Id => _id;
    public ParticleTypes Type => _type;

    protected override void OnEnable() => _allowMove = true;

    protected override void OnDisable() => _allowMove = false;

    protected override void OnStart() => _rigidBody2d = Node.Get<Body>();

    protected override void OnUpdate()
    {
        MoveParticle();
        ResetParticle();
    }

    public void Setup(ParticleTypes type, Picture sprite)
    {
        _type = type;
        if (_itemImage is not null) _itemImage.Picture = sprite;
    }

    public void MoveParticle()
    {
        if (_rigidBody2d is null || Level1_Controller.Ins is not { } level) return;
        if (level.IsDone) _rigidBody2d.Velocity = Vec2.Zero;
        else if (_allowMove) _rigidBody2d.Velocity = -Node.Right * level.SpeedForce;
    }

    public void ResetParticle()
    {
        if (Level1_Controller.Ins is not { } level) return;
        var (at, end) = (Node.Position, level.EndPos.Position);
        if (at.X > end.X && at.Y < end.Y) return;
        Node.Look<ParticleRunning.Target>()?.ResetForces();
        Node.Active = false;
    }

    /// <summary>Shrinks away and is put back in its pool, as the run ends.</summary>
    public void Leave()
    {
        if (!Node.Active) return;
        var scale = Node.LocalScale;
        Node.ScaleTo(0, LeaveTime).OnComplete(() =>
        {
            Node.Active = false;
            Node.LocalScale = scale;
        });
    }

    /// <summary>Mud for the dirt puddle, a splash of water for any other.</summary>
    public void PlayEffect()
    {
        var dirt = string.Equals(_itemImage?.Picture?.Name, DirtName, StringComparison.OrdinalIgnoreCase);
        (dirt ? _dirtSplashParticleSystem : _waterSplashParticleSystem)?.Play();
    }
}
