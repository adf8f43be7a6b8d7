/*
 * Runs one harness command per process: starts the drawing threads, matches the whole argument
 * list against the known shapes and returns the chosen command's result as the exit code.
 */
using Bramli.Tests;
using Bramli.Tests.Disk;
using Bramli.Tests.Hostile;
using Bramli.Tests.Kills;
using Bramli.Tests.Platform;
using Bramli.Tests.Speed;

// The players draw as the app does: large areas are shared among the drawing threads.
RowTeam.Start();

// The first arm that fits wins, and without a ".." the argument count must match exactly. So
// "tour" with a flow but no folder ends in Usage, as does "kill --times 0", which parses but fails
// the guard.
return args switch
{
    ["tour", var flow, var folder] => Tours.Run(flow, folder),
    ["tour", var flow, var folder, var filter] => Tours.Run(flow, folder, filter),
    ["monkey", var flow, "--seeds", .. var options] => Troop.Run(flow, options),
    ["kill"] => KillCommand.Run(KillCommand.UsualTimes),
    ["kill", "--times", var text] when int.TryParse(text, out var times) && times > 0 => KillCommand.Run(times),
    ["damage"] => DamageTests.EveryHarmToEveryFile(),
    [Victim.Command, var folder, .. var kill] => Victim.Run(folder, kill),
    [EarnKillTests.Command, var tile, var folder, var what] => EarnKillTests.Play(tile, folder, what),
    [UnwritableFolderTests.Command, var folder] => UnwritableFolderTests.PlayIn(folder),
    ["hostile", .. var only] => HostileCases.RunAll(only),
    [HostileCases.Command, var name] => HostileCases.Play(name),
    [HostileCases.Command, var name, HostileCases.Links] => HostileCases.Play(name, links: true),
    ["bench", .. var options] => Bench.Run(options),
    [Bench.PlayCommand, var part] => Bench.Play(part),
    [LampScene.Command] => LampScene.Run(),
    [LampScene.PhotoCommand] => LampScene.Run(photo: true),
    [LampScene.CheckCommand] => LampScene.Check(),
    [LampScene.SettleCommand] => LampScene.Settle(),
    [Suites.Command] => Suites.Print(),
    [LoudnessTable.Command] => LoudnessTable.Run(),
    _ => Usage(),
};

// Reached when no arm fits, an empty argument list included; its 2 becomes the exit code, so a
// mistyped command fails in a calling script.
static int Usage()
{
    Console.Error.WriteLine("Run ./dev to see the commands and their arguments.");
    return 2;
}
