/*
 * Shows the garden house in its states: the default plot, the bare house, or the house rebuilt
 * from the save. Steps in the level call the Setup and Set methods with isAnim true to get the pop
 * and the stars, while SetObject calls them with false to restore a finished house quietly.
 * Flowers, mushrooms and lights come from pools and hang under numbered spots, the children of
 * treeArea and decorsArea. A spot holds one decoration at a time: the old one goes back to its
 * pool before the new one is taken.
 */
namespace Korvane.Handmade1.Level0;

/// <summary>The garden house: its door, window, flowers, mushrooms and lights, live in the level and as saved on the map.</summary>
public sealed class Lv0_House : ObjectHandmadeBase
{
    const float BlinkScale = 1.2f;

    public required Node defaultObj;
    public required Node houseImage;
    public required Image doorImage;
    public required Image windowImage;
    public required Node treeArea;
    public required Node decorsArea;
    public required Node availableObjTrans;
    public required Lv0_SourcesSO sources;

    /// <summary>
    /// Shared by the door and the window, so a new burst on either removes the one before it.
    /// </summary>
    public Par? starPar;

    /// <summary>
    /// Each pool is made on first use through its property below. Code that only wants to look at
    /// existing decorations reads the field, which is null until then.
    /// </summary>
    ObjectPool? mushroomPool, flowerPool, decorPool;

    static UserData.Level0 Saved => LocalDataManagerHM.Instance.userData.level0;

    ObjectPool MushroomPool => mushroomPool ??= Pool(sources.mushroomTemplate, static node => node.Get<Lv0_Mushroom>().KillTween());
    ObjectPool FlowerPool => flowerPool ??= Pool(sources.flowerTemplate, static node => node.Get<Lv0_Flower>().KillTween());
    ObjectPool DecorPool => decorPool ??= Pool(sources.decorTemplates, static node => node.Get<Lv0_DecorLight>().KillTween());

    public override void SetDefault()
    {
        DeactiveAll();
        defaultObj.Active = true;
    }

    public override void SetNormal()
    {
        DeactiveAll();
        houseImage.Active = true;
    }

    public override void SetObject()
    {
        var saved = Saved;
        if (!saved.isPlayed)
        {
            SetDefault();
            return;
        }
        // Has to come before the setup calls, because it runs DeactiveAll; they switch the door,
        // the window and the planting areas on again as they go.
        SetNormal();
        SetupDoorStyle(saved.doorStyle, false);
        SetupWindowStyle(saved.windowStyle, false);
        // The mushrooms were planted after the flowers, so one that took a flower's spot is drawn over it.
        foreach (var flower in saved.flowers) SetFlower(flower.id, flower.posOrder, false);
        // Garden sends a flower at the same spot back to its pool first, so after this loop only
        // the mushroom is left there.
        foreach (var mushroom in saved.mushrooms) SetMushroom(mushroom.id, mushroom.posOrder, false);
        foreach (var light in saved.lights) SetDecorLight(light.id, light.posOrder, false);
    }

    public override void StopAnim()
    {
        // Only lights sway without end, so flowers and mushrooms need no stop here. Reading the
        // field rather than the property avoids making a pool just to find it empty.
        foreach (var light in decorPool?.listCurrent ?? []) light.Get<Lv0_DecorLight>().KillTween();
    }

    public void SetupDoorStyle(int order, bool isAnim) => SetupStyle(doorImage, sources.doorSprites, order, isAnim);

    public void SetupWindowStyle(int order, bool isAnim) => SetupStyle(windowImage, sources.windowSprites, order, isAnim);

    public void SetFlower(int id, int posOrder, bool isAnim)
    {
        // A position outside the spots is skipped, while an unknown id still plants a flower, with
        // the first picture.
        if (Garden(posOrder) is { } spot) Take(FlowerPool, spot).Get<Lv0_Flower>().Setup(Pick(sources.flowerSprites, id), isAnim);
    }

    public void SetMushroom(int id, int posOrder, bool isAnim)
    {
        // The tuft is picked by chance and is not saved, so the same mushroom may stand on a
        // different one when the house is shown again.
        if (Garden(posOrder) is { } spot)
            Take(MushroomPool, spot).Get<Lv0_Mushroom>()
                .Setup(Pick(sources.mushroomSprites, id), sources.grassSprites[Dice.Game.Range(0, 2)], isAnim);
    }

    public void SetDecorLight(int id, int posOrder, bool isAnim)
    {
        // A saved position may name a spot that does not exist; that light is left out and the
        // others are still shown.
        if (posOrder < 0 || posOrder >= decorsArea.Children.Count) return;
        decorsArea.Active = true;
        var spot = decorsArea.Children[posOrder];
        if (spot.Children.Count > 0) DecorPool.TakeObjBackInPool(spot.Children[0]);
        Take(DecorPool, spot).Get<Lv0_DecorLight>().Setup(Pick(sources.decorSprites, id), isAnim);
    }

    /// <summary>
    /// Element i is the place of child i, so an index into this array can be passed back as
    /// posOrder.
    /// </summary>
    public Vec2[] TreePos() => [.. treeArea.Children.Select(static spot => spot.Position.XY)];

    public Vec2[] DecorLightPos() => [.. decorsArea.Children.Select(static spot => spot.Position.XY)];

    /// <summary>The pop and the burst of stars of a decoration that the child has just put down.</summary>
    internal static void Planted(Component decoration, Node body)
    {
        // Ends a blink still running on this body, so that two scale tweens do not work against
        // each other.
        Tweens.Kill(body);
        TweenManagerHM.Instance.ScaleBlinkEffect(body, scaleCoeff: BlinkScale);
        // Needs the decoration to have a parent already, which Take sees to before Setup is
        // called.
        ParticleSystemCallMasterHM.Instance.PlayParticle(decoration.Node.Parent!, HandmadeEffects.BigStarUp);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(houseImage);
        Tweens.Kill(doorImage.Node);
        Tweens.Kill(windowImage.Node);
    }

    /// <summary>
    /// The picture of a saved index. A record from another build, or a damaged one, may name a choice that this one lacks:
    /// the first picture is shown rather than failing.
    /// </summary>
    static Picture Pick(Picture[] pictures, int order) => pictures[order >= 0 && order < pictures.Length ? order : 0];

    void SetupStyle(Image image, Picture[] pictures, int order, bool isAnim)
    {
        image.Node.Active = true;
        image.Picture = Pick(pictures, order);
        // A restored house stops here: the piece is visible with its picture, but nothing moves.
        if (!isAnim) return;
        Tweens.Kill(image.Node);
        TweenManagerHM.Instance.AnimShowObject(image.Node);
        ParticleSystemCallMasterHM.Instance.RemoveParticle(starPar);
        starPar = ParticleSystemCallMasterHM.Instance.PlayParticle(image.Node, HandmadeEffects.BigStarBling, Vec2.Half, Vec2.Zero);
    }

    // A garden spot, emptied of whatever grew there.
    Node? Garden(int posOrder)
    {
        if (posOrder < 0 || posOrder >= treeArea.Children.Count) return null;
        treeArea.Active = true;
        var spot = treeArea.Children[posOrder];
        // The old decoration must go back to the pool it came from, and its component tells which:
        // without an Lv0_Mushroom it counts as a flower. This holds as long as nothing but these
        // two kinds is put under a garden spot.
        if (spot.Children.Count > 0 && spot.Children[0] is var old)
            (old.Look<Lv0_Mushroom>() is null ? FlowerPool : MushroomPool).TakeObjBackInPool(old);
        return spot;
    }

    static Node Take(ObjectPool pool, Node spot)
    {
        var decoration = pool.GetObjInPool();
        decoration.Active = true;
        decoration.SetParent(spot);
        // Set after the new parent, since zero is meant relative to the spot.
        decoration.LocalPosition = Vec3.Zero;
        return decoration;
    }

    ObjectPool Pool(Template<Node> template, Action<Node> onRemoved)
    {
        var pool = new ObjectPool(template, availableObjTrans);
        pool.OnObjRemoved += onRemoved;
        return pool;
    }
}
