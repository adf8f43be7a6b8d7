using YOQ.ActionLib;

namespace Pordel.Camping;

/// <summary>
/// The knife on one cut line of the melon: it follows the finger along the line in steps. Four fifths along, the melon
/// moves on to its next line; while the knife is left alone it pulses now and then to show that it can be moved.
/// </summary>
public sealed class DragFollowPathCustom_Camping : Component
{
    // Seconds, and the share of the line at which the melon moves on.
    const float HintWait = 3, PulseOut = 0.4f, PulseIn = 0.4f, PulseBack = 0.2f, HandOver = 0.8f, HintUntil = 0.9f;

    public required DragFollowPath path;

    bool isInit, _isShowTurtorial, handedOver;

    public float Progress => path.Progress;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        path.Init();
        path.OnProgress += Stepped;
        path.DragObject.Add(PointerKind.Down, _ => _isShowTurtorial = false);
        path.DragObject.Add(PointerKind.EndDrag, _ =>
        {
            _isShowTurtorial = true;
            ShowTurtorial();
        });
        _isShowTurtorial = true;
        ShowTurtorial();
    }

    protected override void OnDestroy()
    {
        if (isInit) path.OnProgress -= Stepped;
    }

    // Compared in steps, since the share of a line is a float.
    void Stepped(float progress)
    {
        // The blade sounds as it goes through the rind; the clip plays out before it starts again.
        AudioManager.PlayLV4_CutMelon();
        if (handedOver || MathF.Round(progress * path.breakPoint) < MathF.Round(HandOver * path.breakPoint)) return;
        handedOver = true;
        Level4.WaterMelon.FoodController.Ins?.SetLineIndex(Level4.WaterMelon.FoodController.Ins.PathIndex + 1);
    }

    /// <summary>The knife pulses; it is mirrored on every other line.</summary>
    public void ShowTurtorial() => After(HintWait, () =>
    {
        if (!_isShowTurtorial || Progress >= HintUntil || !path.DragObject.Node.ActiveInTree) return;
        var knife = path.DragObject.Node;
        var side = (Level4.WaterMelon.FoodController.Ins?.PathIndex ?? 0) % 2 == 1 ? -1 : 1;
        new Sequence(this)
            .Append(knife.ScaleTo(new Vec3(1.1f * side, 1.1f, 1.1f), PulseOut))
            .Append(knife.ScaleTo(new Vec3(0.9f * side, 0.9f, 0.9f), PulseIn))
            .Append(knife.ScaleTo(new Vec3(side, 1, 1), PulseBack))
            .Call(ShowTurtorial);
    });
}
