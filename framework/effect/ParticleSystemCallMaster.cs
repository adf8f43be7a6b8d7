using YOQ.Common;

namespace YOQ.Effect;

/// <summary>Plays a particle template at a place with one call, and takes the copy back into a pool when it has stopped.</summary>
public sealed class ParticleSystemCallMaster : Component
{
    static ParticleSystemCallMaster? instance;

    readonly List<ParticleHolder> parHolders = [];

    public static ParticleSystemCallMaster Instance =>
        instance = instance.IfAlive() ?? DDOL.Instance.Node.Add("Particle trans").Attach(new ParticleSystemCallMaster());

    /// <param name="keepHolderOnLoadScene">Whether the idle copies survive scene changes; only the template's first play decides.</param>
    public ParticleObj? PlayParticle(Node parent, Template? template, bool keepHolderOnLoadScene = false)
    {
        if (template is null) return null;
        if (HolderOf(template) is not { } holder) parHolders.Add(holder = new ParticleHolder(template, Node, keepHolderOnLoadScene));
        return holder.Play(parent);
    }

    /// <summary>Ends emission; the copy goes back once its last particle is gone.</summary>
    public void StopParticle(ParticleObj parObj) => HolderOf(parObj.Sample)?.Stop(parObj);

    protected override void OnCreate() => LoadSceneManager.BeforeExitScene += DropScenePools;
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= DropScenePools;

    ParticleHolder? HolderOf(Template template) => parHolders.Find(holder => holder.Sample == template);

    void DropScenePools()
    {
        foreach (var holder in parHolders.FindAll(holder => !holder.KeepOnLoadScene))
        {
            holder.DestroyPool();
            parHolders.Remove(holder);
        }
    }

    /// <summary>The copies of one template.</summary>
    public sealed class ParticleHolder(Template sample, Node shelf, bool keepOnLoadScene)
    {
        readonly ObjectPool pool = new(sample, shelf);
        bool dropped;

        public Template Sample => sample;
        public bool KeepOnLoadScene => keepOnLoadScene;

        public ParticleObj Play(Node parent)
        {
            var copy = pool.GetObjInPool();
            var parObj = copy.Look<ParticleObj>() ?? copy.Attach(new ParticleObj { Sample = sample });
            (parObj.Able, copy.Active) = (true, true);
            copy.SetParent(parent, keepWorldPose: false);
            (copy.LocalPosition, copy.LocalScale, copy.LocalAngles) = (Vec3.Zero, Vec3.One, Vec3.Zero);

            // The caller may still move the copy in this frame.
            parObj.Starting = DDOL.Instance.Run(DelayCallMaster.WaitForEndOfFrame(() =>
            {
                foreach (var particles in copy.All<Particles>()) particles.Play();
                parObj.OnStop = () => Remove(parObj);
            }));
            return parObj;
        }

        public void Stop(ParticleObj parObj)
        {
            if (parObj is not { IsAlive: true, Able: true }) return;
            parObj.Starting?.Stop();
            foreach (var particles in parObj.Node.All<Particles>()) particles.Stop();

            // One that has not begun, or was switched off with its parent, has no last particle to wait for.
            if (!parObj.Par.IsPlaying) Remove(parObj);
        }

        public void Remove(ParticleObj parObj)
        {
            if (parObj is not { IsAlive: true, Able: true }) return;
            (parObj.Able, parObj.Node.Active) = (false, false);
            pool.RemoveObj(parObj.Node);

            // A copy that comes home after its pool was dropped would lie under the persistent root for ever.
            if (dropped) pool.DestroyListAvailable();
        }

        public void DestroyPool()
        {
            dropped = true;
            pool.DestroyListAvailable();
        }
    }
}
