using System.Diagnostics;

namespace Bramli.Tests.Speed;

/// <summary>
/// The release as a parent installs it, runtime included, beside the program that parents would install in its place, as the
/// system's package manager says: what it and the packages it depends on take, of those this machine lacks.
/// </summary>
static class InstallSize
{
    const string Peer = "gcompris-qt";

    // At most this many times the peer's size.
    const double Reach = 1.4;

    public static void Measure()
    {
        Console.WriteLine("\nThe installed app:");
        if (Environment.GetEnvironmentVariable("BRAMLI_RELEASE") is not { } release || !Directory.Exists(release))
        {
            Console.WriteLine("  no release was made (BRAMLI_RELEASE)");
            return;
        }
        var files = Directory.GetFiles(release, "*", SearchOption.AllDirectories).Select(path => new FileInfo(path)).ToList();
        var size = files.Sum(file => file.Length) / Figure.MiB;
        var served = files.Where(file => file.FullName.Contains("/served/")).Sum(file => file.Length) / Figure.MiB;
        var content = "the games' packages, the cartoons and our ads, which the local server hands out, "
            + $"{served:0.0} MiB; each of {files.Count} files once";
        if (PeerSize() is not { } peer)
        {
            Console.WriteLine($"  {"Release, runtime included",-32}{size,8:0.0} MiB  {content}; {Peer} could not be measured here");
            return;
        }
        Figure.Print("Release, runtime included", size / peer, Reach, "x", $"{size:0.0} MiB beside {peer:0.0} MiB of {Peer}; {content}");
    }

    /// <summary>MiB, from the sizes that the packages declare, of the peer and the packages that installing it would add.</summary>
    static double? PeerSize()
    {
        try
        {
            var adds = Run("apt-get", "-s", "install", "--no-install-recommends", Peer).Split('\n')
                .Where(line => line.StartsWith("Inst ", StringComparison.Ordinal)).Select(line => line.Split(' ')[1]).ToArray();
            if (adds.Length == 0) return null;
            var kib = Run("apt-cache", ["show", "--no-all-versions", .. adds]).Split('\n')
                .Where(line => line.StartsWith("Installed-Size:", StringComparison.Ordinal))
                .Sum(line => long.Parse(line["Installed-Size:".Length..]));
            return kib / 1024.0;
        }
        catch (Exception problem) when (problem is System.ComponentModel.Win32Exception or FormatException)
        {
            return null;
        }
    }

    static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
