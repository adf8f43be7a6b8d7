namespace Korvane.Handmade1.Level4;

/// <summary>The stickers: each one dragged onto the egg stays where the finger lifts, up to eleven.</summary>
public sealed class Lv4_Session3 : Component
{
    public const int MostStickers = 11;

    public Action? OnComplete;
    public Action? OnCompletable;

    /// <summary>Told at the drop of the last sticker, before the list closes, so that nothing else can end the step meanwhile.</summary>
    public Action? OnLastDrop;

    public required Node session3;
    public required Node stickerDetectTrans;
    public required Node stickerList;
    public required EventTrigger[] stickerObjs;
    public required Lv4_Gameplay gameplay;

    public int stickerNumber;
    public DragTo? dragTo;

    public void Setup()
    {
        session3.Active = true;
        stickerNumber = MostStickers;
        LocalDataManagerHM.Instance.userData.level4.listStickers.Clear();
        dragTo = gameplay.DragOptions(stickerDetectTrans, [stickerDetectTrans.AnchoredPosition], stickerList, stickerObjs,
            gameplay.sources.stickerSprite,
            onEndDrag: (order, isSuccess, _) =>
            {
                if (isSuccess) Placed(order);
            },
            lockDragAfterSuccess: false);
    }

    public void Close() => session3.Active = false;

    void Placed(int order)
    {
        if (stickerNumber <= 0) return;
        var finger = Pointer.World;
        var at = gameplay.EggHouse.SetSticker(order, (finger.X, finger.Y, session3.Position.Z));
        LocalDataManagerHM.Instance.userData.level4.AddSticker(order, at);
        LocalDataManagerHM.Instance.SaveLocalData();
        stickerNumber--;
        if (stickerNumber > 0)
        {
            OnCompletable?.Invoke();
            return;
        }
        dragTo!.isLock = true;
        OnLastDrop?.Invoke();
        gameplay.CloseList(stickerList, () => OnComplete?.Invoke());
    }
}
