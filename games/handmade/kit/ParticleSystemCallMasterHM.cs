using YOQ.Effect;

namespace Korvane.Handmade1;

/// <summary>
/// Plays the game's effects by name at a place, from pools that live under the persistent root. The handle that a play
/// returns sends its copy back once at most, so an old handle never touches a copy that was handed out again.
/// </summary>
public sealed class ParticleSystemCallMasterHM
{
    public const string ResourceName = "ParticleSystem Call Master hm";

    static ParticleSystemCallMasterHM? instance;

    public required ParticleTemplate[] parsP;

    public Node? trans;

    public static ParticleSystemCallMasterHM Instance => instance is { trans.IsAlive: true } ? instance : instance = Setup();

    public Par PlayParticle(Node parent, string particleName)
    {
        var par = Play(parent, particleName);
        par.obj.LocalPosition = Vec3.Zero;
        return par;
    }

    /// <summary>For an effect inside a canvas: placed by anchor and anchored position.</summary>
    public Par PlayParticle(Node parent, string particleName, Vec2 anchor, Vec2 pos)
    {
        var par = Play(parent, particleName);
        par.obj.LocalPosition = Vec3.Zero;
        (par.obj.AnchorMin, par.obj.AnchorMax) = (anchor, anchor);
        par.obj.AnchoredPosition = pos;
        return par;
    }

    public void RemoveParticle(Par? par)
    {
        if (par is not { isRemove: true, obj.IsAlive: true } || Entry(par.parName) is not { } entry) return;
        par.isRemove = false;
        par.obj.Active = false;
        entry.pool!.TakeObjBackInPool(par.obj);
    }

    /// <summary>Ends emission; what was emitted lives out its time, and the copy stays out until it is removed.</summary>
    public void StopParticle(Par? par)
    {
        if (par is not { isRemove: true, obj.IsAlive: true } || Entry(par.parName) is null) return;
        foreach (var particles in par.obj.All<Particles>()) particles.Stop();
    }

    /// <summary>Tints every particle that the copy emits from now on.</summary>
    public static void SetStartColor(Par? par, Color color)
    {
        if (par is not { obj.IsAlive: true }) return;
        foreach (var particles in par.obj.All<Particles>()) particles.Color = color;
    }

    ParticleTemplate? Entry(string name) => Array.Find(parsP, entry => entry.templateObj.Name == name);

    Par Play(Node parent, string particleName)
    {
        var entry = Entry(particleName) ?? throw new ArgumentException($"There is no effect called \"{particleName}\".");
        var copy = entry.pool!.GetObjInPool();
        var par = new Par { parName = particleName, obj = copy, isRemove = true };
        copy.Active = true;
        copy.SetParent(parent);
        (copy.LocalScale, copy.LocalAngles) = (Vec3.One, Vec3.Zero);
        var systems = copy.All<Particles>().ToList();
        DDOL.Instance.Run(DelayCallMaster.WaitForEndOfFrame(() => systems.ForEach(static particles => particles.Play())));
        if (entry.delayTime > 0) DDOL.Instance.Run(DelayCallMaster.WaitAndDoIE(entry.delayTime, () => RemoveParticle(par)));
        return par;
    }

    static ParticleSystemCallMasterHM Setup()
    {
        var master = LoadSource.Require<ParticleSystemCallMasterHM>(ResourceName);
        master.trans = DDOL.Instance.Node.Add("Particle trans");
        foreach (var entry in master.parsP) entry.pool = new(entry.templateObj, master.trans);
        return master;
    }

    /// <summary>An effect and how long a played copy lives: 0 is until it is removed.</summary>
    public sealed class ParticleTemplate(Template templateObj, float delayTime)
    {
        public readonly Template templateObj = templateObj;
        public readonly float delayTime = delayTime;
        public ObjectPool? pool;
    }
}

/// <summary>What a play of an effect hands back.</summary>
public sealed class Par
{
    public required string parName;
    public required Node obj;
    public bool isRemove;
}
