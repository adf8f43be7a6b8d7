/*
 * Plays each chosen case as one test, in a process of its own.
 */
namespace Bramli.Tests.Hostile;

public class HostileTests
{
    public static TheoryData<string> Handful => [.. HostileCases.Handful];

    [Theory, MemberData(nameof(Handful))]
    public void A_lying_server_leaves_memory_bounded_and_a_way_on(string name)
    {
        var (held, verdict) = HostileCases.RunOne(name);
        // If the process printed no verdict, this holds its last 15 output lines.
        Assert.True(held, verdict);
    }
}
