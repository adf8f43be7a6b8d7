namespace Korvane.Handmade1;

/// <summary>A shovel that digs a load out and tips it somewhere. Its marks give the rest, dig and lifted places.</summary>
public sealed class ShovelControl : Component
{
    const float time = 0.2f, LiftSeconds = 0.24f, FlySeconds = 0.4f, DigDegrees = 30;
    static readonly Vec2 PieceAt = (-155, -116);

    public required Node body;
    public required Node pieceImage;
    public required Node pos0, pos1, pos2;
    public required EventTrigger eventTrigger;

    public bool IsPieceActive => pieceImage.Active;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void SetDefault()
    {
        body.LocalAngles = Vec3.Zero;
        body.AnchoredPosition = pos0.AnchoredPosition;
        pieceImage.AnchoredPosition = PieceAt;
        pieceImage.Active = false;
    }

    /// <summary>Digs: down into the melon, a moment's wait, and up again with the load on the blade.</summary>
    public void PlayAnim0(Action? onPieceShow, Action? onComplete)
    {
        pieceImage.Active = false;
        Move(pos0, pos1, time);
        Tweener.TweenRotate(body, Vec3.Zero, (0, 0, DigDegrees), time).OnComplete(() =>
        {
            Run(DelayCallMaster.WaitAndDoIE(time, () =>
            {
                pieceImage.Active = true;
                onPieceShow?.Invoke();
            }));
            Move(pos1, pos2, LiftSeconds);
            Tweener.TweenRotate(body, (0, 0, DigDegrees), Vec3.Zero, LiftSeconds).OnComplete(onComplete);
        });
    }

    /// <summary>Tips the load out towards <paramref name="pos"/>, then goes back to rest.</summary>
    public void PlayAnim1(Vec3 pos, Action? onPieceHide, Action? onComplete) =>
        Tweener.TweenRotate(body, Vec3.Zero, (0, 0, DigDegrees), LiftSeconds).OnComplete(() =>
            Tweener.TweenMoveTime(pieceImage, pos, FlySeconds, isLocal: false).OnComplete(() =>
            {
                pieceImage.Active = false;
                onPieceHide?.Invoke();
                Move(pos2, pos0, time);
                Tweener.TweenRotate(body, (0, 0, DigDegrees), Vec3.Zero, time).OnComplete(onComplete);
            }));

    void Move(Node from, Node to, float seconds)
    {
        body.AnchoredPosition = from.AnchoredPosition;
        Tweener.TweenMoveAnchorTime(body, to.AnchoredPosition, seconds);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(body);
        Tweens.Kill(pieceImage);
    }
}

/// <summary>A trolley that takes two loads, then says it is full.</summary>
public sealed class TrolleyCartControl : Component
{
    public Action? OnFull;

    public required Node piece0, piece1;
    public required Node pos0, pos1;
    public required Node canvas;

    public int currentPiece;

    public void ResetCart()
    {
        currentPiece = 0;
        (piece0.Active, piece1.Active) = (false, false);
    }

    /// <summary>Where the shovel goes to tip the next load.</summary>
    public Node GetCurrentPos() => currentPiece == 0 ? pos0 : pos1;

    /// <summary>Where the next load lands.</summary>
    public Node GetPiecePos() => currentPiece == 0 ? piece0 : piece1;

    public void ShowPiece()
    {
        if (currentPiece == 0) piece0.Active = true;
        else if (currentPiece == 1)
        {
            piece1.Active = true;
            OnFull?.Invoke();
        }
        currentPiece++;
    }

    public void ShowCanvas(bool b) => canvas.Active = b;
}
