using YOQ.Steps;
using YOQ.ActionLib;
using YOQ.Common;

namespace korvane.birthday.MakeCake;

/// <summary>One cake layer: the cream brushed on through a scratch layer, then the piped pieces on their spots.</summary>
public sealed class DecorCake_GatoELement : Component
{
    // Seconds.
    const float RestApart = 0.15f, RestStep = 0.25f;

    // The share of the layer that may stay uncovered when the cream counts as done.
    const float LeftUncovered = 0.2f;

    public required Image creamObj;
    public required Image fullCreamObj;
    public required Node outline;
    public required Node piecesTrans;

    /// <summary>One surface for each cream, all hidden but the chosen one.</summary>
    public required ScratchCard[] scratchLayers;

    /// <summary>Where the strokes that the hint shows end, in turn: each runs the spatula along the layer at its height.</summary>
    public required Node[] strokeEnds;

    // Strokes shown on this layer's cream so far.
    int strokesShown;

    public ScratchCard? scratchLayer;

    /// <summary>The cream on the chosen surface; the tool's strip judges it when the spatula is let go.</summary>
    public ScratchGoal? coat;

    /// <summary>The chosen surface has reported a stroke: a release before any judges nothing.</summary>
    public bool isProgressed;

    public Node? tubeHead;
    public RectDetection[] creamPieceDetect = [];

    public bool IsCompleteCream => isProgressed && coat?.IsEnough == true;
    public bool IsCompleteCreamPiece => piecesTrans.Children.Any(spot => spot.Active);

    /// <summary>The cream's surface starts wholly rubbed away and is painted back wherever the tool passes.</summary>
    public void SetCream(int cream, Picture creamSp, Node brush)
    {
        strokesShown = 0;
        fullCreamObj.Picture = creamSp;
        coat?.Disarm();
        coat = null;
        var layer = scratchLayer = scratchLayers[cream];
        layer.Follows = brush;
        layer.Node.Active = true;
        Run(DelayCallMaster.WaitForFrame(() =>
        {
            layer.Fill();
            layer.Mode = ScratchMode.Restore;
            coat = ScratchGoal.PaintedOnOnRelease(layer, LeftUncovered);
            layer.Progressed -= Progressed;
            layer.Progressed += Progressed;
            Master.ChangeAlpha(creamObj, 1);
        }, frame: 1));
    }

    void Progressed(float progress) => isProgressed |= progress != 0;

    /// <summary>The end of the next stroke to show, in turn.</summary>
    public Vec3 NextStrokeEnd() => strokeEnds[strokesShown++ % strokeEnds.Length].Position;

    /// <summary>The first spot that has no piece yet; none once all have.</summary>
    public Node? FirstEmptySpot() => piecesTrans.Children.FirstOrDefault(spot => !spot.Active);

    public void ShowFullCream()
    {
        coat?.Release();
        scratchLayer!.Node.Active = false;
        creamObj.Node.Active = false;
        fullCreamObj.Node.Active = true;
    }

    public void SetCreamPiece(Picture sprite, Node head)
    {
        tubeHead = head;
        outline.Active = true;
        TweenManager.Instance.ScaleToShow(outline);
        creamPieceDetect = [.. piecesTrans.Children.Select(spot => new RectDetection(spot, Manager.CanvasScale))];
        foreach (var spot in piecesTrans.Children) spot.Get<Image>().Picture = sprite;
    }

    /// <summary>The first empty spot under the nozzle gets its piece; one a drag event at most.</summary>
    public void UpdateCreamPiece()
    {
        for (var i = 0; i < creamPieceDetect.Length; i++)
        {
            var spot = piecesTrans.Children[i];
            if (spot.Active || !creamPieceDetect[i].CheckIn(tubeHead!)) continue;
            spot.Active = true;
            TweenManager.Instance.ScaleToShow(spot);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
            return;
        }
    }

    /// <summary>The spots still empty fill in one after another.</summary>
    public void ShowRest(Action? onComplete)
    {
        var empty = piecesTrans.Children.Where(spot => !spot.Active).ToList();
        for (var k = 0; k < empty.Count; k++)
        {
            var spot = empty[k];
            TweenManager.Instance.TweenDelay(k * RestApart, () =>
            {
                spot.Active = true;
                TweenManager.Instance.ScaleToShow(spot);
            }, owner: this);
        }
        outline.Active = false;
        TweenManager.Instance.TweenDelay((empty.Count + 1) * RestStep, onComplete, owner: this);
    }

    protected override void OnCreate()
    {
        Master.ChangeAlpha(creamObj, 0);
        fullCreamObj.Node.Active = false;
        outline.Active = false;
        foreach (var spot in piecesTrans.Children) spot.Active = false;
        foreach (var layer in scratchLayers) layer.Node.Active = false;
    }
}
