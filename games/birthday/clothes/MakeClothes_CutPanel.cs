/*
 * Runs the cutting as a loop of callbacks. ShowPanel prepares the scissors and the sample; then,
 * for each piece, the sample blinks, the fabric flies to the mat and the child cuts. The finished
 * fabric calls ActionOnCompleteCutElement, which starts the next piece or hands over to the sewing
 * panel.
 */
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The cutting stage: each piece of the sample in turn flies out as fabric, and the child cuts round it.</summary>
public sealed class MakeClothes_CutPanel : Component
{
    // Seconds.
    const float FlyOut = 0.5f;

    public required Node objs, fabricTrans, removeFabricPos;
    public required ScissorsManager scissors;
    public required MakeClothes_SampleClothes sampleClothes;

    public MakeClothes_Fabric? fabric;
    /// <summary>
    /// Indexes both the fabric templates and the sample's child pieces, so the two must match in
    /// order and number.
    /// </summary>
    public int currentElement;

    public static MakeClothes_CutPanel? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_CutPanel> instance = new();

    public void ShowPanel()
    {
        objs.Active = true;
        scissors.Init();
        sampleClothes.Init(() => StartCutFabric(currentElement));
        MakeClothes_Manager.Instance!.PlayVoice_Cut();
    }

    public void StartCutFabric(int order) => sampleClothes.FocusElement(currentElement, place =>
    {
        var piece = fabric = MakeClothes_Manager.Chosen.fabricTemplate[order].Instantiate(fabricTrans);
        piece.OnComplete = ActionOnCompleteCutElement;
        piece.Node.LocalScale = Vec3.Zero;
        // Starts at the sample piece's world position; the move below ends at the parent's local
        // zero, on the mat.
        piece.Node.Position = place;
        scissors.SetPath(piece.followPath);
        TweenManager.Instance.TweenScale(piece.Node, 1, FlyOut);
        TweenManager.Instance.TweenMoveTime(piece.Node, Vec3.Zero, FlyOut).OnComplete(() =>
        {
            scissors.Show();
            // Waits for the full size, because Setup measures the cutting path. The place goes
            // along so that the cut piece can fly back to it.
            piece.Setup(scissors, order, place);
        });
    });

    public void ActionOnCompleteCutElement()
    {
        // With 3 pieces, the counter going to 1 and 2 starts another piece, and 3 ends the
        // cutting.
        if (++currentElement < sampleClothes.elementCount)
        {
            scissors.ResetInteract();
            StartCutFabric(currentElement);
            return;
        }
        scissors.ResetInteract();
        sampleClothes.Hide(() =>
        {
            objs.Active = false;
            MakeClothes_SewClothesPanel.Instance!.Init();
        });
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = false;
    }
}
