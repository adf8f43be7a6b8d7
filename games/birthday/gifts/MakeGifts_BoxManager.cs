/*
 * Runs the gift box from its entrance to its last place beside the lid. Init parks it with the
 * paper invisible, Show brings in the chosen box and prepares the hit test, and IsGiftIn and
 * SetGiftInBox then serve the toys. MoveToPos2 and MoveToPos3 take the box on to the later
 * markers. Moves use world positions and report their end through a callback, except MoveToPos3,
 * which has none.
 */
using YOQ.ActionLib;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The gift box: it comes in, glows where the toys go, takes them, and moves aside for the paper and the lid.</summary>
public sealed class MakeGifts_BoxManager : Component
{
    // Seconds.
    const float Glow = 0.4f;

    // World units a second.
    const float Speed = 20;
    const float AsideSpeed = 10;

    public required Image boxImage, outline, paperImage;
    public required Node unitTrans;
    public required Particles starBlingEff;
    public required Node hidePosBox, showPosBox, showPosBox2, showPosBox3;

    /// <summary>
    /// Null until Show has finished, so IsGiftIn answers false for a toy dropped earlier.
    /// </summary>
    public RectDetection? rectDetection;

    public Node BoxTrans => Node;
    public Particles StarBlingEff => starBlingEff;

    public void Init()
    {
        Node.Position = hidePosBox.Position;
        paperImage.Alpha = 0;
    }

    public void Show(Action? onComplete)
    {
        boxImage.Picture = GameSources.Instance.BoxBodys[MakeGifts_Manager.BoxOrder];
        // The box moves first, then the outline fades from 1 to 0 and, by the yoyo, back to 1,
        // about 0.8 seconds in all, so it ends visible. The hit test is made after that, with the
        // box at rest, and the caller hears last.
        new Sequence(Node)
            .Append(TweenManager.Instance.TweenMoveVelocity(Node, showPosBox.Position, Speed, isLocal: false).Eased(Ease.OutBack))
            .Append(TweenManager.Instance.TweenChangeAlphaImage(outline, 1, 0, Glow).Looped(2, LoopType.Yoyo))
            .Call(() =>
            {
                rectDetection = new RectDetection(unitTrans);
                onComplete?.Invoke();
            });
    }

    public void ShowOutline(bool show)
    {
        // Stops a fade still under way, so that two don't fight over the same alpha. The new one
        // starts from the far end whatever the current alpha is.
        Tweens.Kill(outline);
        TweenManager.Instance.TweenChangeAlphaImage(outline, show ? 0 : 1, show ? 1 : 0, Glow);
    }

    public bool IsGiftIn(MakeGifts_GiftObject2 gift) => rectDetection is { } inside && inside.CheckIn(gift.RectTrans);

    public void SetGiftInBox(MakeGifts_GiftObject2 gift, Action? onComplete)
    {
        // The toy's order is the index of its place in the box, so it must be below the number of
        // places.
        var place = unitTrans.Children[gift.order];
        // During the flight the toy hangs on the box itself; on arrival it moves under its place
        // in Inside, which lies behind the box's front, so that it then peeps over the rim.
        gift.Node.SetParent(Node);
        TweenManager.Instance.TweenMoveVelocity(gift.Node, place.Position, Speed, isLocal: false).OnComplete(() =>
        {
            gift.Node.SetParent(place);
            ParticleCustomManager.Instance.HeartExplode.PlayOn(gift.Node);
            onComplete?.Invoke();
        });
    }

    public void MoveToPos2(bool animated, Action? onComplete)
    {
        if (!animated)
        {
            // Without animation the callback runs before this method returns, so the caller must
            // have its state ready beforehand.
            Node.Position = showPosBox2.Position;
            onComplete?.Invoke();
            return;
        }
        TweenManager.Instance.TweenMoveVelocity(Node, showPosBox2.Position, AsideSpeed, isLocal: false).OnComplete(onComplete);
    }

    public void MoveToPos3() => TweenManager.Instance.TweenMoveVelocity(Node, showPosBox3.Position, AsideSpeed, isLocal: false);
}
