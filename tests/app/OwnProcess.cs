using System.Diagnostics;

namespace Bramli.Tests;

/// <summary>Runs a command of the tests' executable in a process of its own, for what cannot be done to a test's.</summary>
static class OwnProcess
{
    /// <summary>Only so that a process that hangs fails its test instead of hanging the run.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <param name="under">A program and its arguments, which prepares the ground and then runs the rest of its command line.</param>
    public static (int Code, string Output) Run(string[] command, params string[] under)
    {
        string[] line = [.. under, "dotnet", typeof(OwnProcess).Assembly.Location, .. command];
        var start = VirtualScreen.Command(line[0], line[1..]);

        // A killed runtime would leave its debugger's pipes behind, and a short run does not repay profiling.
        (start.Environment["DOTNET_EnableDiagnostics"], start.Environment["DOTNET_TieredPGO"]) = ("0", "0");
        using var process = Process.Start(start)!;
        return VirtualScreen.Outcome(process, Patience);
    }
}
