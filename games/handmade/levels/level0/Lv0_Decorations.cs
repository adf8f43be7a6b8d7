/*
 * Gives the garden house its three kinds of decoration, which Lv0_House takes from pools and
 * parents to a spot. Setup puts on the chosen picture and, when the child has just placed the
 * piece, plays the planting effect through Lv0_House.Planted. KillTween runs both when a piece
 * goes back to its pool and when it is destroyed, so a reused node does not carry an old animation
 * along.
 */
namespace Korvane.Handmade1.Level0;

/// <summary>A flower planted in the garden.</summary>
public sealed class Lv0_Flower : Component
{
    public required Image body;

    public void Setup(Picture bodySprite, bool isAnim)
    {
        body.Picture = bodySprite;
        if (isAnim) Lv0_House.Planted(this, body.Node);
    }

    public void KillTween() => Tweens.Kill(body.Node);

    protected override void OnDestroy() => KillTween();
}

/// <summary>A mushroom on its tuft of grass.</summary>
public sealed class Lv0_Mushroom : Component
{
    public required Image body;
    public required Image grass;

    public void Setup(Picture bodySprite, Picture grassSprite, bool isAnim)
    {
        (body.Picture, grass.Picture) = (bodySprite, grassSprite);
        if (isAnim) Lv0_House.Planted(this, body.Node);
    }

    public void KillTween() => Tweens.Kill(body.Node);

    protected override void OnDestroy() => KillTween();
}

/// <summary>A bulb hanging from its cord, both swaying for ever, on the map too.</summary>
public sealed class Lv0_DecorLight : Component
{
    const float WireDegrees = 10, BulbDegrees = 5, SwaySeconds = 2;

    public required Node wire;
    public required Image body;

    public void Setup(Picture bodySprite, bool isAnim)
    {
        body.Picture = bodySprite;
        KillTween();
        if (isAnim) Lv0_House.Planted(this, body.Node);
        // The sways start after Planted, because Planted kills the tweens on the bulb; started
        // earlier, the bulb's sway would end at once while the cord swung on.
        TweenManagerHM.Instance.SwingObj(wire, WireDegrees, SwaySeconds, isLoop: true, easeType: Ease.InOutSine);
        TweenManagerHM.Instance.SwingObj(body.Node, BulbDegrees, SwaySeconds, isLoop: true, easeType: Ease.InOutSine);
    }

    public void KillTween()
    {
        Tweens.Kill(wire);
        Tweens.Kill(body.Node);
    }

    protected override void OnDestroy() => KillTween();
}
