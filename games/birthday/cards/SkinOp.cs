/*
 * Offers one outfit, drawn from the boy's or the girl's set to suit the current character. A drag
 * enlarges the item and raises isDragOut; on release the Up handler gives a dragged item to
 * CreateCharacter to judge, or restarts the hint after a tap, and then restores the resting look.
 */
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>An outfit in the strip; dropped on the figure, the figure wears it.</summary>
public sealed class SkinOp : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.15f;

    const float PulledScale = 1.2f;
    const float RestScale = 0.9f;

    public required Image mainImage;

    bool isDragOut;
    int index;
    bool isBoy;

    public Image MainImage => mainImage;
    public int Index => index;

    static CreateCharacter Stage => CreateCharacter.Instance!;

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ => StripPress.Feedback(this));
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            if (isDragOut)
            {
                isDragOut = false;
                Stage.ActionOnPointerUpAfterDrag(this);
            }
            else Stage.StartTutorial();
            // A quick release can come within the 0.15 s swell; without the kill, that tween would
            // go on and overwrite the resting scale of 0.9.
            Tweens.Kill(Node);
            (Node.LocalAngles, Node.LocalScale) = (Vec3.Zero, Vec3.All(RestScale));
        });
        index = order % CreateCharacter.Skins;
        isBoy = Birthdays.IsBoy(LocalDataCustom.Instance.LocalData.currentCharacter);
        // Both sets are indexed alike, so an index means a place in whichever set fits the
        // character, and each needs at least Skins pictures.
        mainImage.Picture = (isBoy ? GameSources.Instance.BoyClothesSp : GameSources.Instance.GirlClothesSp)[index];
        mainImage.SetNativeSize();
    }

    protected override void OnStartDragOut()
    {
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        TweenManager.Instance.TweenScale(Node, PulledScale, Swell).Eased(Ease.OutBack);
        isDragOut = true;
    }
}
