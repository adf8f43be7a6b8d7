using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bramli.Engine;

/// <summary>Marks engine state that belongs to one component and so is copied with it, rather than shared by the copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class CopiedAlongAttribute : Attribute;

/// <summary>
/// Makes the components of a copied branch point at the copy. A reference into the branch (a node, a component, a handler
/// bound to one, a closure that holds one) is replaced by its copy; one that points outside stays. Arrays, lists, sets,
/// dictionaries and queues are copied, so no two components share one; anything else is shared, as pictures and settings are.
/// </summary>
sealed class Copying
{
    static readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];
    static readonly Dictionary<Type, bool> plain = [];
    static readonly Func<object, object> shallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public void Pair(object original, object copy) => copies[original] = copy;

    /// <summary>Points the fields of a copied component, below <see cref="Component"/> itself, at the copy.</summary>
    public void Remap(Component copy)
    {
        for (var type = copy.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
            RemapFields(copy, type);
    }

    object? Map(object? value)
    {
        if (value is null || value is string) return value;
        if (copies.TryGetValue(value, out var known)) return known;
        var type = value.GetType();
        return value switch
        {
            IMortal => value,
            Delegate handler => Remember(value, MapDelegate(handler)!),
            Array array => MapArray(array),
            _ when type.IsValueType => IsPlain(type) ? value : MapStruct(value),
            _ when type.IsGenericType && IsCollection(type.GetGenericTypeDefinition()) => MapCollection(value, type),
            _ when IsClosure(type) || type == typeof(Pose) || type.IsDefined(typeof(CopiedAlongAttribute)) => MapObject(value),
            _ => value,
        };
    }

    object Remember(object original, object copy) => copies[original] = copy;

    Delegate? MapDelegate(Delegate handler)
    {
        if (handler.HasSingleTarget)
        {
            var target = handler.Target;
            var mapped = Map(target);
            return ReferenceEquals(mapped, target) ? handler : Delegate.CreateDelegate(handler.GetType(), mapped, handler.Method);
        }
        return Delegate.Combine([.. handler.GetInvocationList().Select(MapDelegate)]);
    }

    Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        Remember(array, copy);
        if (array.Rank == 1 && !IsPlain(array.GetType().GetElementType()!))
            for (var i = 0; i < copy.Length; i++) copy.SetValue(Map(copy.GetValue(i)), i);
        return copy;
    }

    object MapCollection(object collection, Type type)
    {
        var items = ((IEnumerable)collection).Cast<object?>().ToList();
        var copy = Activator.CreateInstance(type, type.GetConstructor([typeof(int)]) is null ? [] : [items.Count])!;
        Remember(collection, copy);
        if (copy is IDictionary dictionary)
            foreach (var item in items)
            {
                var pair = item!.GetType();
                dictionary.Add(Map(pair.GetProperty("Key")!.GetValue(item))!, Map(pair.GetProperty("Value")!.GetValue(item)));
            }
        else
        {
            var add = type.GetMethod("Add") ?? type.GetMethod("Enqueue")!;
            foreach (var item in items) add.Invoke(copy, [Map(item)]);
        }
        return copy;
    }

    object MapStruct(object boxed)
    {
        var copy = shallowCopy(boxed);
        RemapFields(copy, boxed.GetType());
        return copy;
    }

    object MapObject(object original)
    {
        var copy = shallowCopy(original);
        Remember(original, copy);
        for (var type = original.GetType(); type is not null && type != typeof(object); type = type.BaseType) RemapFields(copy, type);
        return copy;
    }

    void RemapFields(object copy, Type type)
    {
        foreach (var field in FieldsOf(type))
        {
            var value = field.GetValue(copy);
            var mapped = Map(value);
            if (!ReferenceEquals(mapped, value)) field.SetValue(copy, mapped);
        }
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsOf.TryGetValue(type, out var fields)) return fields;
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return fieldsOf[type] = [.. type.GetFields(own).Where(field => !IsPlain(field.FieldType))];
    }

    /// <summary>Whether a value of this type can hold no reference, so that a copy of its bits is a copy.</summary>
    static bool IsPlain(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string)) return true;
        if (!type.IsValueType) return false;
        if (plain.TryGetValue(type, out var known)) return known;
        plain[type] = true; // a struct cannot hold itself
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return plain[type] = type.GetFields(all).All(field => IsPlain(field.FieldType));
    }

    static bool IsCollection(Type definition) =>
        definition == typeof(List<>) || definition == typeof(Dictionary<,>)
        || definition == typeof(HashSet<>) || definition == typeof(Queue<>);

    // What a lambda captures lives in an object that the compiler made for it.
    static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass");
}
