/*
 * Runs command-line tools in a folder that lives as long as the object: callers use the indexer
 * for their own reads and writes, pass bare file names to Run, and move out what they want to keep
 * before Dispose deletes the folder.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Bramli.Media;

/// <summary>A temporary folder in which outside programs are run.</summary>
public sealed class Workbench : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramli-media-");

    public string this[string file] => Path.Combine(folder.FullName, file);

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            // Read alongside the output: a program that fills the error pipe while nobody empties
            // it would stall, and ReadToEnd would wait for ever.
            var errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new IOException($"{program} failed: {errors.Result.Trim()}");
        }
        catch (Win32Exception e)
        {
            throw new IOException($"{program} could not be started", e);
        }
    }

    public void Dispose() => folder.Delete(recursive: true);
}
