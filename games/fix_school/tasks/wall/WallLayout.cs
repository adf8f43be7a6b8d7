using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;

namespace brimo.fixschool;

/// <summary>The hallway by the art room, where a panel of old peeling paint waits above a dust sheet.</summary>
public static class WallLayout
{
    public const string OldPaint = "Old paint";
    public const string NewPaint = "New paint";

    static readonly Vec2 WallAt = (40, 130);

    // Brush radii of the blade and the roller, in canvas units.
    const float ScraperBrush = 100;
    const float RollerBrush = 95;

    public static Template<MinigameManager> Task { get; } = new("WallPaint", root =>
    {
        TaskLayout.Room(root, Art.Wall.Hallway);
        root.AddImage(Art.Wall.PaintBucket, at: (-760, -370));
        root.AddImage(Art.Wall.PaintTray, at: (-330, -440));
        root.AddImage(Art.Wall.WallBare, at: WallAt, name: "Bare wall");

        // Until a tool is held, both layers rub off the screen, so a bare finger paints nothing.
        var rest = root.Add("Paint rest", (1400, -900));
        var old = root.AddScratchCard(Art.Wall.WallOld, ScraperBrush, at: WallAt, name: OldPaint);
        old.Follows = rest;
        var fresh = root.AddScratchCard(Art.Wall.WallNew, RollerBrush, at: WallAt, name: NewPaint);
        fresh.Follows = rest;
        fresh.Node.Active = false;
        root.AddImage(Art.Wall.WallFrame, at: WallAt);

        var character = TaskLayout.Staff(root, "zelvo");
        return root.Attach(new WallPaint_Manager
        {
            _miniGame = HasReward.MiniGame.WallPaint,
            _name = "WallPaint",
            _wallScraper = WallToolLayouts.Scraper,
            _paintRoller = WallToolLayouts.Roller,
            _scratchLayer = old,
            _defaultFollowTrans = rest,
            _bottomBg = fresh,
            _character = character,
        });
    });
}
