using Korvane.Handmade1.AnimationSheet;

namespace Korvane.Handmade1.Level5;

/// <summary>
/// A screw going into a hinge, seen from above and aside: while the finger holds the screwdriver its head spins and
/// slides down into the hole and its shaft vanishes. Paused, it stays where it is; played again, it goes on from there.
/// </summary>
public sealed class ScrewControl3 : Component
{
    public const float heigh = 50;
    const float Turn = -1080;
    static readonly Vec2 Up = (30, heigh);

    public Action? OnComplete;

    public required Image body;
    public required Node head;
    public float time = 3;

    public bool IsDone => body.Fill == 0;

    public void SetDefault()
    {
        ResetPos();
        OnComplete = null;
    }

    public void ResetPos()
    {
        body.Fill = 1;
        head.AnchoredPosition = Up;
        head.LocalAngles = Vec3.Zero;
    }

    public void PlayAnim()
    {
        var left = time * head.AnchoredPosition.Y / heigh;
        var tweens = TweenManagerHM.Instance;
        tweens.TweenMoveAnchorTime(head, Vec2.Zero, left);
        tweens.TweenRotate(head, (0, 0, Turn), time, RotateMode.AddLocal).OnUpdate(() =>
        {
            // The z of the head's turn as a rotation about z: the sine of half the angle.
            if (Lv5_Gameplay.IsTurningHeard) Lv5_Gameplay.RaiseTurningScrew(MathF.Sin(float.DegreesToRadians(head.LocalAngles.Z) / 2));
        });
        tweens.TweenFillImageTime(body, 0, left).OnComplete(() =>
        {
            OnComplete?.Invoke();
            Pause();
        });
    }

    public void Pause()
    {
        Tweens.Kill(head);
        Tweens.Kill(body);
    }

    protected override void OnDestroy() => Pause();
}

/// <summary>The screwdriver over a screw: held, it turns and goes down with the screw, showing the frame of its turn.</summary>
public sealed class Lv5_Session3_ScrewDriverController : Component
{
    const float Descent = 50, Across = 30;

    public Action? OnComplete;

    public required Node rect;
    public required Node imageTrans;
    public required Image thisItemImage;
    public required SpriteSheetSO screwDriverSheet;
    public float time = 3;
    public float velocity = 100;
    public float startPosX, startPosY;
    public bool isPlaying;
    public Routine? turnScrewCorou;

    protected override void OnCreate() => Lv5_Gameplay.OnTurningScrew += ChangeDriverSprite;

    protected override void OnDestroy()
    {
        Pause();
        Lv5_Gameplay.OnTurningScrew -= ChangeDriverSprite;
    }

    public void SetDefault()
    {
        imageTrans.LocalAngles = Vec3.Zero;
        OnComplete = null;
        isPlaying = false;
        thisItemImage.Picture = screwDriverSheet.listSprites[0];
    }

    public void PlayAnim()
    {
        if (!isPlaying)
        {
            isPlaying = true;
            (startPosX, startPosY) = (rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
        }
        var duration = time * (1 - (startPosY - rect.AnchoredPosition.Y) / Descent);
        TweenManager.Instance.TweenMoveAnchorTimeX(rect, startPosX - Across, duration);
        TweenManager.Instance.TweenMoveAnchorTimeY(rect, startPosY - Descent, duration).OnComplete(() =>
        {
            isPlaying = false;
            Pause();
            OnComplete?.Invoke();
        });
    }

    public void Pause()
    {
        turnScrewCorou?.Stop();
        Tweens.Kill(rect);
        Tweens.Kill(imageTrans);
    }

    public void ResetPos() => imageTrans.LocalAngles = Vec3.Zero;

    /// <summary>Shows the frame of the screw head's turn, given as the z of its rotation.</summary>
    public void ChangeDriverSprite(float rotationZ)
    {
        var v = rotationZ % 180 * 180;
        if (float.IsNaN(v)) return;
        var a = MathF.Abs(v);
        thisItemImage.Picture = screwDriverSheet.listSprites[a switch { < 40 => 0, < 70 => 1, < 120 => 2, < 170 => 3, _ => 0 }];
    }

    /// <summary>Slides to a place beside a screw.</summary>
    public void MoveTo(float pos_x, float pos_y, Action onDone) =>
        TweenManagerHM.Instance.TweenMoveVelocity(rect,
            (pos_x - Descent * GameplayManager.CanvasScale, pos_y - Descent * GameplayManager.CanvasScale, 0),
            velocity * 2, isLocal: false).OnComplete(onDone);
}
