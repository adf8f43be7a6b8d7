/*
 * Keeps one item of a level locked until a rewarded video has been watched, and remembers the
 * opened item in the saved user data. On start the lock hides itself if its item is already in the
 * level's list, then listens for taps and shows the connection state. A tap checks the connection
 * again, sets a flag and asks for the video; the reward callback, UnlockItem, needs that flag to
 * record the item, save and hide the lock.
 */
namespace Korvane.Handmade1;

/// <summary>
/// A lock over a choice: a tap plays a rewarded video, and one watched to the end opens the choice for good. Offline the
/// lock dims and shows its try-again text instead.
/// </summary>
public sealed class LockRewardAdsController : Component
{
    const float ClearSeconds = 0.25f, TextOutSeconds = 0.5f, DimSeconds = 0.25f;
    static readonly Color Clear = new(1, 1, 1, 0), Dim = new(0, 0, 0, 150 / 255f);

    public required EventTrigger eventTrigger;
    public required int thisLevelID;
    public required int thisItemID;
    public required Image thisLockImage;
    public required CanvasGroup tryAgainTextCanvasGroup;
    /// <summary>
    /// Set by a tap that got past the connection check; UnlockItem does nothing while it is false.
    /// </summary>
    public bool isThisButtonClicked;

    /// <summary>The list of opened items of a level, created when first needed; none for a level without locks.</summary>
    public static List<int>? Unlocked(int levelId, bool create = false)
    {
        // With create, a missing list is also stored in the user data, so an item added to it is
        // there for the next save. Without it, a mere look leaves the data unchanged and may
        // return null.
        var data = LocalDataManagerHM.Instance.userData;
        return levelId switch
        {
            1 => create ? data.level1.unlockedSlide ??= [] : data.level1.unlockedSlide,
            2 => create ? data.level2.unlockedDoor ??= [] : data.level2.unlockedDoor,
            3 => create ? data.level3.unlockedStatue ??= [] : data.level3.unlockedStatue,
            4 => create ? data.level4.unlockedBottom ??= [] : data.level4.unlockedBottom,
            _ => null,
        };
    }

    protected override void OnStart()
    {
        // A null list, where nothing has been opened yet, counts as locked.
        if (Unlocked(thisLevelID)?.Contains(thisItemID) == true) Node.Active = false;
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, Call_UnlockItem);
        tryAgainTextCanvasGroup.Node.Active = true;
        IsHasInternetConnection();
    }

    public bool IsHasInternetConnection()
    {
        // Tweens still running from an earlier call would otherwise compete with the new ones over
        // the same colour and alpha.
        Tweens.Kill(thisLockImage);
        Tweens.Kill(tryAgainTextCanvasGroup);
        var online = InternetManager.IsInternetAvailable;
        if (online)
        {
            thisLockImage.TintTo(Clear, ClearSeconds);
            tryAgainTextCanvasGroup.FadeTo(0, TextOutSeconds);
        }
        else
        {
            // Starting again from clear makes every offline tap replay the fade, even when the
            // lock is already dim.
            thisLockImage.Color = Clear;
            thisLockImage.TintTo(Dim, DimSeconds);
            tryAgainTextCanvasGroup.Alpha = 0;
            tryAgainTextCanvasGroup.FadeTo(1, DimSeconds);
        }
        return online;
    }

    public void Call_UnlockItem(PointerEvent _)
    {
        if (!IsHasInternetConnection()) return;
        isThisButtonClicked = true;
        Action onFail = () => GameplayManager.Instance?.ShowNoreward();
        AdsManager.Instance.ShowRewardVideo(UnlockItem, onFail, null);
    }

    public void UnlockItem()
    {
        if (!isThisButtonClicked) return;
        // The Contains check keeps a repeated reward from listing the same item twice.
        if (Unlocked(thisLevelID, create: true) is { } opened && !opened.Contains(thisItemID)) opened.Add(thisItemID);
        LocalDataManagerHM.Instance.SaveLocalData();
        Node.Active = false;
    }

    public void ShowLoadsAdsFail() => isThisButtonClicked = false;
}
