/*
 * OpenPanel zooms the glass in and only then calls SetupGameplay, which makes the colours
 * draggable. A successful drop saves the choice and goes through ChangeColor, whose finished fade
 * recolours the car and raises OnCompletable. ClosePanel reverses the zoom and relies on the
 * position stored by OpenPanel.
 */
namespace Korvane.Handmade1.Level2;

/// <summary>
/// The colour: a glass of the milk zooms in and the child drags a colour onto it; the glass and the tank car take the
/// colour. Any number of colours may be tried before Next.
/// </summary>
public sealed class Lv2_Session1 : Component
{
    const float PanelSeconds = 0.5f, FadeSeconds = 0.5f, CloseAfter = 1, DragScale = 1.5f;

    public Action? OnCompletable;

    public required Node session1;
    public required Node frameBg;
    public required Image water;
    public required Node listGlassColor;
    public required EventTrigger[] listGlassOp;
    public required Lv2_Gameplay gameplay;

    public Vec2 startPanelPos;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup()
    {
        session1.Active = true;
        OpenPanel();
    }

    public void OpenPanel()
    {
        frameBg.Active = true;
        startPanelPos = frameBg.AnchoredPosition;
        listGlassColor.Active = false;
        Tweener.TweenMoveAnchorTime(frameBg, Vec2.Zero, PanelSeconds);
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), PanelSeconds).OnComplete(SetupGameplay);
    }

    public void SetupGameplay() =>
        gameplay.DragOptions(water.Node, [water.Node.AnchoredPosition], listGlassColor, listGlassOp, null, null,
            (order, isSuccess, _) =>
            {
                if (!isSuccess) return;
                // Written and saved before any animation, because the painting step reads its
                // colour from the user data. A later drop overwrites it.
                LocalDataManagerHM.Instance.userData.level2.bodyColor = order;
                LocalDataManagerHM.Instance.SaveLocalData();
                ChangeColor(order);
            },
            lockDragAfterSuccess: false, dragScale: DragScale);

    public void ChangeColor(int order)
    {
        water.Picture = Lv2_SourcesSO.Pick(gameplay.sources.waterInMiniGame, order);
        // A colour dropped during the half-second fade replaces the running fade, so two of them
        // do not work on the same image.
        Tweens.Kill(water);
        Tweener.TweenChangeAlphaImage(water, 0, 1, FadeSeconds).OnComplete(() =>
        {
            gameplay.milkCar.SetMilkColor(order);
            OnCompletable?.Invoke();
        });
    }

    public void ClosePanel(Action onComplete)
    {
        gameplay.CloseList(listGlassColor);
        // The list gets one second to close before the half-second zoom, so onComplete comes about
        // 1.5 s after the call.
        Run(DelayCallMaster.WaitAndDoIE(CloseAfter, () =>
        {
            Tweener.TweenMoveAnchorTime(frameBg, startPanelPos, PanelSeconds);
            Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, PanelSeconds).OnComplete(() =>
            {
                session1.Active = false;
                onComplete();
            });
        }));
    }
}
