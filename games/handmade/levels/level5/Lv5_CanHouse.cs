/*
 * Shows the can house in one of two looks, the default object or the normal one, and dresses the
 * normal one with paint, windows, door, head, fin and tail. SetObject rebuilds a finished house
 * from the saved level data with isAnim false, while the head, fin and tail steps pass true as the
 * child chooses. Style numbers go through Pick before they index a sprite array, and images that
 * pop in do so through the shared Pop.
 */
namespace Korvane.Handmade1.Level5;

/// <summary>
/// The can house: an old tin can on its chocks that becomes a fish, painted, with two windows and a door screwed on by
/// their hinges, a head, a fin and a tail.
/// </summary>
public sealed class Lv5_CanHouse : ObjectHandmadeBase
{
    public required Node defaultObj;
    public required Node normalObj;
    public required Image paintImage;
    public required Image[] windowImage;
    public required Node[] windowHinge1GO;
    public required Node[] windowHinge2GO;
    public required Image doorImage;
    public required Node[] doorHingeGO;
    public required Image headImage;
    public required Image finImage;
    public required Image tailImage;
    public required Lv5_SourcesSO sources;

    static UserData.Level5 Saved => LocalDataManagerHM.Instance.userData.level5;

    public override void SetObject()
    {
        var saved = Saved;
        // isPlayed is set when the child presses Next in the tail step, so a level left halfway
        // still shows the default can, even though some choices are already in the user data.
        if (!saved.isPlayed)
        {
            SetDefault();
            return;
        }
        DeactiveAll();
        normalObj.Active = true;
        SetupHouseColor(saved.bodyColor);
        // The saved styles run in the order the pieces are fitted: first window, door, second
        // window. A missing entry falls back to style 0, so a saved [2, 1] gives window style 2,
        // door style 1 and second window style 0.
        var styles = saved.doorWindowType;
        SetupWindow(0, styles.Length > 0 ? styles[0] : 0, false, true);
        SetupDoor(styles.Length > 1 ? styles[1] : 0, false, true);
        SetupWindow(1, styles.Length > 2 ? styles[2] : 0, false, true);
        SetupHead(saved.headType, false);
        SetupFin(saved.finType, false);
        SetupTail(saved.tailType, false);
    }

    public override void SetDefault()
    {
        DeactiveAll();
        defaultObj.Active = true;
    }

    /// <summary>The bare can with its old pieces on, ready for the chisel.</summary>
    public override void SetNormal()
    {
        DeactiveAll();
        normalObj.Active = true;
    }

    public override void StopAnim() { }

    public void SetupHouseColor(int houseColorID)
    {
        paintImage.Node.Active = true;
        paintImage.Picture = sources.wallColorSprite[Lv5_SourcesSO.Pick(sources.wallColorSprite.Length, houseColorID)];
    }

    /// <summary>A window in its hole; its hinge pops in, with its bolts once it has been screwed on.</summary>
    public void SetupWindow(int doorOrder, int styleOrder, bool isAnim, bool isBoltOn)
    {
        var image = windowImage[doorOrder];
        var hinges = doorOrder == 0 ? windowHinge1GO : windowHinge2GO;
        // The picked index is kept because ShowHinge uses it too: the hinge arrays run parallel to
        // windowSprite and need an entry for each sprite.
        styleOrder = Lv5_SourcesSO.Pick(sources.windowSprite.Length, styleOrder);
        image.Node.Active = true;
        image.Picture = sources.windowSprite[styleOrder];
        // Clears the hinge of an earlier choice, so that changing the style does not leave two
        // hinges on one window.
        foreach (var hinge in hinges) hinge.Active = false;
        if (!isAnim)
        {
            ShowHinge();
            return;
        }
        Pop(image, AudioPlayer.SoundGlobalI.PlayPopUp, ShowHinge);

        // Runs at once without animation, otherwise as the callback of Pop, so the hinge stays
        // hidden while its window is still popping in.
        void ShowHinge()
        {
            var hinge = hinges[styleOrder];
            hinge.Active = true;
            TweenManagerHM.Instance.AnimShowObject(hinge);
            Bolts(hinge, isBoltOn);
        }
    }

    /// <summary>The door in its hole; its hinge shows at once, without a pop.</summary>
    public void SetupDoor(int styleOrder, bool isAnim, bool isBoltOn)
    {
        styleOrder = Lv5_SourcesSO.Pick(sources.doorSprite.Length, styleOrder);
        doorImage.Node.Active = true;
        doorImage.Picture = sources.doorSprite[styleOrder];
        // One pass both shows the chosen hinge and hides the others: style 1 of three turns 0 and
        // 2 off.
        for (var i = 0; i < doorHingeGO.Length; i++) doorHingeGO[i].Active = i == styleOrder;
        if (isAnim) Pop(doorImage, AudioPlayer.SoundGlobalI.PlayPopUp);
        Bolts(doorHingeGO[styleOrder], isBoltOn);
    }

    public void SetupHead(int styleOrder, bool isAnim) => Part(headImage, sources.headSprite, styleOrder, isAnim);

    public void SetupFin(int styleOrder, bool isAnim) => Part(finImage, sources.finSprite, styleOrder, isAnim);

    public void SetupTail(int styleOrder, bool isAnim) => Part(tailImage, sources.tailSprite, styleOrder, isAnim);

    void Part(Image image, Picture[] pictures, int styleOrder, bool isAnim)
    {
        image.Node.Active = true;
        image.Picture = pictures[Lv5_SourcesSO.Pick(pictures.Length, styleOrder)];
        if (isAnim) Pop(image, AudioPlayer.SoundGlobalI.PlayTingSound);
    }

    static void Pop(Image image, Action sound, Action? then = null)
    {
        // Ends a tween still running on this node before a new one starts, so two quick choices do
        // not animate the same image against each other.
        Tweens.Kill(image.Node);
        TweenManagerHM.Instance.AnimShowObject(image.Node, then);
        ParticleSystemCallMasterHM.Instance.PlayParticle(image.Node, HandmadeEffects.BigStarUp);
        sound();
    }

    /// <summary>
    /// Relies on the order of the children: the first two under each hinge must be its bolts, and a
    /// hinge with fewer than two would fail here.
    /// </summary>
    static void Bolts(Node hinge, bool isBoltOn) => (hinge.Children[0].Active, hinge.Children[1].Active) = (isBoltOn, isBoltOn);
}
