/*
 * Lays the child's seven blocks of the ice house and then hammers the upper three home. The drag
 * step fills outlines 0 to 3, hands over through OnComplete0 while the cream is spread, and goes
 * on with 4 to 6 once SetupPhase1 is called; OnComplete1 ends it. The hammer step visits blocks 4
 * to 6 in turn: fly over, wait for a tap, strike, advance. Both act on the bricks of
 * gameplay.IceHouse, and the hammer relies on the raised second row that the drag step left there.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level3;

/// <summary>
/// The wall: the child drags a flavour onto each dashed place, one block at a time. The bottom row comes first; after
/// the cream, the second row stands raised on it.
/// </summary>
public sealed class Lv3_Session0 : Component
{
    const float DragScale = 1.46f;
    /// <summary>
    /// Block numbers count from 0 and are shared by the outlines, listBricks and the saved
    /// brickType: 0 to 3 are the bottom row, 4 to 6 the second.
    /// </summary>
    const int LastOfBottom = 3, LastOfSecond = 6;

    public Action? OnComplete0, OnComplete1;

    public required Node session0;
    public required Node dashedLine;
    public required Node styleCreamList;
    public required EventTrigger[] styleCreamObjs;
    public required Lv3_Gameplay gameplay;

    public int currentIceCreamOrder;
    public DragTo dragManager = new();

    Node Outline(int order) => dashedLine.Children[order];

    public void Setup()
    {
        session0.Active = true;
        currentIceCreamOrder = 0;
        foreach (var outline in dashedLine.Children) outline.Active = false;
        gameplay.IceHouse.SetupBricks();
        InitDrag();
    }

    /// <summary>
    /// Resumes the drag after the cream: currentIceCreamOrder already stands at 4, so the target
    /// moves to outline 4. The lock taken after block 3 is released only when the list has opened.
    /// </summary>
    public void SetupPhase1() => gameplay.OpenList(styleCreamList, () =>
    {
        dragManager.ChangeRect(Outline(currentIceCreamOrder), [Outline(currentIceCreamOrder).AnchoredPosition]);
        dragManager.isLock = false;
    });

    public void InitDrag()
    {
        ShowDashedLine(0, false);
        // ChangeRect and isLock later act on this very object, so it has to be the one handed to
        // DragOptions as dragTo.
        dragManager = new DragTo();
        gameplay.DragOptions(Outline(0), [Outline(0).AnchoredPosition], styleCreamList, styleCreamObjs, gameplay.sources.ice_Cream,
            _ => ShowDashedLine(currentIceCreamOrder, true), Dropped, lockDragAfterSuccess: false, dragScale: DragScale,
                dragTo: dragManager);
    }

    public void ShowDashedLine(int order, bool b) => Outline(order).Active = b;

    void Dropped(int k, bool isSuccess, int destination)
    {
        // Kept before the increment, since the tests below ask which block was just laid, not
        // which comes next.
        var order = currentIceCreamOrder;
        if (!isSuccess)
        {
            ShowDashedLine(order, false);
            return;
        }
        LocalDataManagerHM.Instance.userData.level3.brickType[order] = k;
        LocalDataManagerHM.Instance.SaveLocalData();
        if (order <= LastOfBottom) gameplay.IceHouse.SetNormalBrick(order, k);
        else gameplay.IceHouse.SetBrickLayer1(order, k);
        ParticleSystemCallMasterHM.Instance.PlayParticle(gameplay.IceHouse.listBricks[order].Node, HandmadeEffects.BigStarUp);
        ShowDashedLine(order, false);
        currentIceCreamOrder++;
        // Inside a row the target just moves on: after block 1 the order is 2 and outline 2 takes
        // the next drop. Blocks 3 and 6 fall through, lock the drag and close the list.
        if (order != LastOfBottom && order != LastOfSecond)
        {
            dragManager.ChangeRect(Outline(currentIceCreamOrder), [Outline(currentIceCreamOrder).AnchoredPosition]);
            return;
        }
        dragManager.isLock = true;
        TutorialManager.Instance.StopPointer();
        if (order == LastOfBottom)
        {
            gameplay.CloseList(styleCreamList, OnComplete0);
            return;
        }
        gameplay.CloseList(styleCreamList, OnComplete1);
        session0.Active = false;
    }
}

/// <summary>The hammer goes to each block of the second row in turn; its blows push the block down onto the cream.</summary>
public sealed class Lv3_Session2 : Component
{
    const float Speed = 20, HintDelay = 4;
    const int FirstOfSecond = 4, Blocks = 3;

    // For each block of the second row: the blocks below whose cream it squeezes.
    static readonly int[][] Below = [[0, 1], [2], [3]];

    public Action? OnComplete;

    public required Node session2;
    public required HammerControl hammer;
    public required EventTrigger eventTriggerArea;
    public required Node startPos;
    public required Lv3_Gameplay gameplay;

    public int currentOrder;
    public TutorialBlink? hammer_Tutorial;

    /// <summary>The hammer is over a block and a tap swings it.</summary>
    public bool tappable;

    TouchArea? Area => eventTriggerArea.Node.Children.Select(child => child.Get<TouchArea>()).FirstOrDefault(area => area is not null);

    public void Setup()
    {
        session2.Active = true;
        currentOrder = 0;
        hammer_Tutorial = new(this, hammer.Node, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Click };
        hammer.Node.Position = startPos.Position;
        hammer.SetDefault();
        hammer.OnDown = Callback_OnDown;
        hammer.OnComplete = Callback_OnComplete;
        Master.RemoveAllEventTriggerListener(eventTriggerArea, PointerKind.Click);
        Master.AddEventTriggerListener(eventTriggerArea, PointerKind.Click, OnPointerClick);
        StartSession();
    }

    public void StartSession()
    {
        SetTappable(false);
        // currentOrder 0, 1, 2 picks blocks 4, 5, 6; the block is still raised, so the hammer
        // flies to its place above the cream.
        var block = gameplay.IceHouse.listBricks[currentOrder + FirstOfSecond].Node;
        TweenManagerHM.Instance.TweenMoveVelocity(hammer.Node, block.Position, Speed, isLocal: false).OnComplete(() =>
        {
            hammer_Tutorial!.StartTutorial();
            SetTappable(true);
            hammer.ResetPos();
        });
    }

    public void OnPointerClick(PointerEvent data)
    {
        hammer_Tutorial!.StopTutorial();
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        hammer.PlayAnim();
    }

    /// <summary>
    /// The cream below changes its picture and sinks together with the block: at currentOrder 0
    /// that is the cream of blocks 0 and 1 under block 4.
    /// </summary>
    public void Callback_OnDown()
    {
        AudioPlayer.SoundGlobalI.PlayTingSound();
        var bricks = gameplay.IceHouse.listBricks;
        foreach (var k in Below[currentOrder])
        {
            bricks[k].cream.Picture = gameplay.sources.creamLastFrame;
            bricks[k].BePushCreamDown();
        }
        bricks[currentOrder + FirstOfSecond].BePushDown();
    }

    /// <summary>
    /// After the third blow the hammer first flies home, then the house builds its upper part by
    /// itself, and only at the end of that chain does the step hide and report.
    /// </summary>
    public void Callback_OnComplete()
    {
        currentOrder++;
        if (currentOrder < Blocks)
        {
            StartSession();
            return;
        }
        SetTappable(false);
        hammer_Tutorial!.StopTutorial();
        TweenManagerHM.Instance.TweenMoveVelocity(hammer.Node, startPos.Position, Speed, isLocal: false).OnComplete(() =>
            gameplay.IceHouse.SetAutoBrick(() =>
            {
                session2.Active = false;
                OnComplete?.Invoke();
            }));
    }

    // The tap area takes touches only while the hammer waits over a block.
    void SetTappable(bool b)
    {
        tappable = b;
        if (Area is { } area) area.Touchable = b;
    }
}
