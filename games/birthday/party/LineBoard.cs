using YOQ.ActionLib;

namespace korvane.birthday.PartyRoom;

/// <summary>The board with the line being decorated; a full line is hung in the room, and the next comes in empty.</summary>
public sealed class LineBoard : Component
{
    // Seconds.
    const float Slide = 0.5f;
    const float Hang = 1;

    public required Node boardTrans, showPos, hidePos, linePos;

    /// <summary>Each line's child 0 holds its four places; a place's child 0 is its flag.</summary>
    public required Node[] lineTrans;

    public RectDetection[] slotDetection = [];
    public int currentLine;
    public bool[] isComplete = new bool[DecorRoomManager.Places];

    static DecorRoomManager Stage => DecorRoomManager.Instance!;

    Node Places(int line) => lineTrans[line].Children[0];

    public void Init()
    {
        currentLine = 0;
        (lineTrans[0].Active, lineTrans[1].Active) = (true, false);
        foreach (var line in lineTrans) line.Position = linePos.Position;
        Show(() =>
        {
            Stage.StartTut();
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
            slotDetection = [.. Places(0).Children.Select(place => new RectDetection(place))];
        });
    }

    public void Show(Action? onComplete)
    {
        Array.Fill(isComplete, false);
        TweenManager.Instance.TweenMoveTime(boardTrans, showPos.Position, Slide, isLocal: false).OnComplete(onComplete);
    }

    public void Hide(Action? onComplete) =>
        TweenManager.Instance.TweenMoveTime(boardTrans, hidePos.Position, Slide, isLocal: false).OnComplete(onComplete);

    /// <summary>The first place whose rectangle holds the flag; -1 for none.</summary>
    public int FindSlot(Node rectTrans) => Array.FindIndex(slotDetection, place => place.CheckIn(rectTrans));

    public void ShowSlot(int slotOrder, int imageOrder)
    {
        isComplete[slotOrder] = true;
        var place = Places(currentLine).Children[slotOrder];
        var flag = place.Children[0].Get<Image>();
        flag.Node.Active = true;
        flag.Picture = Stage.DecorSprites[imageOrder];
        flag.SetNativeSize();
        TweenManager.Instance.ScaleToShow(flag.Node);
        ParticleCustomManager.Instance.HeartExplode.PlayOn(place);
        if (CheckAllComplete()) GameplayUIManager.Instance!.ShowNextBtn(Callback_OnClickNextBtn);
    }

    public bool CheckAllComplete() => Array.TrueForAll(isComplete, done => done);

    /// <summary>
    /// The first empty place of the line on the board; none once all are filled. The first line hangs in the room by the time
    /// the second is decorated, so the hint looks at the line on the board, whose places share the first line's rectangles.
    /// </summary>
    public Node? SlotTrans()
    {
        var empty = Array.IndexOf(isComplete, false);
        return empty < 0 ? null : Places(currentLine).Children[empty];
    }

    public void Callback_OnClickNextBtn()
    {
        Stage.ObjBoardIns.ScrollBoard.BlockInput(true);
        var line = lineTrans[currentLine];
        line.SetParent(Stage.DecorPosIns.Node);
        Hide(() => MoveLineToCorner(() =>
        {
            if (currentLine == 0)
            {
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                Show(() =>
                {
                    currentLine = 1;
                    lineTrans[1].Active = true;
                    Stage.ObjBoardIns.ScrollBoard.BlockInput(false);
                    // The hand points at the second line's first place as it did at the first's, before any flag is dropped.
                    Stage.StartTut();
                });
                return;
            }
            AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.Zeee);
            Stage.ObjBoardIns.Hide(PartyManager.Instance!.Setup);
        }));
    }

    public void MoveLineToCorner(Action? onComplete)
    {
        var (line, to) = (lineTrans[currentLine], Stage.DecorPosIns.Pos[currentLine]);
        TweenManager.Instance.TweenMoveTime(line, to.Position, Hang, isLocal: false);
        TweenManager.Instance.TweenScaleTime(line, to.LocalScale, Hang);
        TweenManager.Instance.TweenRotate(line, to.LocalAngles, Hang).OnComplete(() =>
        {
            (line.Look<Sorting>() ?? line.Attach(new Sorting())).Order = 1;
            onComplete?.Invoke();
        });
    }

    protected override void OnCreate() => boardTrans.Position = hidePos.Position;
}
