/*
 * Plays one box in a game of finding pairs. SetupDefault gives it a pair value and a sticker;
 * OnClick then either remembers it as FindObjs.CurrentBox or compares it with the box already
 * remembered. That static field is shared by the boxes, and the board's block panel is up while
 * lids move, so that a third click cannot cut in. A match is handed to the board, while a mismatch
 * shakes both boxes and shuts them.
 */
using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>One box of the pairs: its lid hops open and shut, and a sticker waits inside.</summary>
public sealed class DecorBox : Component
{
    // Seconds.
    const float OpenTime = 0.25f;
    const float CloseTime = 0.35f;
    /// <summary>
    /// Shorter than CloseTime, so the lid is straight 0.1 seconds before it lands.
    /// </summary>
    const float Turn = 0.25f;
    const float Pop = 0.25f;
    const float Shake = 0.5f;
    const float ToCentre = 0.5f;

    const float PopScale = 1.2f;
    const float FadeFrom = 0.5f;
    const float BigScale = 2;

    public required Node shadow1, lidTrans, lidPos0, lidPos1;
    public required CustomButton btn;
    public required Node objSpawnPos;

    public Node? objTrans;
    public int order;
    public bool isComplete;

    /// <summary>The pairs found in this play.</summary>
    public static int CompleteCoupleNumb { get; set; }

    public int Order => order;
    public bool IsComplete { get => isComplete; set => isComplete = value; }

    static FindObjs Board => FindObjs.Instance!;

    /// <summary>
    /// The pair value is an index into the board's sticker templates, so it must be in range; two
    /// boxes given the same value form a pair.
    /// </summary>
    public void SetupDefault(int pairValue)
    {
        order = pairValue;
        objTrans = Board.objTemplates[order].Instantiate(objSpawnPos);
        (lidTrans.Position, lidTrans.LocalAngles) = (lidPos0.Position, lidPos0.LocalAngles);
        shadow1.Active = false;
        // Removing first keeps a repeated setup from subscribing twice, which would run OnClick
        // twice a click. Removing a handler that is absent does nothing.
        btn.OnClick -= OnClick;
        btn.OnClick += OnClick;
    }

    public void Open(Action? onComplete)
    {
        // Stops a jump or turn still under way, so that opening and closing never pull the lid at
        // once.
        Tweens.Kill(lidTrans);
        TweenManager.Instance.TweenJumpTime(lidTrans, lidPos1.Position, 1, 1, OpenTime, isLocal: false).OnComplete(() =>
        {
            shadow1.Active = true;
            onComplete?.Invoke();
        });
        TweenManager.Instance.TweenRotate(lidTrans, lidPos1.LocalAngles, OpenTime, RotateMode.Shortest, isLocal: true);
    }

    public void Close(Action? onComplete)
    {
        Tweens.Kill(lidTrans);
        // The inside goes dark as closing starts, whereas Open shows it only when the lid has
        // landed.
        shadow1.Active = false;
        TweenManager.Instance.TweenJumpTime(lidTrans, lidPos0.Position, 1, 1, CloseTime, isLocal: false)
            .OnComplete(() => onComplete?.Invoke());
        TweenManager.Instance.TweenRotate(lidTrans, lidPos0.LocalAngles, Turn, RotateMode.Shortest, isLocal: true);
    }

    public void MoveItemToCenter(Node parent, Action? onComplete)
    {
        var item = objTrans!;
        item.SetParent(parent);
        // The sticker template puts its picture in as the first child. The root carries the move
        // while this child turns, grows and fades in, all over the same half second.
        var picture = item.Children[0];
        TweenManager.Instance.TweenChangeAlphaImage(picture.Get<Image>(), FadeFrom, 1, ToCentre);
        TweenManager.Instance.TweenRotate(picture, Vec3.Zero, ToCentre, RotateMode.Shortest, isLocal: true);
        TweenManager.Instance.TweenScale(picture, BigScale, ToCentre);
        TweenManager.Instance.TweenMoveTime(item, parent.Position, ToCentre, isLocal: false).OnComplete(() =>
        {
            item.Active = false;
            onComplete?.Invoke();
        });
    }

    public void Intro()
    {
        ParticleCustomManager.Instance.StarBling3.PlayOn(Node);
        new Sequence(Node).Append(TweenManager.Instance.TweenScale(Node, PopScale, Pop))
            .Append(TweenManager.Instance.TweenScale(Node, 1, Pop));
    }

    public void AnimWrongChoose(Action? onComplete) =>
        TweenManager.Instance.TweenShake(Node, Shake, strength: 50, vibrato: 30, randomness: 90, snapping: false, fadeOut: true)
            .OnComplete(() => onComplete?.Invoke());

    public void OnClick()
    {
        var board = Board;
        // A second click on the open box is ignored, so it cannot be matched with itself.
        if (FindObjs.CurrentBox == this) return;
        YOQ.Tutorial.TutorialManager.Instance.Stop();
        board.blockPanel.Active = true;
        if (FindObjs.CurrentBox is not { } first)
        {
            FindObjs.CurrentBox = this;
            Open(() => board.blockPanel.Active = false);
            board.StartBoxTut(order);
            return;
        }
        // The comparison waits for the lid to open, so the player sees the second sticker before
        // the verdict.
        Open(() =>
        {
            if (first.order == order)
            {
                // The block panel is not lowered on this path; the board takes over from here.
                board.SetSuccess(this, first, board.PairFound);
                return;
            }
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            first.AnimWrongChoose(null);
            // Both boxes shake for the same time, and this box's callback alone shuts the two. The
            // remembered box is cleared as closing starts, but clicks stay blocked until this lid
            // lands.
            AnimWrongChoose(() =>
            {
                first.Close(null);
                Close(() => board.blockPanel.Active = false);
                FindObjs.CurrentBox = null;
            });
            board.StartRandomTut();
        });
    }

    /// <summary>Nothing calls it; a found box is switched off by the pair itself.</summary>
    public void SetInteracble(bool b) => btn.Interactable = b;
}
