using vendix.dentist;
using YOQ.Ads;

namespace Bramli.Tests.Speed;

public class LeftoverTests
{
    [Fact]
    public void Rounds_of_hub_level_hub_leave_nothing_over() => Play.App(child =>
    {
        // The first rounds make what is made once, the ads of both sources among it: every third is our own.
        Stored.SetInt(ConstValue.ShowAdCountKey, 2);
        foreach (var level in Levels.All.Take(2)) Round.Play(child, level);
        var before = Census.Take(child);
        foreach (var level in Levels.All.Take(2)) Round.Play(child, level);
        var leftOver = Census.Take(child).Beyond(before);
        Assert.True(leftOver is [], string.Join('\n', leftOver));
    });
}
