/*
 * Runs the sewing stage from the board's entrance to the finished outfit on the character. Init
 * creates the chosen outfit's seams and slides the board in, then StartSewElement brings the tool
 * to the current seam and lets MakeClothes_Sew.Setup take over. Setup calls back SeamSewn, which
 * advances currentOrder and either starts the next seam or clears the stage behind a flash. The
 * steps are chained through completion callbacks, so each begins when the one before it has ended.
 */
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The sewing stage: the tool comes to each seam in turn, and the child sews along it.</summary>
public sealed class MakeClothes_SewClothesPanel : Component
{
    // Seconds.
    const float BoardIn = 0.75f;
    const float Flash = 1;

    // World units a second.
    const float Speed = 20;

    public required Node objs, sewTrans, boardTrans, hidePos;
    public required Image bg;
    public required HandSewingManager handSewing;

    /// <summary>
    /// Null until Init creates it; StartSewElement relies on it being there, so Init must run
    /// first.
    /// </summary>
    public MakeClothes_Sew? sew;
    /// <summary>
    /// The index of the seam in hand and the number of seams. While sewing, currentOrder is below
    /// outlineNumber; after the last seam the two are equal.
    /// </summary>
    public int currentOrder, outlineNumber;

    public static MakeClothes_SewClothesPanel? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_SewClothesPanel> instance = new();

    /// <summary>
    /// Needs an outfit already chosen in MakeClothes_Manager, and that manager's Instance by the
    /// time the board has arrived.
    /// </summary>
    public void Init()
    {
        objs.Active = true;
        sew = MakeClothes_Manager.Chosen.sewTemplate.Instantiate(sewTrans);
        outlineNumber = sew.outline.Length;
        boardTrans.Active = true;
        TweenManager.Instance.TweenMoveTime(boardTrans, Vec3.Zero, BoardIn).Eased(Ease.OutBack).OnComplete(() =>
        {
            StartSewElement();
            MakeClothes_Manager.Instance!.PlayVoice_Sewing();
        });
    }

    /// <summary>
    /// currentOrder is read when the delayed callback runs, not when this is called, so it must
    /// hold the right seam by then and stay put until the tool arrives.
    /// </summary>
    public void StartSewElement() => Run(DelayCallMaster.WaitForEndOfFrame(() =>
    {
        var seams = sew!;
        handSewing.MoveTo(seams.followPath[currentOrder].MovePath.GetPos(0), () =>
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
            // Setup's finishing handler turned touch off, so it is turned on again for each seam,
            // and not before the tool has reached the seam's start.
            handSewing.SetInteractable(true);
            seams.Setup(handSewing, currentOrder, SeamSewn);
        });
    }));

    void SeamSewn()
    {
        // Incremented before the test. With two seams, the first finish makes it 1, which is below
        // 2, so seam 1 starts; the second makes it 2 and the stage closes.
        if (++currentOrder < outlineNumber)
        {
            StartSewElement();
            return;
        }
        handSewing.MoveTo(handSewing.hidePos.Position, () =>
            TweenManager.Instance.TweenMoveVelocity(boardTrans, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack).OnComplete(() =>
                _ = FlashScene.Instance.PlayFlash(Flash, onFadeIn: () =>
                {
                    // Done from onFadeIn rather than after starting the flash, so that the swap
                    // from board to character goes with the flash and not ahead of it.
                    objs.Active = false;
                    Master.ChangeAlpha(bg, 0);
                    MakeClothes_Character.Instance!.ShowAndChangeSkin();
                })));
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = false;
        boardTrans.Active = false;
        // Init's tween starts from wherever the board stands, so it has to be parked at its hidden
        // place beforehand.
        boardTrans.Position = hidePos.Position;
    }
}
