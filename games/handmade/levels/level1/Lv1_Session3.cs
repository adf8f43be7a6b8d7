/*
 * Places four wooden parts one after another with a single reused node, woodTrans, whose pictures
 * change for each part. SetupWoodElement carries the part in and, on arrival, lights its place and
 * makes the drag; a good drop shows the part on the watermelon, raises currentStep and, after a
 * pause, calls SetupWoodElement again until all are in. The same number indexes the pictures, the
 * outlines and the watermelon's parts, so those lists must keep one order.
 */
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level1;

/// <summary>Fit the wooden parts: each is carried in, its place lights up, and the child drags it there.</summary>
public sealed class Lv1_Session3 : Component
{
    const float CarrySpeed = 20, NextAfter = 0.5f, HintDelay = 4;
    const int Parts = 4;

    public Action? OnComplete;

    public required Node session3;
    public required Node frameTrans;
    public required Node woodTrans;
    public required Image woodBg;
    public required Image woodImage;
    public required Node startPos, targetPos;
    public required Lv1_Gameplay gameplay;

    public int currentStep;

    public void Setup()
    {
        session3.Active = true;
        foreach (var outline in frameTrans.Children) outline.Active = false;
        woodTrans.Position = startPos.Position;
        currentStep = 0;
        SetupWoodElement(0);
    }

    public void SetupWoodElement(int woodOrder)
    {
        woodTrans.Active = true;
        SetWoodImage(woodOrder);
        TweenManagerHM.Instance.TweenMoveVelocity(woodTrans, startPos.Position, targetPos.Position, CarrySpeed, isLocal: false)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                SetFrame(woodOrder);
                var place = frameTrans.Children[woodOrder];
                // Made only once the part has arrived, so a part in flight has no live drag of its
                // own. The goal is the place's world position at this moment.
                var drag = new DragTo([woodImage.Node.Get<EventTrigger>()], place, [place.Position.XY]);
                drag.OnBeginDrag = _ =>
                {
                    TutorialManager.Instance.StopPointer();
                    woodBg.Node.Active = false;
                };
                drag.OnPointerUp = (_, isSuccess, _) =>
                {
                    if (!isSuccess)
                    {
                        PointTo(place);
                        woodBg.Node.Active = true;
                        return;
                    }
                    // The next part reuses the same woodImage trigger, so this drag must be locked
                    // or it could answer for that part too.
                    drag.isLock = true;
                    place.Active = false;
                    woodTrans.Active = false;
                    gameplay.Watermelon.SetElementWood(currentStep, true);
                    currentStep++;
                    // The delayed call reads currentStep after the increment: once part 0 is in,
                    // it sets up part 1.
                    if (currentStep < Parts) Run(DelayCallMaster.WaitAndDoIE(NextAfter, () => SetupWoodElement(currentStep)));
                    else
                    {
                        session3.Active = false;
                        OnComplete?.Invoke();
                    }
                };
                PointTo(place);
            });
    }

    public void SetWoodImage(int order)
    {
        woodBg.Node.Active = true;
        woodBg.Picture = gameplay.sources.woodElementBgSprites[order];
        woodBg.SetNativeSize();
        woodImage.Picture = gameplay.sources.woodElementSprites[order];
        woodImage.SetNativeSize();
    }

    public void SetFrame(int order)
    {
        for (var k = 0; k < frameTrans.Children.Count; k++) frameTrans.Children[k].Active = k == order;
    }

    void PointTo(Node place) => TutorialManager.Instance.StartPointer(woodTrans.Position, place.Position, HintDelay, null);

    protected override void OnDestroy() => Tweens.Kill(woodTrans);
}
