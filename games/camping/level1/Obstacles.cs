using Pordel.Camping.Level1;

namespace Pordel.Camping.ParticleRunning;

/// <summary>Rings of ready obstacles, one for each kind, the wing last; all made when the pooler starts.</summary>
public sealed class ObjectPooler : Component
{
    // Degrees: the slope that the obstacles slide along.
    const float Slope = -10;

    public sealed record PooledObject(Template<Target> Template, int _size)
    {
        public int Size => _size;
    }

    public required List<PooledObject> _pooledObjects;
    public required Node _removeObjectsParent;
    public required Node _particleContainer;

    readonly CopyRings<Target> _pools = new();

    protected override void OnStart() => _pools.Fill(_pooledObjects.Select(static entry => (entry.Template, entry.Size)),
        _particleContainer, copy =>
    {
        copy.Node.Position = _particleContainer.Position;
        copy.Node.Angles = (0, 0, Slope);
        copy.RemoveObjectParent = _removeObjectsParent;
    });

    public int PoolSize() => _pools.Count;

    /// <summary>The next obstacle of that kind, shown at the spawn point; one still on the screen jumps back there.</summary>
    public Target GetFromPool(int poolIndex)
    {
        var copy = _pools.Next(poolIndex);
        copy.Node.Position = _particleContainer.Position;
        copy.DefaultPos = copy.Node.Position;
        copy.Node.Active = true;
        return copy;
    }
}

/// <summary>Sends an obstacle down the slope every second or two, and now and then a wing.</summary>
public sealed class SpawnManager : Component
{
    public required ObjectPooler targetsPooler;
    public float minSpawnRateInOneAtOnce = 1, maxSpawnRateInOneAtOnce = 2;
    // Frames, though the name says time: the countdown steps once a frame.
    public float _countDownTimeForSpawnWingDefault = 8;
    // Seconds after a wing before the next may be counted down for.
    const float WingRest = 8;

    float _countDownTimeForSpawnWing;
    bool _allowedSpawnWing, _isDone;
    Routine? countDown;

    public static SpawnManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<SpawnManager> ins = new();

    public bool AllowedSpawnWing { get => _allowedSpawnWing; set => _allowedSpawnWing = value; }
    public bool IsDone { get => _isDone; set => _isDone = value; }

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        _countDownTimeForSpawnWing = _countDownTimeForSpawnWingDefault;
        _allowedSpawnWing = _isDone = false;
        Run(Spawning());
        StartCountDownTime();
    }

    public void StartCountDownTime() => countDown = Run(CountDown());

    public void StopCountDownTime()
    {
        _countDownTimeForSpawnWing = _countDownTimeForSpawnWingDefault;
        countDown?.Stop();
    }

    public void StopSpawn() => Stop(nameof(Spawning));

    IEnumerator<Wait> Spawning()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Game.Range(minSpawnRateInOneAtOnce, maxSpawnRateInOneAtOnce));
            SpawnOnce();
        }
    }

    /// <summary>The pool of the next obstacle: a wing with an even chance while one is allowed, else any other kind.</summary>
    public int NextPool(int pools)
    {
        if (!_allowedSpawnWing || Dice.Game.Range(0, 2) == 1) return Dice.Game.Range(0, pools - 1);
        _allowedSpawnWing = false;
        StopCountDownTime();
        After(WingRest, StartCountDownTime);
        return pools - 1;
    }

    void SpawnOnce()
    {
        if (_isDone) return;
        targetsPooler.GetFromPool(NextPool(targetsPooler.PoolSize()));
    }

    IEnumerator<Wait> CountDown()
    {
        while (!_allowedSpawnWing)
        {
            if (--_countDownTimeForSpawnWing <= 0)
            {
                _allowedSpawnWing = true;
                _countDownTimeForSpawnWing = _countDownTimeForSpawnWingDefault;
            }
            yield return Wait.Frame;
        }
    }
}

/// <summary>An obstacle: a puddle with a row of fruits on it, drawn anew from the level's pictures at every throw.</summary>
public sealed class Target : Component
{
    public Image? _water;
    public Node? _fruitContainer;
    public Node? _removeObjectParent;

    readonly List<Vec3> _defaultFruitPos = [];
    Vec3 _defaultPos;

    public Body MyRigidbody { get; private set; } = null!;
    public Vec3 DefaultPos { get => _defaultPos; set => _defaultPos = value; }
    public Node? RemoveObjectParent { get => _removeObjectParent; set => _removeObjectParent = value; }

    protected override void OnCreate()
    {
        MyRigidbody = Node.Get<Body>();
        GetDefaultFruitPos();
    }

    protected override void OnStart() => RandomFruitImage();

    /// <summary>Where each fruit sits on the obstacle, as made, so that a recycled one has them all back in place.</summary>
    public void GetDefaultFruitPos()
    {
        _defaultFruitPos.Clear();
        if (_fruitContainer is null) return;
        foreach (var fruit in _fruitContainer.Children) _defaultFruitPos.Add(fruit.LocalPosition);
    }

    public void RandomFruitImage()
    {
        if (_fruitContainer is null || _water is null || Level1_Controller.Ins?.FruitSO is not { } pictures) return;
        foreach (var fruit in _fruitContainer.Children)
            if (fruit.Look<Image>() is { } image) image.Picture = Dice.Game.Pick(pictures.fruitList);
        _water.Picture = Dice.Game.Pick(pictures.waterList);
    }

    public void ResetForces()
    {
        Node.Position = _defaultPos;
        if (_fruitContainer is null) return;
        foreach (var (i, fruit) in _fruitContainer.Children.Index())
        {
            Tweens.Kill(fruit);
            if (i < _defaultFruitPos.Count) fruit.LocalPosition = _defaultFruitPos[i];
            fruit.Active = true;
        }
        RandomFruitImage();
    }
}
