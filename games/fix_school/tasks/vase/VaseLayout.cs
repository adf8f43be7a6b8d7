/*
 * Builds the vase task: a table with six shards and their places in the outline, a hidden glued
 * vase with its cracks, and a hidden whole vase. One index ties a shard to its place: it picks the
 * offset, both pictures, the lying position and the FragmentType. The manager is attached last and
 * receives the lists, the two canvas groups and the character; Shard builds each draggable piece.
 */
using brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

namespace brimo.fixschool;

/// <summary>The art room: the vase's outline on the long table, its six shards scattered before it.</summary>
public static class VaseLayout
{
    public const string Shards = "Shards";
    public const string GluedVase = "Glued vase";

    static readonly Vec2 VaseAt = (-470, 84);

    // Each shard's middle, from the vase's middle.
    static readonly Vec2[] PlaceOffsets = [(-72, 216), (68, 216), (-112, 0), (116, -4), (-104, -208), (100, -212)];

    // Where the shards lie, and how they lie turned.
    static readonly (Vec2 At, float Turn)[] Lying =
        [((180, -120), -30), ((860, -130), 24), ((470, -110), 12), ((130, -420), -18), ((760, -420), 40), ((450, -430), -50)];

    const float GlueBrush = 46;

    public static Template<MinigameManager> Task { get; } = new("VaseRepair", root =>
    {
        TaskLayout.Room(root, Art.Vase.ArtRoom);

        var shards = root.Add(Shards).Stretched();
        var shardGroup = shards.Attach(new CanvasGroup());
        shards.AddImage(Art.Vase.VaseOutline, at: VaseAt);
        var places = shards.Add("Places").Stretched();
        List<VaseRepair_FragmentTarget> targets = [];
        // The index becomes the FragmentType, so PlaceOffsets, PlaceSet, Lying and ShardSet must
        // keep the same order and length. Index 0 has its place at (-470 - 72, 84 + 216) = (-542,
        // 300), while its shard lies at (180, -120), turned by -30.
        for (var i = 0; i < PlaceOffsets.Length; i++)
        {
            var image = places.AddImage(Art.Vase.PlaceSet[i], at: VaseAt + PlaceOffsets[i], name: $"Place {i + 1}");
            // The place starts invisible, the same state HideImg brings it back to.
            image.Alpha = 0;
            targets.Add(image.Node.Attach(new VaseRepair_FragmentTarget
            {
                _type = (VaseRepair_Manager.FragmentType)i,
                _rect = image.Node, _image = image
            }));
        }
        List<VaseRepair_Fragment> items = [.. Lying.Select((lying, i) => Shard(shards, i, lying.At, lying.Turn))];

        var glued = root.Add(GluedVase, active: false).Stretched();
        var vaseGroup = glued.Attach(new CanvasGroup());
        glued.AddImage(Art.Vase.VaseCracked, at: VaseAt);
        // A resting node far from the vase, shared by all the crack cards.
        var parking = root.Add("Glue rest", (1400, -900));
        List<VaseRepair_WhiteLine> lines = [.. Art.Vase.GlueLineSet.Select((picture, i) =>
        {
            var card = glued.AddScratchCard(picture, GlueBrush, at: VaseAt, name: $"Crack {i + 1}");
            // Each card starts out following the resting node, and its line keeps that node as its
            // default.
            card.Follows = parking;
            return card.Node.Attach(new VaseRepair_WhiteLine { _scratchLayer = card, _defaultFollowTrans = parking });
        })];
        var whole = root.AddImage(Art.Vase.VaseWhole, at: VaseAt, name: "Whole vase");
        // Hidden from the start like the glued vase, so only the shards and the outline show at
        // first.
        whole.Node.Active = false;

        var character = TaskLayout.Staff(root, "hobbo");
        return root.Attach(new VaseRepair_Manager
        {
            _miniGame = HasReward.MiniGame.VaseRepair,
            _name = "VaseRepair",
            _targets = targets,
            _canvasGroup = shardGroup,
            _vase = vaseGroup,
            _glueGunTemplates = ToolLayouts.GlueGun,
            _lines = lines,
            _realVase = whole,
            _b = whole.Node,
            _items = items,
            _character = character,
        });
    });

    static VaseRepair_Fragment Shard(Node shards, int index, Vec2 at, float turn)
    {
        // The turn is given twice, here to the node and below as _currentRotate, because picking
        // the shard up straightens it and DefaultStatus has to restore the angle.
        var shard = shards.Add($"Shard {index + 1}", at).Turned(turn);
        var picture = shard.AddImage(Art.Vase.ShardSet[index]);
        // The touch area takes the picture's size, and the same trigger serves both the dragging
        // and the fragment.
        var trigger = shard.AddTouchArea(picture.Node.Size.X, picture.Node.Size.Y);
        shard.Attach(new DragObject { eventTrigger = trigger });
        return shard.Attach(new VaseRepair_Fragment
        {
            _type = brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool.Type.Fragmant, _eventTrigger = trigger,
            _defaultPos = shards.Add($"Shard {index + 1} home", at),
            _currentRotate = turn, _fragmentType = (VaseRepair_Manager.FragmentType)index,
        });
    }
}
