using Camping;
using Camping.ItemDragDropController;
using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.Common;
using YOQ.UIExtend.Camping;
using CutLine = Camping.ItemDragDropController.Line;

namespace Pordel.Camping.Corner;

/// <summary>The camp corner's panel over the map, its sign on the map, and its three plays: balls, the loaf and the melon.</summary>
static class CornerLayout
{
    // The loaf's four slices, each this wide, on the board; the cut lines between them are this long, from their dots down.
    const float SliceWidth = 240, CutLength = 300;
    static readonly Vec2 Loaf = (-250, -200);

    // The melon's place and size, and its cut from top to bottom. The knife's eight steps along it read on the sign as shares
    // of 12.5 %, and none of them is the four fifths at which the picnic's melon would take the knife over.
    static readonly Vec2 Melon = (-200, -230);
    const float MelonScale = 1.6f, MelonHalfHeight = 176;
    const int KnifeSteps = 8;

    static ParticleEffect Sparkle => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = 18, Duration = 0.1f, Life = (0.5f, 0.8f), Speed = (200, 520), Drag = 2, Spin = (-180, 180), Scale = (0.5f, 1),
        Colors = [Palette.Yellow, Color.White], Fade = (0.05f, 0.3f),
    };

    public static CampCorner Build(Node canvas, Node map, Vec2 signAt)
    {
        var sign = map.Add("Camp corner sign", signAt).Scaled(0.85f);
        sign.AddImage(SharedArt.Sparkles.FloorShadow, at: (0, -130)).Scaled(1.2f);
        var open = sign.AddButton("Camp corner button", Art.Corner.CornerBadge);
        var glow = open.Node.AddImage(SharedArt.Sparkles.Glow, name: "Glow").Scaled(1.6f);
        glow.Node.SiblingIndex = 0;
        glow.Node.Looping(new KeyframeClip().Alpha(glow, (0, 0.2f), (1, 0.6f), (2, 0.2f)));

        var panel = canvas.Add("Camp corner").Stretched();
        panel.AddImage(Art.Level4.PicnicMeadow, name: "Meadow", touchable: true).Scaled(1.2f);
        var pages = panel.Add("Play").Stretched();
        Picture[] icons = [Art.Corner.TabBalls, Art.Corner.TabLoaf, Art.Corner.TabMelon];
        var buttons = icons.Index().Select(entry =>
            panel.AddButton($"Play {entry.Index}", entry.Item, (-240 + 240 * entry.Index, 460))).ToList();
        var back = panel.AddButton("Back to the map", SharedArt.Buttons.Back, (-960, 480));
        return panel.Attach(new CampCorner
        {
            _openButton = open, _backButton = back, _panel = panel, _pageParent = pages, _pageButtons = buttons,
            _pages = [Balls, Cutting, Knife],
        });
    }

    static Character Camper(Node page, Vec2 at, string skin, CharacterNameEnums name, bool facesLeft)
    {
        var camper = page.Add("Camper", at);
        var figure = camper.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: 0.62f);
        if (facesLeft) figure.Node.Mirrored();
        return camper.Attach(new Character { _characterNameEnum = name });
    }

    /// <summary>Balls of three colours drift up a column; each pulled out and let go in its basket counts one up.</summary>
    static readonly Template<Component> Balls = new("Balls", root => ScrollInfinityDemoLayout.Build(root.Stretched()));

    static readonly Template<Component> Cutting = new("Loaf", root =>
    {
        root.Stretched();
        root.AddImage(Art.Corner.Board, at: Loaf + (0, -10), name: "Board");
        var camper = Camper(root, (720, -560), "hobbo", CharacterNameEnums.HOBBE, facesLeft: true);
        var mouth = root.Add("Mouth", at: (720, -120));

        Picture[] slices = [Art.Corner.Loaf1, Art.Corner.Loaf2, Art.Corner.Loaf3, Art.Corner.Loaf4];
        var pieces = slices.Index().Select(entry =>
        {
            var slice = root.Add($"Slice {entry.Index}", Loaf + ((entry.Index - 1.5f) * SliceWidth, 0), entry.Item.Size);
            slice.AddTouchArea(SliceWidth + 40, entry.Item.Size.Y + 60);
            return slice.Attach(new Item());
        }).ToList();

        var lines = Enumerable.Range(0, slices.Length - 1).Select(i =>
        {
            var x = Loaf.X + (i - 1) * SliceWidth;
            Vec2 top = (x, Loaf.Y + CutLength / 2), bottom = (x, Loaf.Y - CutLength / 2);
            var dashes = root.AddImage(Art.Corner.CutDashes, at: (x, Loaf.Y), name: $"Dashes {i}");
            var slit = root.AddImage(Art.Corner.CutSlit, at: (x, Loaf.Y), name: $"Cut {i}");
            (slit.FillFrom, slit.Fill) = (FillFrom.Top, 0);
            // The dot where the finger starts is the line's own place; once the finger has left it, the line cuts.
            var dot = root.AddImage(Art.Corner.CutStart, at: top, name: $"Line {i}");
            dot.Node.AddTouchArea(150, 150);
            return dot.Node.Attach(new CutLine
            {
                _lineImage = dashes.Node, _lineFill = slit.Node, _startPos = root.Add($"Line {i} start", top),
                _endPos = root.Add($"Line {i} end", bottom),
            });
        }).ToList();

        var kit = root.Add("Kit").Attach(new ItemController { _foodPieceList = pieces, _foodSpriteList = [.. slices] });
        var sparkle = root.AddParticles(Sparkle, name: "Sparkle");
        return root.Attach(new CutBoard { _kit = kit, _lines = lines, _mouth = mouth, _sparkle = sparkle, _camper = camper });
    });

    static readonly Template<Component> Knife = new("Melon", root =>
    {
        root.Stretched();
        var camper = Camper(root, (720, -560), "uzo", CharacterNameEnums.UZO, facesLeft: true);
        var melon = root.Add("Melon", Melon);
        var left = melon.Add("Left half");
        left.AddImage(Art.Corner.MelonHalfLeft, name: "Picture").Scaled(MelonScale);
        var right = melon.Add("Right half");
        right.AddImage(Art.Corner.MelonHalfRight, name: "Picture").Scaled(MelonScale);
        melon.AddImage(Art.Level4.CutLine, name: "Line").Scaled(1.1f);

        var cut = melon.Add("Cut");
        var path = cut.AddPath("Path", new((0, MelonHalfHeight), (0, -40), PointDir.DirOption.Down), new((0, -MelonHalfHeight), (0, -40)));
        var knife = melon.Add("Knife", at: (0, MelonHalfHeight));
        var blade = knife.AddImage(Art.Level4.Knife, at: (0, 150), name: "Blade").Turned(180).Scaled(1.2f).Node;
        var trigger = knife.AddTouchArea(220, 460, at: (0, 150));
        blade.SiblingIndex = 0;
        var knifePath = cut.Attach(new DragFollowPathCustom_Camping
        {
            dragObject = trigger, movePath = path.Node.Attach(new CustomPath_Camping { path = path }), breakPoint = KnifeSteps,
        });

        // The ladybird walks over the rind, from one tip of the melon to the other.
        var rind = melon.AddPath("Rind", new((-320, 30), (0, 240)), new((320, 30), (0, -240)));
        var ladybird = melon.AddButton("Ladybird", Art.Corner.Ladybird, (-320, 30));
        var walk = ladybird.Node.Attach(new MoveFollowPathDemo_Camping
        {
            trans = ladybird.Node,
            path = rind.Node.Attach(new CustomPath_Camping { path = rind })
        });

        var post = root.Add("Sign", at: (620, 200));
        post.AddImage(Art.Corner.Sign);
        var text = post.AddLabel(DragFollowPathDemoCustom_Camping.Shown(0), 52, Palette.Ink, size: (420, 90), name: "Progress");
        var sample = post.Attach(new DragFollowPathDemoCustom_Camping { DragFollowPath = knifePath, progressText = text });
        var sparkle = melon.AddParticles(Sparkle with { Burst = 30 }, name: "Sparkle");
        return root.Attach(new KnifeBoard
        {
            _knife = knifePath, _sample = sample, _walk = walk, _ladybird = ladybird, _leftHalf = left, _rightHalf = right,
            _sparkle = sparkle,
            _camper = camper,
        });
    });
}
