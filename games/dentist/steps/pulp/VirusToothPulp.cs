using YOQ.Animation;

namespace vendix.dentist;

/// <summary>A germ in the pulp. It drifts in a small circle, and dies once the laser has been on it for a second in all.</summary>
public sealed class VirusToothPulp : TipTarget
{
    // Canvas units.
    const float ShakeStrength = 2;

    // Seconds.
    const float SettleSeconds = 1;
    const float FlickerSeconds = 0.1f;
    const float ShakeSeconds = 0.05f;
    const float ShrinkSeconds = 0.5f;
    const float CountDelay = 1;

    public required Tree tree;
    public required Image image;
    public required IReadOnlyList<Picture> sps;

    /// <summary>Shown in place of the frames under the laser.</summary>
    public required Picture dazzled;

    /// <summary>The image of the germ's holder, which is its parent.</summary>
    public required Image glow;

    /// <summary>Seconds of laser still needed.</summary>
    public float countDie = 1;

    /// <summary>Of its drift, in world units.</summary>
    public float radius = 0.07f;

    // Spare.
    public float speed2 = Dice.Looks.Range(10f, 20);

    // Radians a second.
    float speed;
    Vec3? center;
    Routine? imageCorou;
    Tween? flicker, shake;

    public bool IsDying => _isScale;

    Node Holder => glow.Node;

    /// <summary>The germ's death.</summary>
    public async Timeline Correct()
    {
        _isScale = true;
        Holder.ScaleTo(0, ShrinkSeconds);
        await Node.ScaleTo(0, ShrinkSeconds);
        ParticleSource.Ins.correct.PlayOn(Node);
        ParticleSource.Ins.storm.PlayOn(Node);
        Praise.Correct();

        await After(CountDelay);
        (tree switch { Tree.Tree1 => KillToothPulpVirus.Tree1, Tree.Tree2 => KillToothPulpVirus.Tree2, _ => null })?.Invoke(this);
    }

    protected override void OnStart()
    {
        // On game time, like the step's scale-in: until that is over, all the holders lie in one spot.
        Tweens.Delay(this, SettleSeconds, () => center = Holder.Position, realTime: false);
        imageCorou = AnimationSheetManager.PlayAnimationFPS(
            image, sps, fps: Dice.Looks.Range(4, 7), isLoop: true, Level.Ins, onRun: _ => image.SetNativeSize());
        speed = Dice.Game.Range(1f, 2);
    }

    // The routine's owner outlives the scene.
    protected override void OnDisable() => imageCorou?.Stop();

    protected override void OnUpdate()
    {
        if (!Inside) Drift();
        else if (FeelsTheTip) Sizzle();
    }

    protected override void OnLateUpdate()
    {
        if (Inside || IsDying) image.Picture = dazzled;
    }

    void Drift()
    {
        if (center is not { } middle) return;
        flicker?.Kill();
        glow.Alpha = 0;
        var (sin, cos) = Math.SinCos(Clock.Time * speed);
        Holder.Position = middle + new Vec3((float)sin, (float)cos, 0) * radius;
    }

    void Sizzle()
    {
        countDie -= Clock.Delta;
        flicker?.Kill();
        flicker = glow.FadeTo(Dice.Looks.Range(0.6f, 1), FlickerSeconds).Looped(type: LoopType.Yoyo);

        // A shake that began during another would end off centre, and the germ would creep out of its holder.
        if (shake is not { IsActive: true }) shake = Node.Shake(ShakeSeconds, ShakeStrength);
        if (countDie < 0) Correct();
    }
}
