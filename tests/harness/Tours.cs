/*
 * Finds by reflection the methods marked with a TourAttribute and plays those of one flow, so that
 * their pictures gather in a folder. All lists and orders them, Run narrows the list by flow and
 * name, and Play invokes one. A stretch that throws is reported and counted, and the next is
 * played.
 */
using System.Reflection;

namespace Bramli.Tests;

/// <summary><c>./dev tour FLOW DIR [NAME]</c>: plays the flow's stretches, or those whose class or method name contains NAME.</summary>
static class Tours
{
    /// <summary>Every stretch of every flow, in the order in which a tour plays them.</summary>
    public static List<(string Flow, string Name, MethodInfo Method)> All() =>
        (from type in typeof(Tours).Assembly.GetTypes()
         from method in type.GetMethods()
         let tour = method.GetCustomAttribute<TourAttribute>()
         where tour is not null && (method.IsStatic || !type.IsAbstract)
         orderby tour.Order, type.Name, method.MetadataToken
         select (tour.Flow, Name: $"{type.Name}.{method.Name}", Method: method)).ToList();

    /// <summary>Plays one stretch.</summary>
    public static void Play(MethodInfo method) =>
        method.Invoke(method.IsStatic ? null : Activator.CreateInstance(method.ReflectedType!), null);

    /// <summary>
    /// Returns 2 when nothing matches, before the folder is touched, 1 when a stretch failed and 0
    /// otherwise. An empty filter matches every name.
    /// </summary>
    public static int Run(string flow, string folder, string filter = "")
    {
        var all = All();
        var chosen = all.FindAll(tour => tour.Flow == flow && tour.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"Nothing to tour. The flows are: {string.Join(", ", all.Select(tour => tour.Flow).Distinct().Order())}");
            return 2;
        }

        // The three question marks take any characters, so the digits are checked as well:
        // 007-x.png goes, old-x.png stays.
        var earlier = Directory.CreateDirectory(folder).GetFiles("???-*.png").Where(file => file.Name[..3].All(char.IsAsciiDigit));
        foreach (var picture in earlier) picture.Delete();
        Album.Folder = folder;
        var failed = 0;
        foreach (var (_, name, method) in chosen)
        {
            // Reflection wraps what a stretch or its constructor throws, so the cause is the inner
            // exception.
            try { Play(method); }
            catch (TargetInvocationException error)
            {
                failed++;
                Console.Error.WriteLine($"{name} failed: {error.InnerException}");
            }
        }
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return failed == 0 ? 0 : 1;
    }
}
