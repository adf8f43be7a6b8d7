/*
 * Builds the sky, the friend and a board of pictures from one table, then hands the board to a
 * GameplayController. Each picture becomes a node with a guide, a finished image and star buttons,
 * run by its own StarSequence. The controller puts the pictures into the slots and moves the board
 * as each one ends, while all the pictures share one Clapper.
 */
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>Connect the stars: three pictures in the evening sky, a row that slides on, and a friend who claps on the hill.</summary>
public static class StarsLayout
{
    public const string Short = "Stars";
    public const string Board = "Board";

    // Apart far enough that only one picture is on the screen at a time.
    const float SlotGap = 2600;

    static readonly Color Waiting = Color.Hex(0xfff08a);

    /// <summary>
    /// The order of the points is the order of tapping. The last entry always ends the row, and
    /// those before it are shuffled. The art is behind functions, so it is fetched when Picture
    /// calls them and not when this table is set up.
    /// </summary>
    static readonly (string Name, Func<Picture> Guide, Func<Picture> Whole, Vec2[] Stars)[] Pictures =
    [
        ("House", () => Art.Stars.HouseGuide, () => Art.Stars.House,
            [(-260, -260), (260, -260), (260, 40), (410, 40), (0, 360), (-410, 40), (-260, 40)]),
        ("Fish", () => Art.Stars.FishGuide, () => Art.Stars.Fish,
            [(330, 0), (170, 170), (-110, 150), (-250, 100), (-400, 190), (-400, -190), (-250, -100), (-110, -150), (170, -170)]),
        ("Big star", () => Art.Stars.BigStarGuide, () => Art.Stars.BigStar,
            [(0, 340), (-88, 121), (-323, 105), (-143, -46), (-200, -275), (0, -150), (200, -275), (143, -46), (323, 105), (88, 121)]),
    ];

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Shell.MusicPrekPlay);
        canvas.AddImage(Art.Stars.Sky, name: "Sky");
        canvas.Attach(new BannerHider());

        var friend = StoryFigure.Add(canvas, "Friend", at: (800, -560), scale: 0.62f);
        var clapper = friend.Node.Attach(new Clapper { animator = friend });

        var board = canvas.Add(Board);
        var slots = canvas.Add("Slots");
        // The slots stand at x 0, 2600 and 5200, outside the board, so they stay put while it
        // slides. To show the second slot, the controller moves the board to x -2600.
        var places = Enumerable.Range(0, Pictures.Length).Select(i => slots.Add($"Slot {i + 1}", at: (i * SlotGap, 0))).ToArray();
        var pictures = Pictures.Select(picture => Picture(board, picture, clapper)).ToArray();

        var win = WinLayout.Add(canvas, Short, "zuri");
        board.Attach(new GameplayController { starSequences = pictures, transforms = places, winScreen = win });
        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        ShellLayout.End(canvas);
    }

    static StarSequence Picture(Node board, (string Name, Func<Picture> Guide, Func<Picture> Whole, Vec2[] Stars) picture, Clapper clapper)
    {
        var node = board.Add(picture.Name).Scaled(0.85f);
        node.AddImage(picture.Guide(), name: "Guide");
        // Added before the stars, so it comes ahead of them among the children. StarSequence hides
        // it until the last tap, then fades it in.
        var whole = node.AddImage(picture.Whole(), name: "Whole");
        var stars = picture.Stars.Select((at, i) => Star(node, at, i)).ToArray();
        return node.Attach(new StarSequence { stars = stars, imagesWhenEnd = [whole], clapper = clapper });
    }

    static Star Star(Node picture, Vec2 at, int i)
    {
        var button = picture.AddButton($"Star {i + 1}", Art.Stars.StarDim, at);
        // Must come before the attach, as Star reads it in OnCreate to decide whether touches
        // land. StarSequence wakes the stars one at a time.
        button.Enabled = false;
        return button.Node.Attach(new Star
        {
            button = button, image = button.Face as Image ?? throw new InvalidOperationException(), selected = Art.Stars.StarLit,
            selectableColor = Waiting,
        });
    }

    /// <summary>
    /// StarSequence plays "star" and "minigame4complete" by these exact names, and the
    /// instruction's SoundPlayer uses "tell", so a rename has to be made in both places.
    /// </summary>
    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("star", Belmira.PreK.Content.Sounds.Stars.PrekStar),
        ShellLayout.Effect("minigame4complete", Belmira.PreK.Content.Sounds.Stars.PrekPictureDone),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Stars.PrekTellStars),
    ];
}
