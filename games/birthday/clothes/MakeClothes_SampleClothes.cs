/*
 * Shows the chosen outfit large in the middle, then shrinks it into its place and covers it with
 * the dark shapes. The cut panel asks for a blink before each piece, and the returning fabric
 * calls CompleteELement to uncover that part. Init has to run first, because it creates the
 * picture that the piece lookups read.
 */
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The sample of the chosen outfit: its picture under a dark shape for each piece still to cut.</summary>
public sealed class MakeClothes_SampleClothes : Component
{
    // Seconds.
    const float Wait = 2;
    const float Settle = 1;
    const float Blink = 0.35f;

    const float Enlarged = 2;

    // World units a second.
    const float Speed = 10;

    public required Node border, showPos, hidePos;

    public Image? mainImage;
    /// <summary>
    /// The alpha is equal in both, so a blink changes the brightness and not how much shows
    /// through.
    /// </summary>
    public Color black = new(0, 0, 0, 0.6f), white = new(1, 1, 1, 0.6f);
    public int elementCount;

    public static MakeClothes_SampleClothes? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_SampleClothes> instance = new();

    /// <summary>
    /// The order is a child index, from 0 to elementCount - 1.
    /// </summary>
    Node Piece(int order) => mainImage!.Node.Children[order];

    public void Init(Action? onComplete)
    {
        mainImage = MakeClothes_Manager.Chosen.sampleClothesTemplate.Instantiate(border);
        border.LocalScale = Vec3.All(Enlarged);
        // Centres the frame in world space but keeps its depth.
        border.Position = new Vec3(0, 0, border.Position.Z);
        elementCount = mainImage.Node.Children.Count;
        foreach (var piece in mainImage.Node.Children)
        {
            piece.Get<Image>().Color = black;
            // Hidden at first, so the whole outfit is seen during the wait.
            piece.Active = false;
        }
        After(Wait, () =>
        {
            TweenManager.Instance.TweenScale(border, 1, Settle);
            TweenManager.Instance.TweenMoveTime(border, showPos.Position, Settle, isLocal: false).OnComplete(() =>
            {
                // The shapes must be back before onComplete, which starts the blinking of the
                // first piece.
                foreach (var piece in mainImage.Node.Children) piece.Active = true;
                onComplete?.Invoke();
            });
        });
    }

    public void BlinkImage(int order, Action? onComplete)
    {
        var image = Piece(order).Get<Image>();
        // There and back takes 0.7 s, so FocusElement's two blinks take 1.4 s and end on the dark
        // colour.
        TweenManager.Instance.TweenColorImage(image, black, white, Blink).OnComplete(() =>
            TweenManager.Instance.TweenColorImage(image, white, black, Blink).OnComplete(onComplete));
    }

    /// <summary>Blinks the piece twice, then hands on where it lies.</summary>
    public void FocusElement(int order, Action<Vec3> onComplete) =>
        BlinkImage(order, () => BlinkImage(order, () => onComplete(Piece(order).Position)));

    /// <summary>
    /// Switched off rather than removed, so the indexes of the other pieces don't shift.
    /// </summary>
    public void CompleteELement(int order) => Piece(order).Active = false;

    public void Hide(Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(border, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack).OnComplete(onComplete);

    protected override void OnCreate() => Instance ??= this;
}
