/*
 * Slides the outfit strip in after the second size is measured and takes it away when an outfit is
 * chosen. It starts inactive at its hidden place.
 */
using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The endless strip of the five outfits of the birthday character's list.</summary>
public sealed class MakeClothes_ChooseClothesBoard : Component
{
    // World units a second.
    const float Speed = 10;

    public required ScrollInfinityBase scroll;
    public required Node showPos, hidePos;

    public static MakeClothes_ChooseClothesBoard? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_ChooseClothesBoard> instance = new();

    public void ShowClothesBoard()
    {
        Node.Active = true;
        // The count is the same constant that bounds the manager's Chosen, so the strip and the
        // lookup stay in step.
        scroll.Setup(MakeClothes_Manager.Outfits, this);
        TweenManager.Instance.TweenMoveVelocity(Node, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack);
        MakeClothes_Manager.Instance!.PlayVoice_ChooseStyle();
    }

    /// <summary>
    /// Jumps without a tween, since it is called during the flash.
    /// </summary>
    public void HideClothesBoard() => Node.Position = hidePos.Position;

    protected override void OnCreate()
    {
        Instance ??= this;
        Node.Position = hidePos.Position;
        Node.Active = false;
    }
}
