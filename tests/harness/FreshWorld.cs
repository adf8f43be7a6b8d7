/*
 * Copies an object graph into a second load context by reflection. Import walks the values, Twin
 * finds each type's counterpart, and Load decides which assemblies get a counterpart at all. A
 * delegate is rebuilt from its twin method and its imported target, so calling it runs against the
 * second set of statics.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Bramli.Tests;

/// <summary>
/// A second copy of our assemblies, and so of every static field in them. Libraries and the server are shared.
/// <see cref="Import"/> carries a delegate across, with a copy of all that it captured.
/// </summary>
sealed class FreshWorld() : AssemblyLoadContext("Fresh world")
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Import(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        if (value is Delegate callback) return Import(callback);
        if (value is Type described) return Twin(described);

        var type = value.GetType();
        var twin = Twin(type);
        // A library object made only of library types is shared, not copied: what a script adds to
        // a captured List<string> reaches the caller.
        if (twin == type) return value;
        if (type.IsEnum) return Enum.ToObject(twin, Convert.ToInt64(value));
        if (value is Array array)
        {
            var items = Array.CreateInstanceFromArrayType(twin, array.Length);
            for (var i = 0; i < array.Length; i++) items.SetValue(Import(array.GetValue(i)), i);
            return items;
        }

        // Recorded before its fields are filled, so that a cycle finds this copy instead of
        // recursing for ever. No constructor runs.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Climbs both base chains in step, since DeclaredOnly yields one class's fields at a time,
        // private ones included.
        for (; type is not null; (type, twin) = (type.BaseType, twin.BaseType!))
            foreach (var field in type.GetFields(OwnFields))
                twin.GetField(field.Name, OwnFields)!.SetValue(copy, Import(field.GetValue(value)));
        return copy;
    }

    /// <summary>
    /// Null leaves the name to the default context, which shares that assembly.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("Bramli", StringComparison.OrdinalIgnoreCase) && name.Name != "Bramli.Server";

    Delegate Import(Delegate callback)
    {
        var method = callback.Method;
        // Both copies load from the same file, so tokens agree where overloads share a name.
        var twin = Twin(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .Single(other => other.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod) twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]);
        return Delegate.CreateDelegate(Twin(callback.GetType()), Import(callback.Target), twin);
    }

    /// <summary>
    /// Rebuilds arrays and generics from their parts: Action&lt;Child&gt; keeps the library's
    /// Action but takes Child's twin.
    /// </summary>
    Type Twin(Type type) =>
        type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : IsOurs(type.Assembly.GetName()) ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
        : type;
}
