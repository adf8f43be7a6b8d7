namespace Bramli.Engine;

/// <summary>A node or a component: something that references may outlive.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>The object, or null once it is destroyed. A static holds one in a <see cref="Held{T}"/>.</summary>
    public static T? IfAlive<T>(this T? mortal) where T : class, IMortal => mortal is { IsAlive: true } ? mortal : null;
}
