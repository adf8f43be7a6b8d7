using Bramli.Tests;
using Bramli.Tests.Platform;

return args switch
{
    ["tour", var flow, var folder] => Tours.Run(flow, folder),
    ["tour", var flow, var folder, var filter] => Tours.Run(flow, folder, filter),
    ["monkey", var flow, "--seeds", var seeds] => Troop.Run(flow, seeds),
    [LampScene.Command] => LampScene.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Run ./dev to see the commands and their arguments.");
    return 2;
}
