/*
 * Builds the Game tab from the list of games and returns the tiles in the same order. Fill chooses
 * a grid by the number of games, then places one scaled signboard per game, row by row from the
 * top, with posts under the columns. Friends adds the looping figures in the layouts that leave
 * them room. Tile builds a signboard's contents and hands its progress parts to a ButtonEnterGame,
 * which drives them from then on.
 */
using YOQ.Common;

namespace Main;

/// <summary>The Game tab: a signboard for each of up to six games, as large as they fit, with friends where there is room.</summary>
static class GameTabLayout
{
    const float GroundY = -500;

    // The middle of the room that the signboards share.
    const float CentreY = -25;

    // From one signboard to the next, at full size.
    static readonly Vec2 Pitch = (930, 730);
    static readonly Vec2 PictureSize = (800, 600);

    public static CategoryGame Fill(Node tab, IReadOnlyList<HubGame> games)
    {
        // The centre also decides about the friends: two games, or five and more, are centred at
        // -255 and take the friends' room, while the other counts stay on the tab's middle and get
        // them.
        var (columns, scale, centreX) = games.Count switch
        {
            <= 1 => (1, 1.06f, MainSceneLayout.Middle),
            2 => (2, 0.82f, -255),
            3 or 4 => (2, 0.55f, MainSceneLayout.Middle),
            _ => (3, 0.55f, -255),
        };
        // Division rounded up: five games in three columns give (5 + 2) / 3 = 2 rows.
        var rows = (games.Count + columns - 1) / columns;
        var posts = tab.Add("Posts");
        if (centreX == MainSceneLayout.Middle) Friends(tab);

        var signboards = tab.Add("Signboards");
        List<ButtonEnterGame> tiles = [];
        foreach (var (row, inRow) in games.Chunk(columns).Index())
            foreach (var (column, game) in inRow.Index())
            {
                // A short last row is centred by its own length. With five games the second row
                // holds two, at offsets -0.5 and 0.5 of 930 * 0.55, so at x = -510.75 and 0.75;
                // the two rows stand at y = 175.75 and -225.75.
                var place = new Vec2(centreX, CentreY) + Pitch * scale * new Vec2(column - (inRow.Length - 1) / 2f, (rows - 1) / 2f - row);
                // The first row is never shorter than the others, so it alone sets the posts, one
                // pair per column.
                if (row == 0) Posts(posts, place.X, scale);
                var signboard = signboards.Add("Signboard", place).Scaled(scale);

                // Behind the row above, whose play buttons hang over it.
                signboard.SiblingIndex = 0;
                tiles.Add(Tile(signboard, game));
            }
        return new(tiles);
    }

    static void Posts(Node posts, float x, float scale)
    {
        // The gap between the posts shrinks with the signboard; the post pictures keep their size.
        foreach (var side in (int[])[-1, 1]) posts.AddImage(Art.GameTab.Post, at: (x + side * 270 * scale, GroundY));
    }

    static void Friends(Node tab)
    {
        foreach (var (index, balloon) in Art.GameTab.BalloonSet.Index())
        {
            // Neighbouring balloons differ in height, lean and period, so they do not sway in
            // step. Each clip ends at the angle it began with, which keeps the loop from jumping.
            var (node, lean) = (tab.AddImage(balloon, at: (-940, -170 + index % 2 * 60)).Node, 10 - index * 20);
            var seconds = 3 + index * 0.5f;
            node.Looping(new KeyframeClip().Turn(node, (0, lean - 4), (seconds / 2, lean + 4), (seconds, lean - 4)));
        }
        tab.AddBystander("tubor", at: (-965, -440), scale: 0.68f, "wave", "laugh");
        tab.AddBystander("zuri", at: (-780, -515), scale: 0.55f, "cheer", "jump");
        tab.AddBystander("uzo", at: (460, -505), scale: 0.54f, "jump", "cheer");
    }

    static ButtonEnterGame Tile(Node signboard, HubGame game)
    {
        var tile = signboard.Add(game.Channel.NameGame, size: Pitch);
        tile.Attach(new TouchArea());
        tile.AddImage(game.Tile()).Node.Size = PictureSize;

        // Clear itself, the panel is the parent of the whole progress display, so the tile can
        // show or hide all of it through one node.
        var panel = tile.Add("Progress", size: PictureSize).Attach(new Image { Color = Color.Clear });
        var shade = panel.Node.AddSheet("Shade", Palette.Ink.WithAlpha(0.55f));
        // The fill is the part still to load, held at the top: at 25% it is 0.75, and the picture
        // is uncovered from the bottom up.
        shade.FillFrom = FillFrom.Top;
        panel.Node.AddImage(Art.GameTab.ProgressDisc);
        var spinner = panel.Node.AddImage(Art.GameTab.Spinner).Node;
        spinner.Looping(new KeyframeClip().Turn(spinner, (0, 0), (2.5f, -360, Ease.Linear)));
        var percent = panel.Node.AddLabel("", 80, Palette.Ink, name: "Percent");

        tile.AddImage(Art.GameTab.Frame);
        var play = tile.AddImage(SharedArt.Buttons.Play, at: (0, -310)).Node;
        play.Looping(new KeyframeClip().Scale(play, (0, 1), (0.6f, 1.14f), (1.2f, 1)));
        play.Attach(new TouchArea());
        return tile.Attach(new ButtonEnterGame
        {
            ID = game.Id,
            NameGame = game.Channel.NameGame,
            LoadSceneSO = game.Channel,
            Url = game.Url,
            PanelImageDownloadProcess = panel,
            ImageDownloadProcess = shade,
            TextDownloadProcess = percent,
        });
    }
}
