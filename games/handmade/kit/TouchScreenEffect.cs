using YOQ.Effect;
using static YOQ.Content.SharedArt.Sparkles;

namespace Korvane.Handmade1;

/// <summary>
/// A little burst of sparkles under every new touch. It lives on the persistent root once set up, and sparkles only
/// while one of the game's own scenes is showing, so the hub and the other games keep their own feel.
/// </summary>
public sealed class TouchScreenEffect
{
    public const string ResourceName = "Touch screen effect";
    const float LiveSeconds = 2;

    static TouchScreenEffect? instance;

    public required Template templateObj;
    public Node? trans;
    public ObjectPool? effectPool;

    public static TouchScreenEffect Instance => instance ??= LoadSource.Require<TouchScreenEffect>(ResourceName);

    /// <summary>Pink, yellow and sky-blue sparkles that spring out of the touch and fade.</summary>
    public static TouchScreenEffect Make() => new()
    {
        templateObj = ParticleObj.Template("Touch sparkle", new(Sparkle)
        {
            Burst = 7, Life = (0.35f, 0.6f), Speed = (160, 380), Drag = 3, Scale = (0.3f, 0.55f), Spin = (-220, 220),
            Colors = [Palette.Yellow, Palette.Pink, Palette.Sky, Color.White], Fade = (0, 0.5f),
        }),
    };

    public void SetupTouchScreen()
    {
        if (trans is { IsAlive: true }) return;
        trans = DDOL.Instance.Node.Add(ResourceName);
        trans.MakeCanvas(Layer.Hint, order: 1);
        effectPool = new(templateObj, trans);
        DDOL.Instance.OnUpdateE += OnUpdate;
    }

    public void OnUpdate()
    {
        if (HandmadeGame.IsShowing)
            foreach (var touch in Pointer.TouchesBegun) RunEffect(Camera.Main.ScreenToWorld(touch));
        // Out of the game, the copies that a flurry of touches called for go, each as it comes back; the next visit makes its own.
        else if (effectPool is { listAvailable.Count: > 0 }) effectPool.DestroyListAvailable();
    }

    public void RunEffect(Vec2 pos)
    {
        var copy = effectPool!.GetObjInPool();
        copy.Active = true;
        copy.Position = (pos.X, pos.Y, 0);
        foreach (var particles in copy.All<Particles>()) particles.Play();
        DDOL.Instance.Run(DelayCallMaster.WaitAndDoIE(LiveSeconds, () =>
        {
            if (!copy.IsAlive) return;
            copy.Active = false;
            effectPool.TakeObjBackInPool(copy);
        }));
    }
}
