/*
 * Makes the films, either one in this process or many by starting the same program again for each.
 * Main picks the case by its arguments: "make" and "storyboard" gather links and give them to
 * ShootApart, whose child processes come back through Main as "shoot" and end in Shoot. Results
 * travel only as exit codes: 0 for a finished film, 1 for a failed one and 2 for arguments that
 * fit no case.
 */
using System.Diagnostics;

namespace Bramli.Studio;

/// <summary>The program behind the films of <c>./dev media</c> and <c>./dev storyboard</c>.</summary>
static class Program
{
    const int FilmsAtOnce = 3;

    static int Main(string[] args)
    {
        var films = Film.All();
        switch (args)
        {
            case ["make", var folder]:
                // The added slash lets an argument with a trailing slash match: "ads/dentist/"
                // finds a film whose Folder is "ads/dentist". It is a plain prefix test, so an
                // empty argument matches each film.
                var stale = films.FindAll(film => (film.Folder + "/").StartsWith(folder) && Stamp.IsStale(film));
                Console.WriteLine($"Films: {stale.Count} stale.");
                return ShootApart(stale.Select(film => film.Link));
            case ["storyboard", var folder, .. var links]:
                // Links are not checked here. An unknown one fails the guard of "shoot" in its
                // child, which returns 2, and so this run returns 1.
                return ShootApart(links is [] ? films.Select(film => film.Link) : links, Directory.CreateDirectory(folder).FullName);
            case ["shoot", var link, .. var storyboards] when films.Find(film => film.Link == link) is { } film:
                return Shoot(film, storyboards.FirstOrDefault());
            default:
                Console.Error.WriteLine($"Usage: ./dev storyboard DIR [FILM..], of {string.Join(' ', films.Select(film => film.Link))}");
                return 2;
        }
    }

    static int Shoot(Film film, string? storyboards)
    {
        try
        {
            var seconds = storyboards is null ? Recorder.Record(film) : Recorder.Storyboard(film, storyboards);
            Console.WriteLine($"{film.Link,-28}{seconds,6:0.00} s");
            return 0;
        }
        catch (Exception problem) when (problem is IOException or InvalidOperationException or Media.SourceException)
        {
            // The exceptions named above become one line and exit code 1. Another kind ends the
            // process unhandled, which the parent counts as a failure too, as that code is not 0
            // either.
            Console.Error.WriteLine($"{film.Link}: {problem.Message}");
            return 1;
        }
    }

    // The engine has one world, so each film gets a process of its own.
    static int ShootApart(IEnumerable<string> links, params string[] more)
    {
        var failures = 0;
        Parallel.ForEachAsync(links, new ParallelOptions { MaxDegreeOfParallelism = FilmsAtOnce }, async (link, cancel) =>
        {
            // The assembly's path comes first because the dotnet host, as the running executable,
            // takes the program to run as its first argument. Main in the child then sees "shoot",
            // the link and, for a storyboard, the folder.
            using var shoot = Process.Start(Environment.ProcessPath!, [typeof(Program).Assembly.Location, "shoot", link, .. more]);
            await shoot.WaitForExitAsync(cancel);
            // Up to three of these bodies run at once, so a plain increment could lose a count.
            if (shoot.ExitCode != 0) Interlocked.Increment(ref failures);
        }).Wait();
        return failures == 0 ? 0 : 1;
    }
}
