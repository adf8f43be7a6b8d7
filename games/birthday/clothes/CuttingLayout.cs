/*
 * Builds the node tree of the cutting stage and wires its three components together. The sample
 * and the scissors tool are attached first, because the cut panel takes both as required members
 * and then drives them. Nodes such as the hidden and shown places hold no picture; they are
 * positions that the components read.
 */
namespace korvane.birthday;

static class CuttingLayout
{
    static readonly Vec2 Mat = (250, -60);

    /// <summary>The cutting mat with the fabric on it, the sample frame parked on the left and the scissors parked below.</summary>
    public static void Add(Node canvas)
    {
        var stage = canvas.Add("Cut stage").Stretched();
        stage.AddImage(Art.Clothes.CuttingMat, at: Mat, name: "Mat").Node.Scaled(0.9f);

        var frame = stage.Add("Sample frame", at: (-1800, 60));
        frame.AddImage(Art.Clothes.SampleFrame, name: "Frame picture");
        var sample = stage.Attach(new MakeClothes_SampleClothes
        {
            border = frame,
            showPos = stage.Add("Sample shown", at: (-760, 60)),
            hidePos = stage.Add("Sample hidden", at: (-1800, 60)),
        });

        // Cut pieces are created under this empty node and fly to its local zero, so sharing Mat
        // with the picture lands them on the mat's centre.
        var fabric = stage.Add("Fabric", at: Mat);
        var marks = ClothesLayout.SwipeMarks(stage, "Scissors hint", 260);
        var scissors = stage.AddImage(Art.Clothes.ScissorsHandles, at: (1500, -700), name: "Scissors", touchable: true).Node;
        scissors.Scaled(0.7f);
        // ToArray runs the query once; left lazy, it would add new blade pictures at every
        // enumeration.
        var blades = new[] { Art.Clothes.BladeLeft, Art.Clothes.BladeRight }.Select(blade => scissors.AddImage(blade).Node).ToArray();
        var tool = stage.Attach(new ScissorsManager
        {
            obj = scissors,
            elements = blades,
            interactObj = scissors.Attach(new EventTrigger()),
            par = scissors.AddParticles(ClothesLayout.Snippets, name: "Snippets"),
            hidePos = stage.Add("Scissors hidden", at: (1500, -700)),
            dragMovePathTut = marks,
        });

        stage.Attach(new MakeClothes_CutPanel
        {
            objs = stage,
            scissors = tool,
            sampleClothes = sample,
            fabricTrans = fabric,
            removeFabricPos = stage.Add("Offcuts go", at: (1700, 900)),
        });
    }
}
