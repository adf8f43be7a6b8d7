/*
 * Runs the built packer as its own process on sources written to a temporary folder, and checks
 * its exit code, its error stream and what it leaves in the out folder. Write puts a source in
 * place and Pack runs the tool over all of them, so a test can change the sources between two runs
 * and compare.
 */
using System.Diagnostics;

namespace Bramli.Tests;

public sealed class PackerTests : IDisposable
{
    const string Dot = "<symbol id='dot'><circle r='9'/></symbol>";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("art/bad.svg", "<svg>\n<g>\n</svg>", 3, "does not match")]
    [InlineData("art/bad.svg", "<svg>\n<symbol id='a'>\n<use href='#b'/></symbol></svg>", 3, "\"b\"")]
    [InlineData("art/bad.svg", "<svg>\n<symbol id='a'><path d='M0 0Q5'/></symbol></svg>", 2, "malformed")]
    [InlineData("art/bad.svg", "<svg>\n<symbol id='a'><use href='#a'/></symbol></svg>", 2, "itself")]
    [InlineData("art/twin.svg", $"<svg>\n\n{Dot}</svg>", 3, "taken")]
    [InlineData("art/bad.rig", "part dot\npart arm on dot", 2, "no picture \"arm\"")]
    [InlineData("art/bad.rig", "part dot\nanim go 1\n  leg turn 0 5", 3, "no bone \"leg\"")]
    [InlineData("art/bad.rig", "part dot\nanim go 1\n  dot turn 0 2:5", 3, "after the end")]
    [InlineData("sound/bad.ogg", "OggS", 1, "Ogg Vorbis")]
    public void A_bad_source_fails_with_its_file_and_line(string file, string text, int line, string complaint)
    {
        // Gives the rigs a dot to refer to, and the twin a name to clash with.
        Write("art/good.svg", $"<svg>{Dot}</svg>");
        Write(file, text);
        var (exitCode, errors) = Pack();
        Assert.Equal(1, exitCode);
        Assert.Contains($"{Path.GetFileName(file)}({line}): error", errors);
        Assert.Contains(complaint, errors);
    }

    [Fact]
    public void Only_what_changed_is_drawn_again_and_what_was_deleted_goes()
    {
        Write("art/kept.svg", $"<svg>{Dot}</svg>");
        var doomed = Write("art/doomed.svg", "<svg viewBox='0 0 9 9'><circle r='9'/></svg>");
        Assert.Equal((0, ""), Pack());
        var drawn = CacheTimes();

        File.Delete(doomed);
        Assert.Equal((0, ""), Pack());
        // One cache file is left, and its time is among those of the first run; drawing it again
        // would have given it a new one.
        Assert.Contains(Assert.Single(CacheTimes()), drawn);
        var names = File.ReadAllText(Path.Combine(folder.Path, "out", "Names.g.cs"));
        Assert.Equal((true, false), (names.Contains(" Dot "), names.Contains(" Doomed ")));

        DateTime[] CacheTimes() => [.. Directory.GetFiles(Path.Combine(folder.Path, "out", "cache")).Select(File.GetLastWriteTimeUtc)];
    }

    string Write(string file, string text)
    {
        // The packer is given the folder above, so step is a folder of sources within it.
        var path = Path.Combine(folder.Path, "step", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    (int ExitCode, string Errors) Pack()
    {
        // The packer is built beside the tests: from X/tests/debug this leads to
        // X/Bramli.Packer/debug, so both come from the same configuration.
        var built = new DirectoryInfo(AppContext.BaseDirectory);
        var packer = Path.Combine(built.Parent!.Parent!.FullName, "Bramli.Packer", built.Name, "Bramli.Packer.dll");
        string[] arguments = [packer, "pack", folder.Path, Path.Combine(folder.Path, "out"), "Sample"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        // Read before waiting: a packer that filled the pipe would otherwise never exit.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
