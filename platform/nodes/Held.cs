namespace Bramli.Engine;

/// <summary>
/// A node or a component that a static names, such as a scene's one manager, held so that it goes with its scene:
/// <c>static readonly Held&lt;Hand&gt; ins = new(); public static Hand? Ins { get => ins.Value; private set => ins.Value = value; }</c>.
/// What is alive is kept by its scene anyway, so the hold is weak; a destroyed one reads as null.
/// </summary>
public sealed class Held<T> where T : class, IMortal
{
    readonly WeakReference<T?> target = new(null);

    public T? Value
    {
        get => target.TryGetTarget(out var value) ? value.IfAlive() : null;
        set => target.SetTarget(value);
    }
}
