/*
 * Slides the basket between its hidden and shown markers at a fixed speed, and lays toys in it as
 * its children, so that they ride along.
 */
using YOQ.Common;

namespace korvane.birthday;

/// <summary>Brings the basket with the chosen toys, and takes it away.</summary>
public sealed class MakeGifts_BasketManager : Component
{
    // World units a second.
    const float Speed = 20;

    public required MakeGifts_Basket basketObj;
    public required Node hidePosBasket, showPosBasket;

    public void Init() => Node.Position = hidePosBasket.Position;

    public void SetGiftInBasket(MakeGifts_GiftObject2 gift, int order)
    {
        // The toy joins the basket before it is placed: the place is a child of the basket too, so
        // its local angles mean the same turn for the toy. The order must be an index of GiftPos.
        var place = basketObj.GiftPos[order];
        gift.Node.SetParent(basketObj.Node);
        (gift.Node.Position, gift.Node.LocalAngles) = (place.Position, place.LocalAngles);
    }

    public void Show(Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(Node, showPosBasket.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);

    public void Hide(Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(Node, hidePosBasket.Position, Speed, isLocal: false).OnComplete(onComplete);
}
