using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1;

/// <summary>A level's steps, one method each, and what they share: panels that pop open and shut, and the Next button.</summary>
public abstract class GameplayBase : Component
{
    public const int delayTimeTutorial = 4;

    public required LevelGameplayBase levelControl;

    public bool checkNext;

    /// <summary>The builder says what a step asks for, as it begins.</summary>
    protected static void Say(Clip line) => AudioPlayer.Instance.PlaySound(line);

    public void DeactiveAll()
    {
        foreach (var child in Node.Children) child.Active = false;
    }

    /// <summary>Offers the Next button after a choice, or points it out again.</summary>
    protected void CheckAndSetNext()
    {
        if (checkNext)
        {
            levelControl.OnFocusNext?.Invoke();
            return;
        }
        checkNext = true;
        levelControl.OnNextable?.Invoke(true);
    }

    public void OpenList(Node parent, Action? onDone = null)
    {
        AudioPlayer.SoundGlobalI.PlayPopUp();
        parent.Active = true;
        var children = parent.Children.ToList();
        for (var i = 0; i < children.Count; i++) TweenManagerHM.Instance.ScaleOpen(children[i], i == children.Count - 1 ? onDone : null);
    }

    public void CloseList(Node parent, Action? onDone = null)
    {
        var children = parent.Children.ToList();
        for (var i = 0; i < children.Count; i++)
            TweenManagerHM.Instance.ScaleOff(children[i], i < children.Count - 1 ? null : () =>
            {
                parent.Active = false;
                onDone?.Invoke();
            });
    }

    /// <summary>A panel of options that the child drags onto <paramref name="frame"/>, with the hint hand between them.</summary>
    public DragTo DragOptions(Node frame, Vec2[]? destinations, Node listOpObj, EventTrigger[] listOp, Picture[]? opSprites = null,
        Action<int>? onBeginDrag = null, Action<int, bool, int>? onEndDrag = null, bool lockDragAfterSuccess = true, float dragScale = 1,
        DragTo? dragTo = null)
    {
        checkNext = false;
        if (opSprites is not null)
            for (var i = 0; i < listOp.Length; i++) listOp[i].Node.Get<Image>().Picture = opSprites[i];
        var group = dragTo ?? new DragTo();
        DragHome.Return(listOp);
        OpenList(listOpObj, () =>
        {
            group.Init(listOp, frame, destinations);
            group.dragScale = dragScale;
            group.parents = [.. listOp.Select(static option => option.Node.Parent!)];
            group.OnChangeDestination = StartHand;
            group.OnBeginDrag = order =>
            {
                TutorialManager.Instance.StopPointer();
                onBeginDrag?.Invoke(order);
            };
            group.OnPointerUp = (order, isSuccess, destination) =>
            {
                if (isSuccess && lockDragAfterSuccess) group.isLock = true;
                if (!isSuccess && !group.IsDone) StartHand();
                onEndDrag?.Invoke(order, isSuccess, destination);
            };
            StartHand();
        });
        return group;

        void StartHand() => TutorialManager.Instance.StartPointer(listOpObj.Position, group.rectTrans.Position, delayTimeTutorial, null);
    }
}
