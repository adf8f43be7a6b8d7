namespace Pordel.Camping.FruitSlash;

public enum State { Horizontal, Vertical }

public enum Side { Left, Right }

/// <summary>
/// Throws logs from its pooler in waves, from the moment its node is first shown: a handful at once with a push towards
/// the other side, or one after another straight up.
/// </summary>
public sealed class SpawnManager : Component
{
    // Rolls of one in 22 (all at once) or 23 (one by one).
    const int AllAtOnceRolls = 22, OneByOneRolls = 23, BeeRoll = 21, TimeRoll = 20, OneByOneTimeRoll = 21;
    const int MostTimeLogs = 2;

    public required ObjectPooler targetsPooler;
    public int minTargetsInAllAtOnce = 3, maxTargetsInAllAtOnce = 6;
    public int minTargetsInOneByOne = 3, maxTargetsInOneByOne = 8;
    public float minSpawnRateInAllAtOnce = 1, maxSpawnRateInAllAtOnce = 4;
    public float minSpawnRateInOneByOne = 0.05f, maxSpawnRateInOneByOne = 1.5f;
    public float minSpawnRateInOneAtOnce = 2, maxSpawnRateInOneAtOnce = 8;
    public float minVerticalForce = 8, maxVerticalForce = 14;
    public float maxHorizontalForce = 5;
    public float maxTorque = 10;
    public required State _state;
    public required Side _side;

    Level6.Level6_Controller? gameManager;
    int _timerGotCount;

    /// <summary>Time logs thrown by this spawner.</summary>
    public int TimerGotCount => _timerGotCount;

    protected override void OnStart()
    {
        _timerGotCount = 0;
        gameManager = Level6.Level6_Controller.Ins;
        Run(Waves());
    }

    public void StopSpawn() => StopRoutines();

    public Vec2 RandomVerticalForce() => (0, Dice.Game.Range(minVerticalForce, maxVerticalForce));

    IEnumerator<Wait> Waves()
    {
        while (true)
        {
            var wave = Run(_state == State.Vertical ? OneByOne() : AllAtOnce());
            yield return Wait.For(wave);
        }
    }

    /// <summary>
    /// The pool for one log of an all-at-once wave, given the roll: the bee nest, a time log while allowed, or a plain log.
    /// </summary>
    public int PoolForAllAtOnce(int roll, int pools)
    {
        if (roll == BeeRoll) return pools - 2;
        if (roll == TimeRoll && _timerGotCount < MostTimeLogs)
        {
            _timerGotCount++;
            return pools - 1;
        }
        return Dice.Game.Range(0, pools - 2);
    }

    IEnumerator<Wait> AllAtOnce()
    {
        var pools = targetsPooler.PoolSize();
        yield return Wait.Seconds(Dice.Game.Range(minSpawnRateInAllAtOnce, maxSpawnRateInAllAtOnce));
        var count = Dice.Game.Range(minTargetsInAllAtOnce, maxTargetsInAllAtOnce);
        var push = RandomVerticalForce();
        for (var i = 0; i < count; i++)
        {
            var roll = Dice.Game.Range(0, AllAtOnceRolls);
            var pool = PoolForAllAtOnce(roll, pools);
            if (roll == BeeRoll) AudioManager.PlayBeeSoundSound();
            var log = targetsPooler.GetFromPool(pool);
            log.ResetForces();
            log.AddForce(push);
            log.AddRandomHorizontalForce(maxHorizontalForce, _side == Side.Right ? "RIGHT" : "LEFT");
            log.AddRandomTorque(maxTorque);
        }
    }

    IEnumerator<Wait> OneByOne()
    {
        var pools = targetsPooler.PoolSize();
        var count = Dice.Game.Range(minTargetsInOneByOne, maxTargetsInOneByOne);
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Dice.Game.Range(minSpawnRateInOneByOne, maxSpawnRateInOneByOne));
            var roll = Dice.Game.Range(0, OneByOneRolls);
            var log = targetsPooler.GetFromPool(roll == OneByOneTimeRoll ? pools - 1 : Dice.Game.Range(0, pools - 1));
            log.ResetForces();
            log.AddRandomVerticalForce(minVerticalForce, maxVerticalForce);
            log.AddRandomTorque(maxTorque);
        }
    }

    /// <summary>One log of any kind, straight up, after a while.</summary>
    public IEnumerator<Wait> SpawnOneAtOnce()
    {
        var pools = targetsPooler.PoolSize();
        yield return Wait.Seconds(Dice.Game.Range(minSpawnRateInOneAtOnce, maxSpawnRateInOneAtOnce));
        var log = targetsPooler.GetFromPool(Dice.Game.Range(0, pools));
        log.ResetForces();
        log.AddForce(RandomVerticalForce());
        log.AddRandomTorque(maxTorque);
    }
}
