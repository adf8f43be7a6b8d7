using Korvane.Handmade1.AnimationSheet;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1;

/// <summary>What every level's layout builds alike: its builder on the cast's skeleton, and the two ends of a run.</summary>
public static class LevelLayouts
{
    /// <summary>
    /// A character of the cast that faces right, as the builder of an island: its image shows the frames of its sheets, which are
    /// the figure's poses, and the figure itself only poses for them.
    /// </summary>
    public static T Builder<T>(Node parent, Vec2 at, float scale, string skin, string name) where T : CharacterAnimControl, new()
    {
        var figure = parent.AddSkeleton(SharedRigs.Cast.CastRig, at, skin: skin, scale: scale, name: name);
        (figure.IsMirrored, figure.Enabled) = (true, false);
        var image = figure.Node.Add("Character image", at: FigureSheets.Area.Centre, size: FigureSheets.Area.Size).Attach(new Image());
        var character = new T
        {
            characterImage = image,
            idleSheet = FigureSheets.Film(figure, "idle", 24, 6),
            runSheet = FigureSheets.Film(figure, "run", 8, 16.7f),
            thinkSheet = FigureSheets.Film(figure, "think", 28, 10),
            laughSheet = FigureSheets.Film(figure, "laugh", 15, 10),
            jumpWinSheet = FigureSheets.Film(figure, "jump", 15, 13.6f),
        };
        if (character is BramliAnimControl lead) lead.howlingSheet = FigureSheets.Film(figure, "cheer", 14, 10);
        image.Picture = character.idleSheet.listSprites[0];
        return figure.Node.Attach(character);
    }

    /// <summary>Where every builder waits, off the left edge, and where its runs start.</summary>
    public static readonly Vec2 Offstage = (-1400, -470);

    /// <summary>What a level's steps are built into: its queue, its house, the node of the steps and the stage's root.</summary>
    public readonly record struct Stage(LevelGameplayBase Level, ObjectHandmadeBase House, Node Steps, Node Root, Node? Layer);

    /// <summary>
    /// A level's stage, back to front: the backdrop, the house, the builder waiting off stage, the runs in and out, which
    /// end at <paramref name="introTo"/> and <paramref name="endTo"/>, and the steps over them all; then the level's queue,
    /// whose steps <paramref name="steps"/> builds.
    /// </summary>
    /// <param name="inContent">The house and the steps share a node of their own, which the level moves as one.</param>
    /// <param name="layer">An empty node of that name between the runs and the steps, for things that pass under the steps.</param>
    public static TLevel Level<TLevel>(Node root, Picture backdrop, Func<Node, ObjectHandmadeBase> house, Func<Node,
        CharacterAnimControl> builder,
        float introTo, float endTo, Func<Stage, GameplayBase> steps, bool inContent = false, string? layer = null)
        where TLevel : LevelGameplayBase, new()
    {
        root.Stretched();
        root.AddImage(backdrop);
        var content = inContent ? root.Add("Content").Stretched() : root;
        var home = house(content);
        var figure = builder(root);
        var intro = Marks(root, "Intro", Offstage, (introTo, Offstage.Y));
        var end = Marks(root, "End", Offstage, (endTo, Offstage.Y));
        var under = layer is null ? null : root.Add(layer);
        var stepsNode = content.Add("Steps").Stretched();
        var level = root.Attach(new TLevel { characterAnim = figure, handmadeObj = home, introPos = intro, endPos = end });
        level.gameplayObj = steps(new(level, home, stepsNode, root, under));
        return level;
    }

    /// <summary>A node whose children 0 and 1 are where a run starts and ends.</summary>
    public static Node Marks(Node root, string name, Vec2 from, Vec2 to)
    {
        var marks = root.Add(name);
        marks.Add("From", at: from);
        marks.Add("To", at: to);
        return marks;
    }

    // The strips lay three plates in a column, 300 units apart from centre to centre.
    const int Slots = 3;
    const float Plate = 260, PlateGap = 40, PlateFit = 220;

    /// <summary>
    /// The size of an option on its plate: the picture at <paramref name="size"/>, made smaller where it would reach past
    /// the plate's rim into the next one.
    /// </summary>
    public static Vec2 OnPlate(Picture picture, float size)
    {
        var longest = MathF.Max(picture.Size.X, picture.Size.Y);
        return picture.Size * (longest <= 0 ? size : MathF.Min(size, PlateFit / longest));
    }

    /// <summary>
    /// A board of three slots with an option in each, sized to <paramref name="size"/> of its picture. The board is a
    /// backdrop beside the list, so that the slots are the list's only children; a lock covers the option <paramref name="locked"/>.
    /// The list is the content of a strip as tall as its rows, and lays its slots out in them.
    /// </summary>
    public static (Node List, EventTrigger[] Options, Node Board) OptionList(Node holder, string name, Vec2 at, Picture[] pictures,
        float size,
        int? locked = null, int levelId = 0)
    {
        var board = holder.AddImage(L0.OptionPanel, at: at, name: $"{name} board").Node;
        var height = Slots * (Plate + PlateGap) - PlateGap;
        var strip = holder.Add($"{name} strip", at: at, size: (Plate, height));
        var list = strip.Add($"{name} list");
        var grid = list.Attach(new GridControlSize
        {
            numberOfItemInRow = 1, heightItem = Plate, spaceOfRow = PlateGap,
            isAlignmentCenter = true
        });
        grid.Stretch();
        list.AnchoredPosition = (0, -height / 2);
        board.Attach(new ShownWith { list = list });
        var options = new EventTrigger[Slots];
        for (var i = 0; i < Slots; i++)
        {
            var slot = list.AddImage(L0.OptionPlate, name: $"Slot {i}").Node;
            var option = slot.AddImage(pictures[i], name: "Option", touchable: true);
            option.Node.SizeDelta = pictures[i].Size * size;
            options[i] = option.Node.Attach(new EventTrigger());
            if (i == locked) Lock(slot, levelId, i);
        }
        grid.ResetAllItems();
        return (list, options, board);
    }

    // A lock over an option, opened by a rewarded video.
    static void Lock(Node slot, int levelId, int item)
    {
        var lockNode = slot.AddImage(Content.Art.Level1.VideoLock, name: "Video lock", touchable: true);
        var dim = lockNode.Node.AddSheet("Dimmer", Color.White.WithAlpha(0));
        var text = lockNode.Node.AddLabel("Try again", 44, Color.White, at: (0, -110), size: (300, 60), name: "Try again");
        lockNode.Node.Attach(new LockRewardAdsController
        {
            eventTrigger = lockNode.Node.Attach(new EventTrigger()),
            thisLevelID = levelId,
            thisItemID = item,
            thisLockImage = dim,
            tryAgainTextCanvasGroup = text.Node.Attach(new CanvasGroup { Alpha = 0 }),
        });
    }

    /// <summary>A nail standing on its point, which is the node's place; it sinks in <paramref name="blows"/> stages.</summary>
    public static NailControl Nail(Node parent, Vec2 at, float scale, int index, int blows)
    {
        var nail = parent.Add($"Nail {index}", at).Scaled(scale);
        var body = nail.Add("Nail body", at: (0, 175));
        var shaft = body.AddImage(L0.NailShaft, at: (0, -80), name: "Shaft");
        shaft.FillFrom = FillFrom.Top;
        body.AddImage(L0.NailHead, at: (0, 10), name: "Head");
        return nail.Attach(new NailControl { obj = body, body = shaft, numberAnim = blows });
    }

    /// <summary>A hammer that strikes at its node's place, and where it waits.</summary>
    public static (HammerControl Hammer, Node Start) Hammer(Node parent, Vec2 at, int blows)
    {
        var hammer = parent.Add("Hammer", at: at);
        // A hammer of three quarters of the picture's size: raised, its head stays on the screen above a nail.
        var swinging = hammer.AddImage(L0.Hammer, at: (-186, 310), name: "Hammer picture").Pivoted(0, 0.5f).Node.Scaled(0.75f);
        var start = parent.Add("Hammer start", at: at);
        return (hammer.Attach(new HammerControl { rectTrans = hammer, obj = swinging, numberAnim = blows }), start);
    }
}

/// <summary>The board behind an option list, seen only while its list is open.</summary>
public sealed class ShownWith : Component
{
    public required Node list;

    protected override void OnUpdate() => Node.Get<Image>().Enabled = list.Active;
}
