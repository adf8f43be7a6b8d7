namespace YOQ.Common;

/// <summary>
/// The catalogue of tweens. A Time form takes a duration; a Velocity form takes units per second and measures the distance
/// at the call. A form with <c>start</c> first sets that value. Each runs on game time unless <c>isUsingUnscaleTime</c>.
/// </summary>
public sealed partial class TweenManager
{
    public const string ResourceName = "Tween manager";

    static TweenManager? instance;

    /// <summary>The helpers use no data of the asset, so they work on, after an error line, while it is missing.</summary>
    public static TweenManager Instance
    {
        get
        {
            if (instance is null) Setup();
            return instance ?? new();
        }
    }

    /// <summary>A delayed call. Without an <paramref name="owner"/> to be dropped with, it outlives the scene.</summary>
    public Tween TweenDelay(float delayTime, Action? callback, bool isUsingUnscaleTime = false, IMortal? owner = null) =>
        Tweens.Delay(owner ?? Node.Persistent, delayTime, callback, isUsingUnscaleTime);

    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate, IMortal? owner = null) =>
        Tweens.Number(owner, from, to, duration, onUpdate);

    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate, IMortal? owner = null) =>
        TweenFloatTime(from, to, Seconds(from, to, velocity), onUpdate, owner);

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        Maths.Lerp(from, to, ease.At(lifetimePercentage));

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Curve curve) =>
        Maths.Lerp(from, to, curve.At(lifetimePercentage * curve.Duration));

    public Tween TweenOrthoCameraSize(Camera cam, float to, float duration, bool isUsingUnscaleTime = false) =>
        cam.ZoomTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenOrthoCameraSizeVelocity(Camera cam, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenOrthoCameraSize(cam, to, Seconds(cam.HalfHeight, to, velocity), isUsingUnscaleTime);

    public Tween TweenOrthoCameraSizeVelocity(Camera cam, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        cam.HalfHeight = start;
        return TweenOrthoCameraSizeVelocity(cam, to, velocity, isUsingUnscaleTime);
    }

    /// <summary>Stops a tween where it is, without completing it. An absent or finished one is ignored.</summary>
    public void KillTween(Tween? tween) => tween?.Kill();

    public void KillAllTween() => Tweens.KillAll();

    static void Setup()
    {
        instance = LoadSource.LoadObject<TweenManager>(ResourceName);
        if (instance is null) Log.Error($"The resource \"{ResourceName}\" is missing: register it in {nameof(FrameworkResources)}.");
    }

    static float Seconds(float from, float to, float velocity) => MathF.Abs(to - from) / velocity;
}
