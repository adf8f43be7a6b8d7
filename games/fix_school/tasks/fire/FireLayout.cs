/*
 * Builds the classroom and hands its nodes to the two components that work on them:
 * FireAnimationSheet gets the flame images with their sprite lists, and FireExtinguisher_Manager
 * gets the flames' parent nodes, which it scales. The order of the Add calls matters, since later
 * images lie over earlier ones.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using YOQ.Animation;

namespace brimo.fixschool;

/// <summary>A classroom where the waste-paper basket has caught fire, and a stack of papers beside it.</summary>
public static class FireLayout
{
    public const string FireArea = "Fire area";

    /// <summary>
    /// The flames, basket, papers and fire area are placed from this point, so changing it moves
    /// them together.
    /// </summary>
    static readonly Vec2 BinAt = (-250, -250);

    public static Template<MinigameManager> Task { get; } = new("FireExtinguisher", root =>
    {
        TaskLayout.Room(root, Art.Fire.Classroom);
        // The flames rise from behind the basket's rim, and shrink back into it.
        var fire = root.Add("Fire", BinAt + (0, 120));
        var big = fire.AddImage(Art.Fire.FlameA1, at: (20, 110), name: "Flame");
        var side = fire.AddImage(Art.Fire.FlameB1, at: (-110, 70), name: "Side flame");
        root.AddImage(Art.Fire.Bin, at: BinAt);
        // A node of its own at (-20, -330), so the paper flame shrinks towards the papers and not
        // towards the basket.
        var fire2 = root.Add("Fire 2", BinAt + (230, -80));
        var papers = fire2.AddImage(Art.Fire.FlameC1, at: (0, 70), name: "Paper flame");
        root.AddImage(Art.Fire.Papers, at: BinAt + (230, -110));
        root.Attach(new FireAnimationSheet
        {
            image = big, image1 = side, image2 = papers,
            textureSheet = new() { listSprites = Art.Fire.FlameASet },
            textureSheet1 = new() { listSprites = Art.Fire.FlameBSet },
            textureSheet2 = new() { listSprites = Art.Fire.FlameCSet },
        });

        // Placed at (-170, -50) under the root and not under a flame, because scaling a flame's
        // node would shrink the area too.
        var area = root.Add(FireArea, BinAt + (80, 200), (680, 640));
        var character = TaskLayout.Staff(root, "tubor");
        return root.Attach(new FireExtinguisher_Manager
        {
            _miniGame = HasReward.MiniGame.FireExtinguisher,
            _name = "FireExtinguisher",
            _extinguisherTemplates = ToolLayouts.Extinguisher,
            _detectObj = area,
            _fire = fire,
            _fire2 = fire2,
            _character = character,
        });
    });
}
