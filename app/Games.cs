namespace Bramli.App;

/// <summary>The games, in the order of their tiles. A game joins the app by an entry here.</summary>
static class Games
{
    public static IReadOnlyList<GameEntry> All =>
    [
    ];
}
