/*
 * Runs the fence step as a chain of callbacks, where each stage starts the next once its animation
 * or drag has ended: Setup, BlinkDashedLine, OpenMiniGame, PrepareFence, InitDrag, InitHammer,
 * ClosePanel, NextFence. The fields currentFence and currentV hold the fence and the board in
 * play, and the callbacks read them when they run, not when they are made. One panel with its
 * boards, nails and hammer serves both fences, so StartGame clears it before each use. NextFence
 * then either goes back to StartGame or raises OnComplete.
 */
namespace Korvane.Handmade1.Level2;

/// <summary>
/// The fences, one after the other: the fence's outline blinks, a work panel zooms out of it, and the child drags a
/// board onto each of its three places, then taps in three nails with the hammer. The finished fence pops up beside
/// the windmill.
/// </summary>
public sealed class Lv2_Session7 : Component
{
    const float PanelSeconds = 0.5f, HammerAfter = 0.5f, NextFenceAfter = 1, DragScale = 1.46f;
    const float HopPower = 2, HopSeconds = 0.5f;
    /// <summary>
    /// Places, boards and saved choices are indexed up to Boards - 1 and dashedLine up to Fences -
    /// 1, so the scene must hold at least that many of each.
    /// </summary>
    const int Fences = 2, Boards = 3;

    // The nails go in from the last board to the first.
    static readonly int[] NailOrder = [2, 1, 0];

    public Action? OnComplete;

    public required Node session7;
    public required Image[] dashedLine;
    public required Node frameBg;
    public required EventTrigger frameTrigger;
    public required Node mask;
    public required Node nailBg;
    public required NailControl[] nailControls;
    public required HammerControl hammerControl;
    public required Node hammerStartPos;
    public required Node fenceTrans;
    public required Node fenceStartPos;
    public required Node styleWoodList;

    /// <summary>The board behind the list, shown only while the list is.</summary>
    public required Node styleWoodBoard;
    public required EventTrigger[] styleWoodObjs;
    public required Lv2_Gameplay gameplay;

    public NailLoop? loop;
    public int currentFence;
    public int currentV;

    /// <summary>
    /// False until InitHammer has made the first loop, because a null loop gives null, which is not
    /// equal to true.
    /// </summary>
    public bool clickable => loop?.clickable == true;

    /// <summary>The nail being driven: 2, 1, then 0.</summary>
    public int currentNail => loop is { } l && l.done < Boards ? NailOrder[l.done] : -1;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;
    static UserData.Level2 Saved => LocalDataManagerHM.Instance.userData.level2;

    Node Boarded => fenceTrans.Children[0];
    Node Places => fenceTrans.Children[1];
    /// <summary>
    /// Picked by currentFence at each read, so it must be read before NextFence moves currentFence
    /// on. Any fence but 0 maps to fence1.
    /// </summary>
    int[] Chosen => currentFence == 0 ? Saved.fence0 : Saved.fence1;

    public void Setup()
    {
        session7.Active = true;
        SetDefault();
        StartGame();
    }

    public void SetDefault()
    {
        (currentFence, currentV) = (0, 0);
        foreach (var outline in dashedLine) outline.Node.Active = false;
        (frameBg.Active, styleWoodList.Active, styleWoodBoard.Active) = (false, false, false);
    }

    public void StartGame() => BlinkDashedLine(currentFence, () =>
    {
        SetDefaultMiniGame();
        OpenMiniGame(currentFence, PrepareFence);
    });

    public void BlinkDashedLine(int order, Action onComplete)
    {
        var outline = dashedLine[order];
        outline.Node.Active = true;
        // The guard lets just the first onDone through, so a blink that reports again cannot open
        // the panel twice. Alpha goes back to 1 because the killed blink may have left the outline
        // half faded.
        var once = false;
        Tweener.BlinkImage(outline, onDone: () =>
        {
            if (once) return;
            once = true;
            Tweens.Kill(outline);
            Master.ChangeAlpha(outline, 1);
            onComplete();
        });
    }

    public void SetDefaultMiniGame()
    {
        // The boards laid for the first fence are still showing when the second begins, so they
        // are hidden again here.
        foreach (var board in Boarded.Children) board.Active = false;
        foreach (var place in Places.Children) place.Active = false;
        fenceTrans.Active = false;
        hammerControl.Node.Active = false;
        nailBg.Active = false;
        foreach (var nail in nailControls) nail.Node.Active = false;
    }

    public void OpenMiniGame(int order, Action onComplete)
    {
        frameBg.Active = true;
        // Starting at the outline's place and at scale zero makes the panel grow out of that
        // fence. The callback hangs on the scale tween alone, which lasts as long as the move.
        frameBg.Position = dashedLine[order].Node.Position;
        Tweener.TweenMoveTime(frameBg, Vec3.Zero, PanelSeconds);
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), PanelSeconds).OnComplete(onComplete);
    }

    public void PrepareFence()
    {
        fenceTrans.Active = true;
        fenceTrans.Position = fenceStartPos.Position;
        // Dragging begins once the fence has landed, since the places are its grandchildren and
        // travel with it.
        Tweener.TweenMoveTime(fenceTrans, Vec3.Zero, PanelSeconds).Eased(Ease.OutBack).OnComplete(InitDrag);
        hammerControl.Node.Position = hammerStartPos.Position;
    }

    public void InitDrag()
    {
        ShowDashedLineMiniGame(currentV, false);
        styleWoodBoard.Active = true;
        // Made before the call so that the drop callback below can lock it or give it a new
        // target.
        var drag = new DragTo();
        gameplay.DragOptions(Place(currentV), [Place(currentV).AnchoredPosition], styleWoodList, styleWoodObjs,
            gameplay.sources.fenceSprites,
            _ => ShowDashedLineMiniGame(currentV, true),
            (order, isSuccess, _) =>
            {
                // A miss leaves currentV alone, so the same place waits for another try.
                if (!isSuccess)
                {
                    ShowDashedLineMiniGame(currentV, false);
                    return;
                }
                // Everything that needs the current place comes before currentV++. Option 4
                // dropped on place 1 stores Chosen[1] = 4 and shows board 1, then currentV becomes
                // 2. After place 2 it becomes 3, which is past Boards - 1, so the list closes and
                // the hammer follows.
                Chosen[currentV] = order;
                LocalDataManagerHM.Instance.SaveLocalData();
                ShowFenceVMiniGame(currentV, order);
                ShowDashedLineMiniGame(currentV, false);
                currentV++;
                if (currentV > Boards - 1)
                {
                    drag.isLock = true;
                    gameplay.CloseList(styleWoodList, () =>
                    {
                        styleWoodBoard.Active = false;
                        InitHammer();
                    });
                    return;
                }
                // The same drag serves all three boards, so it is aimed at the next place here,
                // after currentV has moved on.
                drag.ChangeRect(Place(currentV), [Place(currentV).AnchoredPosition]);
            },
            lockDragAfterSuccess: false, dragScale: DragScale, dragTo: drag);
    }

    public void ShowDashedLineMiniGame(int order, bool b) => Places.Children[order].Active = b;

    public void ShowFenceVMiniGame(int order, int spriteOrder)
    {
        var board = Boarded.Children[order];
        board.Active = true;
        board.Get<Image>().Picture = Lv2_SourcesSO.Pick(gameplay.sources.fenceSprites, spriteOrder);
        Tweener.AnimShowObject(board);
    }

    public void InitHammer()
    {
        // The loop counts nails as k = 0, 1, 2, and NailOrder turns that into nail 2, 1, 0.
        loop = new(this, hammerControl, nailControls, mask, NailOrder)
        {
            Bring = (k, then) => StartHammerAndNail(NailOrder[k], then),
            OnDone = () => ClosePanel(currentFence, NextFence),
        };
        loop.tutorial.StartTutorial();
        loop.Listen(frameTrigger);
        nailBg.Active = true;
        for (var i = 0; i < nailControls.Length; i++)
        {
            var nail = nailControls[i].Node;
            nail.Active = true;
            nailBg.Children[i].Active = true;
            // The nail is placed after it changes parent, so the change cannot disturb its final
            // place. Nail i pairs with child i of nailBg.
            nail.SetParent(mask);
            nail.Position = nailBg.Children[i].Position;
        }
        hammerControl.Node.Active = true;
        loop.SetDefault();
        hammerControl.Node.Active = true;
        Run(DelayCallMaster.WaitAndDoIE(HammerAfter, loop.StartSession));
    }

    /// <summary>Brings nail <paramref name="order"/> onto its board, then the hammer over it.</summary>
    public void StartHammerAndNail(int order, Action onComplete) => GetNail(order, () => MoveHammer(order, onComplete));

    public void GetNail(int order, Action onComplete)
    {
        // The child of nailBg at the nail's old place is hidden as the nail hops away; InitHammer
        // shows it again for the next fence.
        nailBg.Children[order].Active = false;
        Tweener.TweenJumpTime(nailControls[order].Node, Boarded.Children[order].Position, HopPower, 1, HopSeconds, isLocal: false)
            .OnComplete(onComplete);
    }

    public void MoveHammer(int order, Action onComplete)
    {
        hammerControl.ResetPos();
        hammerControl.MoveTo(Boarded.Children[order].Position, onComplete);
    }

    public void ClosePanel(int order, Action onComplete)
    {
        Tweener.TweenMoveTime(frameBg, dashedLine[order].Node.Position, PanelSeconds, isLocal: false);
        Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, PanelSeconds).OnComplete(() =>
        {
            frameBg.Active = false;
            onComplete();
        });
    }

    void NextFence()
    {
        loop!.tutorial.StopTutorial();
        dashedLine[currentFence].Node.Active = false;
        // ShowFence and Chosen both depend on currentFence, so the finished fence is shown before
        // the counter goes up.
        gameplay.Windmill.ShowFence(currentFence, Chosen, true);
        currentV = 0;
        currentFence++;
        Run(DelayCallMaster.WaitAndDoIE(NextFenceAfter, () =>
        {
            if (currentFence < Fences) StartGame();
            else OnComplete?.Invoke();
        }));
    }

    Node Place(int board) => Places.Children[board];

    protected override void OnDestroy()
    {
        // These tweens carry the callbacks that lead to the next stage, so they are stopped with
        // the component.
        Tweens.Kill(frameBg);
        Tweens.Kill(fenceTrans);
    }
}
