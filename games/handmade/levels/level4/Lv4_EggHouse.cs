/*
 * Shows the egg house as a stack of layers that are switched on one by one. SetObject rebuilds the
 * house from the saved choices without animation, or shows the bare plot when the level has not
 * been finished. During play the steps call the same setters with isAnim true, which adds the
 * pop-up and the stars. Saved indexes go through Lv4_SourcesSO.Pick, so one outside the list shows
 * the first picture.
 */
namespace Korvane.Handmade1.Level4;

/// <summary>The egg house: a shell on a stand, plastered, painted, with stickers, three doors and their ladders.</summary>
public sealed class Lv4_EggHouse : ObjectHandmadeBase
{
    /// <summary>
    /// LadderStep is the delay in seconds between one ladder part and the next.
    /// </summary>
    const float ShadowAlpha = 0.56f, FadeSeconds = 0.5f, LadderStep = 0.25f;

    public required Node defaultObj;
    public required Node normalObj;
    public required Image shadow0Image;
    public required Image shadow1Image;
    public required Image paintImage;
    public required Node stickerTrans;
    public required Node doorsObj;
    public required Image[] doorsImage;
    public required Ladder[] ladder;
    public required Image[] bottomImage;
    public required Template<Image> stickerTemplate;
    public required Lv4_SourcesSO sources;

    static UserData.Level4 Saved => LocalDataManagerHM.Instance.userData.level4;

    public sealed class Ladder
    {
        public required Node[] trans;
    }

    public override void SetObject()
    {
        var saved = Saved;
        // Lv4_Gameplay sets isPlayed only at Next on the stand, so choices saved during an
        // unfinished first run do not show here.
        if (!saved.isPlayed)
        {
            SetDefault();
            return;
        }
        // Clears the layers first, as the calls below only switch things on.
        DeactiveAll();
        normalObj.Active = true;
        ShowShadow();
        ShowPaintedEggImage(saved.bodyColor);
        foreach (var sticker in saved.listStickers) SetLocalSticker(sticker.id, (sticker.posX, sticker.posY));
        for (var slot = 0; slot < doorsImage.Length; slot++)
        {
            // A saved list that is too short falls back to style 0: with two entries, slot 2 gets
            // the first door.
            SetupDoor(slot, slot < saved.doorType.Length ? saved.doorType[slot] : 0, false);
            SetLadder(slot, false);
        }
        SetBottom(saved.bottomType, false);
    }

    public override void SetDefault()
    {
        DeactiveAll();
        defaultObj.Active = true;
    }

    public override void SetNormal() => DeactiveAll();

    public override void StopAnim() { }

    /// <summary>
    /// Called once the four pieces are fitted. The egg has no stand yet, so it gets the first
    /// shadow, faded in from nothing; ShowShadow later swaps that for the second.
    /// </summary>
    public void ShowBody()
    {
        normalObj.Active = true;
        (shadow0Image.Node.Active, shadow1Image.Node.Active) = (true, false);
        TweenManagerHM.Instance.TweenChangeAlphaImage(shadow0Image, 0, ShadowAlpha, FadeSeconds);
    }

    public void ShowShadow() => (shadow0Image.Node.Active, shadow1Image.Node.Active) = (false, true);

    public void ShowPaintedEggImage(int order)
    {
        paintImage.Node.Active = true;
        paintImage.Picture = Lv4_SourcesSO.Pick(sources.eggSprite, order);
    }

    /// <summary>A new sticker at a world position, with stars; returns where it lies under the sticker parent.</summary>
    public Vec2 SetSticker(int order, Vec3 position)
    {
        stickerTrans.Active = true;
        var sticker = NewSticker(order);
        // The world position is set after the sticker has its parent, so the local position read
        // below is relative to stickerTrans. That is the form SetLocalSticker takes back.
        sticker.Node.Position = position;
        ParticleSystemCallMasterHM.Instance.PlayParticle(sticker.Node, HandmadeEffects.BigStarUp);
        return sticker.Node.LocalPosition.XY;
    }

    public void SetLocalSticker(int order, Vec2 position)
    {
        var sticker = NewSticker(order);
        sticker.Node.LocalPosition = (position.X, position.Y, 0);
    }

    public void SetupDoor(int doorOrder, int styleOrder, bool isAnim)
    {
        doorsObj.Active = true;
        var door = doorsImage[doorOrder];
        door.Node.Active = true;
        door.Picture = Lv4_SourcesSO.Pick(sources.doorSprite, styleOrder);
        // Styles may differ in size, so the node follows the picture. The slot's scale is set by
        // the layout and not here.
        door.Node.SizeDelta = door.Picture.Size;
        if (!isAnim) return;
        // Another style can be dropped while the last one is still popping up; the running tween
        // is ended so that two do not drive the same node.
        Tweens.Kill(door.Node);
        TweenManagerHM.Instance.AnimShowObject(door.Node);
        ParticleSystemCallMasterHM.Instance.PlayParticle(door.Node, HandmadeEffects.BigStarUp);
    }

    /// <summary>
    /// The parts hang under doorsObj, which this method does not switch on: call SetupDoor for the
    /// slot first.
    /// </summary>
    public void SetLadder(int doorOrder, bool isAnim)
    {
        var parts = ladder[doorOrder].trans;
        if (!isAnim)
        {
            foreach (var part in parts) part.Active = true;
            return;
        }
        for (var i = 0; i < parts.Length; i++)
        {
            // A copy for each pass. The callback may run after the loop has ended, when i equals
            // parts.Length and parts[i] would be out of range. The delay itself is worked out at
            // once: 0, 0.25 and 0.5 seconds for three parts.
            var part = parts[i];
            Run(DelayCallMaster.WaitAndDoIE(i * LadderStep, () =>
            {
                part.Active = true;
                TweenManagerHM.Instance.AnimShowObject(part);
            }));
        }
    }

    public void SetBottom(int order, bool isAnim)
    {
        // Both halves take the same index, so the two picture lists must be in the same order.
        var (behind, front) = (bottomImage[0], bottomImage[1]);
        (behind.Node.Active, front.Node.Active) = (true, true);
        behind.Picture = Lv4_SourcesSO.Pick(sources.bottomBehindSprite, order);
        front.Picture = Lv4_SourcesSO.Pick(sources.bottomFontSprite, order);
        if (!isAnim) return;
        TweenManagerHM.Instance.AnimShowObject(behind.Node);
        TweenManagerHM.Instance.AnimShowObject(front.Node);
        ParticleSystemCallMasterHM.Instance.PlayParticle(front.Node, HandmadeEffects.BigStarBling);
    }

    Image NewSticker(int order)
    {
        var sticker = stickerTemplate.Instantiate(stickerTrans);
        sticker.Picture = Lv4_SourcesSO.Pick(sources.stickerSprite, order);
        sticker.Node.SizeDelta = sticker.Picture.Size;
        return sticker;
    }
}
