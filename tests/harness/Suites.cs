using System.Reflection;

namespace Bramli.Tests;

/// <summary>
/// The shares of a full run, each played by a test process of its own. A game's tests are those in its namespace, such as
/// <c>Bramli.Tests.Dentist</c>, and its shares bear its name; what lies in no game's namespace is shared ground. No share
/// holds more than a set number of cases, so that no process grows with the number of games, and a test of minutes has a share
/// of its own (<see cref="ShareEachTestAttribute"/>).
/// </summary>
static class Suites
{
    public const string Command = "suites";

    // Each fresh world stays loaded until its process ends, so the memory of a process grows with its cases.
    const int LargestShare = 75;

    /// <summary>One line for each share: its name, its filter and the number of cases it holds, between tabs.</summary>
    public static int Print()
    {
        foreach (var (name, filter) in Shares()) Console.WriteLine($"{name}\t{filter}\t{CasesOf(filter)}");
        return 0;
    }

    /// <summary>The cases that a share's filter holds: each case it names, and all of each class it names.</summary>
    public static int CasesOf(string filter)
    {
        var classes = TestClasses.ToDictionary(type => $"FullyQualifiedName~{type.FullName}.");
        return filter.Split('|').Sum(part => classes.TryGetValue(part, out var type) ? Cases(type) : 1);
    }

    /// <summary>The classes whose tests xunit runs.</summary>
    public static IEnumerable<Type> TestClasses => typeof(Suites).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false } && Cases(type) > 0);

    public static IEnumerable<(string Name, string Filter)> Shares()
    {
        var groups = TestClasses.GroupBy(Group).OrderBy(group => group.Key, StringComparer.Ordinal);
        foreach (var group in groups)
        {
            var classes = group.OrderBy(type => type.FullName, StringComparer.Ordinal).ToList();
            // The cases of the classes with shares of their own count too: taking the slowest out of the packing does not fold the
            // rest into fewer shares.
            var count = Math.Max(1, (int)Math.Ceiling(classes.Sum(Cases) / (double)LargestShare));
            List<string> shares =
            [
                .. Pack([.. classes.Where(type => !HasOwnShares(type))], count)
                    .Where(share => share.Count > 0)
                    .Select(share => string.Join('|', share.Select(type => $"FullyQualifiedName~{type.FullName}."))),
                .. classes.Where(HasOwnShares).SelectMany(OwnShares),
            ];
            foreach (var (index, filter) in shares.Index())
                yield return (shares.Count == 1 ? group.Key : $"{group.Key} {index + 1}/{shares.Count}", filter);
        }
    }

    /// <summary>
    /// The filter of the share that runs each case of a test, where its class has shares of its own; otherwise the filter of each
    /// case, by the name that the runner shows: the test's, or each row's of a table of cases.
    /// </summary>
    public static IEnumerable<string> Each(MethodInfo method)
    {
        var type = method.ReflectedType!;
        if (!HasOwnShares(type)) return Filters(method);
        var shares = OwnShares(type).Select(share => (Filter: share, Cases: share.Split('|'))).ToList();
        return Filters(method).Select(filter => shares.First(share => share.Cases.Contains(filter)).Filter);
    }

    static bool HasOwnShares(Type type) =>
        type.IsDefined(typeof(ShareEachTestAttribute)) || type.IsDefined(typeof(DealtAmongAttribute));

    /// <summary>The shares of a class that has shares of its own: one for each case, or its cases dealt in turn among a number.</summary>
    static IEnumerable<string> OwnShares(Type type)
    {
        List<string> cases = [.. Tests(type).SelectMany(Filters)];
        var among = Math.Min(type.GetCustomAttribute<DealtAmongAttribute>()?.Shares ?? cases.Count, cases.Count);
        return Enumerable.Range(0, among).Select(share => string.Join('|', cases.Where((_, i) => i % among == share)));
    }

    /// <summary>The filter of a test, or of each row of its tables of cases, by the name that the runner shows.</summary>
    static IEnumerable<string> Filters(MethodInfo method)
    {
        var name = $"{method.ReflectedType!.FullName}.{method.Name}";
        var rows = Rows(method);
        if (rows is []) return [$"FullyQualifiedName={name}"];
        var parameters = method.GetParameters();
        return rows.Select(row => "DisplayName=" + Escaped(
            $"{name}({string.Join(", ", parameters.Zip(row, (parameter, value) => $"{parameter.Name}: {Shown(value)}"))})"));
    }

    // As the runner writes an argument in a test's name (a long text cut short, with an ellipsis), by the runner's own formatter.
    static string Shown(object? value) => Xunit.Sdk.ArgumentFormatter.Format(value);

    static string Escaped(string value) => string.Concat(value.Select(c => @"\()&|=!~".Contains(c) ? $"\\{c}" : $"{c}"));

    /// <summary>The test methods of a class, in the order of their names.</summary>
    public static IEnumerable<MethodInfo> Tests(Type type) => type
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
        .Where(method => method.IsDefined(typeof(FactAttribute), inherit: true))
        .OrderBy(method => method.Name, StringComparer.Ordinal);

    /// <summary>The game or the part of the tests that a class belongs to: the namespace under ours, or the shared ground.</summary>
    static string Group(Type type) =>
        type.Namespace?.Split('.') is ["Bramli", "Tests", var part, ..] ? part : "Shared";

    static List<List<Type>> Pack(List<Type> classes, int count)
    {
        List<List<Type>> shares = [];
        var total = classes.Sum(Cases);
        var (share, filled) = (new List<Type>(), 0);
        foreach (var type in classes)
        {
            if (share.Count > 0 && filled + Cases(type) > total / (double)count + 1 && shares.Count < count - 1)
            {
                shares.Add(share);
                (share, filled) = ([], 0);
            }
            share.Add(type);
            filled += Cases(type);
        }
        shares.Add(share);
        return shares;
    }

    /// <summary>The test cases of a class, as near as its attributes tell.</summary>
    static int Cases(Type type) => Tests(type).Sum(method => Math.Max(1, Rows(method).Count));

    /// <summary>The rows of a test's tables of cases, those of a member that cannot be read without arguments left out.</summary>
    static List<object?[]> Rows(MethodInfo method) =>
    [
        .. method.GetCustomAttributes<InlineDataAttribute>().Select(row => row.GetData(method).Single()),
        .. method.GetCustomAttributes<MemberDataAttribute>()
            .SelectMany(data => Rows(data.MemberType ?? method.ReflectedType!, data.MemberName)),
    ];

    static IEnumerable<object?[]> Rows(Type type, string member)
    {
        const BindingFlags statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        var value = type.GetProperty(member, statics)?.GetValue(null)
            ?? type.GetMethod(member, statics, Type.EmptyTypes)?.Invoke(null, null)
            ?? type.GetField(member, statics)?.GetValue(null);
        return value is System.Collections.IEnumerable rows ? rows.Cast<object?>().Select(row => row as object?[] ?? [row]) : [];
    }
}

/// <summary>
/// Each test of a class so marked, and each row of its tables of cases, is a share of its own, as each takes minutes where most
/// take seconds: packed by their number, they would make one share that the whole run waits for.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class ShareEachTestAttribute : Attribute;

/// <summary>
/// The cases of a class so marked, each test and each row of its tables, are dealt in turn among that many shares of its own. A
/// class runs its tests one after another, so one of many long cases would make one share that the whole run waits for.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class DealtAmongAttribute(int shares) : Attribute
{
    public int Shares { get; } = shares;
}
