namespace Bramli.Tests;

public class SuitesTests
{
    [Fact]
    public void Every_test_class_runs_in_exactly_one_share_and_a_games_shares_bear_its_name()
    {
        var shares = Suites.Shares().ToList();
        foreach (var type in Suites.TestClasses)
        {
            var name = $"{type.FullName}.Method";
            var holders = shares.Where(share => share.Filter.Split('|').Any(part => name.Contains(part["FullyQualifiedName~".Length..])));
            Assert.Single(holders);
        }
        Assert.All(shares.Where(share => share.Filter.Contains("Bramli.Tests.Dentist.")), share => Assert.StartsWith("Dentist", share.Name));
        Assert.Contains(shares, share => share.Name.StartsWith("Dentist 1/"));
    }
}
