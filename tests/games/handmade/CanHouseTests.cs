using Korvane.Handmade1;
using Korvane.Handmade1.Level5;

namespace Bramli.Tests.Handmade;

/// <summary>The can house's own behaviour, in the real level.</summary>
public class CanHouseTests
{
    [Fact]
    public void Dev_the_can_house_is_built() => Play.App(child =>
    {
        Houses.Enter(child);
        Houses.ToMap(child);
        Houses.IntoLevel(child, island: 4);
        var player = new CanHousePlayer(child);
        child.Repeat(player.Act, () => player.IsDone, within: 400, what: "the can house");
    });
}
