using System.Buffers;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bramli.Engine;

/// <summary>
/// The pixel loops ask to be compiled with every optimisation, so a ready-to-run build carries no code for them and the JIT compiles
/// each where it is first called: in a frame of the splash, for some milliseconds. Compiling them at start, off the main thread,
/// while the window opens, spares those frames.
/// </summary>
public static class Precompile
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>Returns at once; what the main thread reaches first, it waits for as it would have anyway.</summary>
    public static Task HotLoops() => Task.Run(() =>
    {
        RowTeam.Start();
        // The framework's shared pool of pixels is not precompiled for them, and the first layer drawn would compile it in its frame.
        ArrayPool<uint>.Shared.Return(ArrayPool<uint>.Shared.Rent(1 << 12));
        foreach (var type in typeof(Precompile).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            foreach (var method in type.GetMethods(Declared).Where(IsHot))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    });

    static bool IsHot(MethodInfo method) => !method.ContainsGenericParameters && !method.IsAbstract
        && method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization);
}
