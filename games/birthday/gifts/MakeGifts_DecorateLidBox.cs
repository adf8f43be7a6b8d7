/*
 * Joins the parts of the lid stage. Init wakes the stage and hands over to the tie box, which runs
 * the ribbons and the bow and calls back here for the bow hint and for the closing sparkles.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>The lid stage: two ribbons, then a bow. Its sparkles at the end mark the gift as made.</summary>
public sealed class MakeGifts_DecorateLidBox : Component
{
    public required MakeGifts_TieBox tieBox;
    public required MakeGifts_ChooseBowTieBoard chooseBowTieBoard;
    public required Node objs;
    public required Particles successEff;

    public static MakeGifts_DecorateLidBox? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeGifts_DecorateLidBox> instance = new();

    public MakeGifts_TieBox TieBox => tieBox;
    public MakeGifts_ChooseBowTieBoard ChooseBowTieBoard => chooseBowTieBoard;

    public void Init()
    {
        objs.Active = true;
        tieBox.Setup();
    }

    /// <summary>
    /// Both positions are read when this is called, so the strip calls it after its slide in has
    /// ended.
    /// </summary>
    public void ChooseBowTieTut() =>
        TutorialManager.Instance.StartPointer(chooseBowTieBoard.Node.Position, tieBox.BowTieImage.Node.Position, Gesture.Hold);

    public void PlaySuccessEff()
    {
        successEff.Play();
        GameManager.Instance.SetCompleteMiniGame(MiniGame.MakingGift);
    }

    protected override void OnCreate()
    {
        // The first instance is kept.
        Instance ??= this;
        objs.Active = false;
    }
}
