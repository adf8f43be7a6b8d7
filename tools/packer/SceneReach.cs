using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;

namespace Bramli.Packer;

/// <summary>
/// Reads a built game and finds, for each of its scenes, the strings that the code it can reach holds: the typed names of its
/// pictures, rigs and sounds among them. It errs on the side of more: a type that is made, or named as a generic argument or by
/// typeof, brings every method it has, since the engine may call any of them; a template registered under a name comes with any
/// code that holds that name, and with every scene when only the framework holds it.
/// </summary>
sealed class SceneReach
{
    const string SceneType = "Bramli.Engine.Scene", ResourcesType = "Bramli.Engine.Resources";
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    readonly Assembly game;
    readonly Dictionary<string, List<MethodBase>> registered = [];
    readonly List<MethodBase> everywhere = [];

    /// <param name="assemblies">The game's assembly first, then all that it references.</param>
    public SceneReach(IReadOnlyList<string> assemblies)
    {
        var byName = assemblies.GroupBy(path => Path.GetFileNameWithoutExtension(path))
            .ToDictionary(paths => paths.Key, paths => paths.First());
        var context = new AssemblyLoadContext("game", isCollectible: false);
        context.Resolving += (_, name) =>
            byName.TryGetValue(name.Name ?? "", out var path) ? context.LoadFromAssemblyPath(Path.GetFullPath(path)) : null;
        game = context.LoadFromAssemblyPath(Path.GetFullPath(assemblies[0]));
        FindRegistrations();
    }

    /// <summary>The game's scenes, by name, from its static properties and lists, with the method that lays each out.</summary>
    public IReadOnlyDictionary<string, MethodBase> Scenes()
    {
        Dictionary<string, MethodBase> scenes = [];
        foreach (var type in Types())
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                if (property.GetIndexParameters().Length > 0 || !HoldsScenes(property.PropertyType)) continue;
                var value = property.GetValue(null);
                IEnumerable<object> found = value is System.Collections.IEnumerable many and not string ? many.Cast<object>()
                    : value is null ? []
                    : [value];
                foreach (var scene in found)
                {
                    var name = (string)scene.GetType().GetProperty("Name")!.GetValue(scene)!;
                    var layout = (Delegate)scene.GetType().GetProperty("Layout")!.GetValue(scene)!;
                    scenes.TryAdd(name, layout.Method);
                }
            }
        return scenes;
    }

    /// <summary>
    /// Every string that the code reachable from a layout holds. The other scenes' layouts are not followed: making a scene
    /// names its layout, but only loading it runs it.
    /// </summary>
    public HashSet<string> Strings(MethodBase layout, IEnumerable<MethodBase> others)
    {
        var walk = new Walk(this);
        foreach (var other in others) walk.Bar(other);
        walk.Reach(layout);
        foreach (var make in everywhere) walk.Reach(make);
        walk.Run();
        return walk.Strings;
    }

    IEnumerable<Type> Types()
    {
        try { return game.GetTypes(); }
        catch (ReflectionTypeLoadException partly) { return partly.Types.OfType<Type>(); }
    }

    static bool HoldsScenes(Type type) => type.FullName == SceneType
        || (type.IsGenericType && type.GetGenericArguments() is [var item] && item.FullName == SceneType
            && typeof(System.Collections.IEnumerable).IsAssignableFrom(type));

    /// <summary>Which templates the game registers under which names, and which of those names no code of the game holds.</summary>
    void FindRegistrations()
    {
        List<(string Name, MethodBase Make, MethodBase By)> found = [];
        Dictionary<string, int> holders = [];
        foreach (var method in Methods())
        {
            string? name = null;
            MethodBase? make = null;
            foreach (var (code, operand) in Instructions(method))
            {
                if (code == OpCodes.Ldstr && operand is string text)
                {
                    (name, make) = (text, null);
                    holders[text] = holders.GetValueOrDefault(text) + 1;
                }
                else if ((code == OpCodes.Ldftn || code == OpCodes.Ldvirtftn) && operand is MethodBase target) make = target;
                else if (code == OpCodes.Call && operand is MethodBase { Name: "Register" } call
                    && call.DeclaringType?.FullName == ResourcesType && name is not null && make is not null)
                    found.Add((name, make, method));
            }
        }
        foreach (var (name, make, _) in found)
        {
            (registered.TryGetValue(name, out var list) ? list : registered[name] = []).Add(make);
            // Held only where it is registered: the framework asks for it, so any scene may.
            if (holders.GetValueOrDefault(name) <= found.Count(other => other.Name == name)) everywhere.Add(make);
        }
    }

    IEnumerable<MethodBase> Methods() =>
        Types().SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)));

    bool IsGame(Type? type) => type is not null && type.Assembly == game;

    static bool IsContent(Type type) => type.Namespace?.EndsWith(".Content", StringComparison.Ordinal) == true;

    /// <summary>The instructions of a method body, with their operands resolved where they name a method, field, type or string.</summary>
    IEnumerable<(OpCode Code, object? Operand)> Instructions(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        var module = method.Module;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            short value = il[at++];
            if (value == 0xfe) value = (short)(0xfe00 | il[at++]);
            if (!codes.TryGetValue(value, out var code))
                throw new InvalidDataException($"{method.DeclaringType}.{method.Name} has an unknown instruction.");
            object? operand = null;
            switch (code.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: at += 8; break;
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                case OperandType.InlineBrTarget or OperandType.InlineI or OperandType.ShortInlineR or OperandType.InlineSig: at += 4; break;
                default:
                    var token = BitConverter.ToInt32(il, at);
                    at += 4;
                    operand = Resolve(module, code.OperandType, token, typeArguments, methodArguments);
                    break;
            }
            yield return (code, operand);
        }
    }

    static object? Resolve(Module module, OperandType kind, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return kind switch
            {
                OperandType.InlineString => module.ResolveString(token),
                OperandType.InlineMethod => module.ResolveMethod(token, typeArguments, methodArguments),
                OperandType.InlineField => module.ResolveField(token, typeArguments, methodArguments),
                OperandType.InlineType => module.ResolveType(token, typeArguments, methodArguments),
                _ => module.ResolveMember(token, typeArguments, methodArguments),
            };
        }
        // A member of a library that is not at hand cannot lead back into the game.
        catch (Exception problem)
            when (problem is FileNotFoundException or TypeLoadException or ArgumentException or MissingMemberException)
        {
            return null;
        }
    }

    /// <summary>One scene's search: methods still to read, and the types whose every method is already queued.</summary>
    sealed class Walk(SceneReach reach)
    {
        readonly HashSet<MethodBase> seen = [];
        readonly HashSet<Type> made = [];
        readonly HashSet<Type> touched = [];
        readonly Queue<MethodBase> queue = [];

        readonly HashSet<MethodBase> barred = [];
        readonly Dictionary<MethodBase, MethodBase?> from = [];
        MethodBase? current;

        public HashSet<string> Strings { get; } = [];

        public void Bar(MethodBase method) => barred.Add(method.Module.ResolveMethod(method.MetadataToken)!);

        /// <summary>How a method was reached, for a look at why a scene holds what it holds.</summary>
        public string Trail(MethodBase? method) =>
            method is null ? "" : $"{method.DeclaringType?.Name}.{method.Name} < {Trail(from.GetValueOrDefault(method))}";

        public void Reach(MethodBase method)
        {
            // Methods that the runtime makes, such as a delegate's Invoke, have no body of their own.
            if (!reach.IsGame(method.DeclaringType) || (method.MetadataToken & 0xffffff) == 0) return;
            // The open definition: generic code is read once, whatever it is made over.
            var target = method.Module.ResolveMethod(method.MetadataToken)!;
            if (barred.Contains(target) || !seen.Add(target)) return;
            from[target] = current;
            queue.Enqueue(target);
            Touch(target.DeclaringType!);
        }

        public void Run()
        {
            var why = Environment.GetEnvironmentVariable("BRAMLI_PACKER_WHY");
            while (queue.TryDequeue(out var method))
                foreach (var (code, operand) in reach.Instructions(current = method))
                    switch (operand)
                    {
                        case string text:
                            if (text == why) Console.Error.WriteLine($"{why}: {Trail(method)}");
                            if (Strings.Add(text) && reach.registered.TryGetValue(text, out var makes)) makes.ForEach(Reach);
                            break;
                        case MethodBase called:
                            Reach(called);
                            foreach (var argument in Arguments(called)) Make(argument);
                            if (code == OpCodes.Newobj && called.DeclaringType is { } made) Make(made);
                            break;
                        case FieldInfo field:
                            if (field.DeclaringType is { } owner) Touch(owner);
                            break;
                        case Type type:
                            if (code == OpCodes.Ldtoken && reach.IsGame(type) && IsContent(type)) All(type);
                            else Make(type);
                            break;
                    }
        }

        static IEnumerable<Type> Arguments(MethodBase method) =>
            (method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : [])
                .Concat(method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : []);

        /// <summary>A type that is made, or named where it might be: the engine may call any method of it, or of a base.</summary>
        void Make(Type type)
        {
            if (type.HasElementType) type = type.GetElementType()!;
            if (type.IsGenericParameter) return;
            if (type.IsGenericType)
                foreach (var argument in type.GetGenericArguments()) Make(argument);
            if (type.IsGenericType && !type.IsGenericTypeDefinition) type = type.GetGenericTypeDefinition();
            if (!reach.IsGame(type) || !made.Add(type)) return;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))) Reach(method);
            if (type.BaseType is { } parent) Make(parent);
            Touch(type);
        }

        /// <summary>Typed names reached by typeof, as a sound catalogue fills its fields: all of them and their folders'.</summary>
        void All(Type type)
        {
            Make(type);
            foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)) All(nested);
        }

        void Touch(Type type)
        {
            if (type.IsGenericParameter) return;
            if (type.IsGenericType && !type.IsGenericTypeDefinition) type = type.GetGenericTypeDefinition();
            if (!reach.IsGame(type) || !touched.Add(type)) return;
            if (type.TypeInitializer is { } initializer) Reach(initializer);
            if (type.DeclaringType is { } outer) Touch(outer);
        }
    }
}
