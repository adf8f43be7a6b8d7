namespace Bramli.Tests;

public class SuitesTests
{
    [Fact]
    public void Every_test_runs_in_exactly_one_share_and_a_games_shares_bear_its_name()
    {
        var shares = Suites.Shares().ToList();
        foreach (var type in Suites.TestClasses)
            foreach (var method in Suites.Tests(type))
            {
                // A test runs in the share that names its class, or in one share for each of its cases when it has shares of its own.
                var byClass = shares.Count(share => share.Filter.Split('|').Contains($"FullyQualifiedName~{type.FullName}."));
                var byCase = Suites.Each(method).Select(filter => shares.Count(share => share.Filter == filter)).ToList();
                Assert.True(byClass == 1 && byCase.All(count => count == 0) || byClass == 0 && byCase.All(count => count == 1),
                    $"{type.FullName}.{method.Name}: {byClass} shares by its class, {string.Join(", ", byCase)} by its cases");
            }
        // The runner cuts a long argument short in a case's name, so two cases alike in their first characters would share a filter.
        var ownCases = shares.SelectMany(share => share.Filter.Split('|')).Where(filter => filter.StartsWith("DisplayName=")).ToList();
        Assert.Equal(ownCases.Count, ownCases.Distinct().Count());
        Assert.All(
            shares.Where(share => share.Filter.Contains("Bramli.Tests.Dentist.")), share => Assert.StartsWith("Dentist", share.Name));
        Assert.Contains(shares, share => share.Name.StartsWith("Dentist 1/"));
        Assert.Contains(shares, share => share.Filter == @"DisplayName=Bramli.Tests.Disk.DamageTests.Each_file_in_turn\(part: 3\)");
    }
}
