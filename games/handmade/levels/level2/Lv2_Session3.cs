using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level2;

/// <summary>
/// The thatch: a cart brings a pile of six straw bundles; one roof outline shows at a time, and the child drags a
/// bundle from the pile onto it. After the sixth the back of the roof shows and the cart drives off.
/// </summary>
public sealed class Lv2_Session3 : Component
{
    const float CartSpeed = 15, NextAfter = 0.5f, HintDelay = 4;
    const int Bundles = 6;

    public Action? OnComplete;

    public required Node session3;
    public required Node dashedLine;
    public required Lv2_StrawCar strawCar;
    public required Node strawObj;
    public required Image strawObjImage;
    public required Node startPos, showPos;
    public required Lv2_Gameplay gameplay;

    public int currentStep;

    // A bundle is taken from the pile only when a drag begins, so only then is one put back after a miss.
    bool taken;

    public void Setup()
    {
        session3.Active = true;
        dashedLine.Active = false;
        strawCar.SetupDefault();
        strawCar.Node.Position = startPos.Position;
        TweenManagerHM.Instance.TweenMoveVelocity(strawCar.Node, showPos.Position, CartSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() => SetupRoof(0));
        Master.ChangeAlpha(strawObjImage, 0);
        gameplay.Windmill.SetRoofDefault();
    }

    public void SetupRoof(int strawOrder)
    {
        var outline = dashedLine.Children[strawOrder];
        var drag = new DragTo([strawObj.Get<EventTrigger>()], outline, [outline.Position.XY]);
        SetDashline(strawOrder);
        PointTo(outline);
        drag.OnBeginDrag = _ =>
        {
            TutorialManager.Instance.StopPointer();
            Master.ChangeAlpha(strawObjImage, 1);
            strawCar.GetStraw(true);
            taken = true;
        };
        drag.OnPointerUp = (_, isSuccess, _) =>
        {
            strawObj.Position = strawCar.strawObj.Position;
            Master.ChangeAlpha(strawObjImage, 0);
            if (!isSuccess)
            {
                if (taken) strawCar.GetStraw(false);
                taken = false;
                PointTo(outline);
                return;
            }
            taken = false;
            drag.isLock = true;
            outline.Active = false;
            gameplay.Windmill.ShowFrontRoof(strawOrder, true);
            var straw = ParticleSystemCallMasterHM.Instance.PlayParticle(session3, HandmadeEffects.Straw);
            straw.obj.Position = outline.Position;
            currentStep++;
            if (currentStep < Bundles)
            {
                Run(DelayCallMaster.WaitAndDoIE(NextAfter, () => SetupRoof(currentStep)));
                return;
            }
            gameplay.Windmill.ShowBehindRoof();
            TweenManagerHM.Instance.TweenMoveVelocity(strawCar.Node, startPos.Position, CartSpeed, isLocal: false).OnComplete(() =>
            {
                session3.Active = false;
                OnComplete?.Invoke();
            });
        };
    }

    public void SetDashline(int order)
    {
        dashedLine.Active = true;
        for (var k = 0; k < dashedLine.Children.Count; k++) dashedLine.Children[k].Active = k == order;
    }

    void PointTo(Node outline) => TutorialManager.Instance.StartPointer(strawCar.strawObj.Position, outline.Position, HintDelay, null);

    protected override void OnDestroy() => Tweens.Kill(strawCar.Node);
}

/// <summary>The straw cart, whose pile shrinks with every bundle taken.</summary>
public sealed class Lv2_StrawCar : Component
{
    const float ScaleSeconds = 0.2f;

    public const int amount = 6;

    public required Node strawObj;

    public int current = amount;

    public void SetupDefault()
    {
        current = amount;
        strawObj.LocalScale = Vec3.One;
    }

    public void GetStraw(bool isGet)
    {
        current = Math.Clamp(current + (isGet ? -1 : 1), 0, amount);
        var scale = Scale();
        TweenManagerHM.Instance.TweenScaleTime(strawObj, (scale, scale, scale), ScaleSeconds).Eased(isGet ? Ease.InBack : Ease.Linear);
    }

    /// <summary>A full pile is whole; each bundle taken leaves a tenth less, and the last one takes the pile away.</summary>
    public float Scale() => current == 0 ? 0 : 0.4f + 0.1f * current;

    protected override void OnDestroy() => Tweens.Kill(strawObj);
}
