/*
 * Lays out the bed task as a template. The room, bed, stain and staff figure are put down first,
 * then MakeTheBed_Manager is attached to the root with references to what it drives. The stain
 * node serves twice: its area is what the tools are tested against, and its group is what
 * scrubbing fades.
 */
using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;

namespace brimo.fixschool;

/// <summary>The bedroom under the roof, where a juice stain spoils a quilt.</summary>
public static class BedLayout
{
    public const string Stain = "Stain";

    static readonly Vec2 BedAt = (-120, -230), StainAt = (-60, -190);

    // Where the foam blobs sit on the stain, before they grow from nothing.
    static readonly Vec2[] Foams = [(-120, 40), (0, 70), (110, 30), (-70, -40), (60, -50), (150, -20), (-150, -10), (20, 0)];

    /// <summary>
    /// The name is also the stored key for a task opened by video, so renaming it would forget
    /// that.
    /// </summary>
    public static Template<MinigameManager> Task { get; } = new("MakeTheBed", root =>
    {
        TaskLayout.Room(root, Art.Bed.Bedroom);
        root.AddImage(Art.Bed.BedPicture, at: BedAt);

        var stain = root.Add(Stain, StainAt, (420, 260));
        var group = stain.Attach(new CanvasGroup { FadesAsOne = true });
        stain.AddImage(Art.Bed.JuiceStain);
        // The three pictures repeat in turn; two growths of three blobs use six of these eight.
        List<Image> foams = [.. Foams.Select((at, i) => stain.AddImage(Art.Bed.FoamSet[i % 3], at, $"Foam {i}").Scaled(0))];
        var detect = stain.Attach(new MakeTheBed_DetectAerosol { _rect = stain, _foams = foams, _canvasGroup = group });

        var character = TaskLayout.Staff(root, "zuri");
        return root.Attach(new MakeTheBed_Manager
        {
            _miniGame = HasReward.MiniGame.MakeTheBed,
            _name = "MakeTheBed",
            _aerosolTemplate = ToolLayouts.Aerosol,
            _smallBrushTemplate = ToolLayouts.SmallBrush,
            _aerosolDetect = detect,
            _character = character,
        });
    });
}
