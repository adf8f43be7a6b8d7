/*
 * Moves the car between its two marks and runs the filling. GoIn, UpMilk and GoOut each take a
 * callback that fires when their tween ends, so the steps can chain on them: Lv2_Session0 brings
 * the car in and fills it, Lv2_Session1 recolours the milk, and Lv2_Session2 sends it away.
 */
namespace Korvane.Handmade1.Level2;

/// <summary>The tank car: it drives in, is filled with the milk, takes its colour, gives the brush a dip and drives off.</summary>
public sealed class Lv2_MilkCar : Component
{
    const float Speed = 10, FillSeconds = 2;

    public required Node carTrans;
    public required Image water;
    public required Node[] waterPos;
    public required Node lidInLayer;
    public required Image waterInLayer;
    public required Node showPos, startPos;
    public required Lv2_Gameplay gameplay;

    public Par? waterLoop;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void ShowFrontLayer(bool lid, bool water) => (lidInLayer.Active, waterInLayer.Node.Active) = (lid, water);

    public void GoIn(Action onComplete)
    {
        carTrans.Active = true;
        // Placed at the start mark first, so the drive begins there wherever the car was left.
        carTrans.Position = startPos.Position;
        Tweener.TweenMoveVelocity(carTrans, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack).OnComplete(onComplete);
    }

    public void GoOut(Action onComplete)
    {
        carTrans.Active = true;
        carTrans.Position = showPos.Position;
        Tweener.TweenMoveVelocity(carTrans, startPos.Position, Speed, isLocal: false).OnComplete(onComplete);
    }

    /// <summary>The tank fills in two seconds under a pouring stream.</summary>
    public void UpMilk(Action onComplete)
    {
        water.Fill = 0;
        Tweener.TweenFillImageTime(water, 1, FillSeconds).OnComplete(onComplete);
        waterLoop = ParticleSystemCallMasterHM.Instance.PlayParticle(water.Node, HandmadeEffects.WaterLoop);
        var stream = waterLoop.obj;
        stream.LocalScale = Vec3.One;
        stream.Position = waterPos[0].Position;
        // The stream travels between its two marks in the same FillSeconds as the fill, so the
        // particle is removed as the tank becomes full.
        Tweener.TweenMoveTime(stream, waterPos[1].Position, FillSeconds, isLocal: false)
            .OnComplete(() => ParticleSystemCallMasterHM.Instance.RemoveParticle(waterLoop));
    }

    /// <summary>
    /// The tank and the front overlay share one picture, so the milk matches when the overlay is
    /// shown.
    /// </summary>
    public void SetMilkColor(int order)
    {
        var milk = Lv2_SourcesSO.Pick(gameplay.sources.waterInCar, order);
        (water.Picture, waterInLayer.Picture) = (milk, milk);
    }

    protected override void OnDestroy() => Tweens.Kill(carTrans);
}
