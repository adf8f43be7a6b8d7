using Camping;

namespace Pordel.Camping;

/// <summary>
/// A button of a level's item choice. An open item is used by a tap; a locked one opens by a watched rewarded video, or is
/// bought with stars, the counter shaking when they do not suffice. A bought item is used only on the next tap.
/// </summary>
public abstract class ItemPicking : Component
{
    public int _id;
    public int _starNeed;
    public required Label _starNeedText;
    public bool _isUnlockedByAd;

    /// <summary>What covers a locked item.</summary>
    public required Node _lock;

    /// <summary>The button's trigger; the node's own when not given.</summary>
    public EventTrigger? _eventTrigger;

    bool _isUnlocked;
    EventTrigger? _trigger;

    public int Id { get => _id; set => _id = value; }
    public int StarNeed { get => _starNeed; set => _starNeed = value; }
    public bool IsUnlocked { get => _isUnlocked; set => _isUnlocked = value; }

    /// <summary>The level's number, as the save counts its items.</summary>
    protected abstract int Level { get; }

    /// <summary>How the save names the item.</summary>
    protected virtual int SaveId => _id;

    /// <summary>What a tap on an open item does.</summary>
    protected abstract void Use();

    /// <summary>What a watched video does, once the item shows open.</summary>
    protected virtual void Watched() => ItemUnlock.Open(Level, SaveId);

    /// <summary>The sound of a purchase.</summary>
    protected virtual void Bought() => AudioManager.PlayStarSound();

    protected override void OnStart()
    {
        _trigger = _eventTrigger ?? Node.Get<EventTrigger>();
        _trigger.Add(PointerKind.Click, OnClickPick);
        if (!_isUnlockedByAd) _starNeedText.Text = _starNeed.ToString();
    }

    protected override void OnDestroy() => _trigger?.Remove(PointerKind.Click, OnClickPick);

    /// <summary>Shows the item open, as the save says it is.</summary>
    public void Unlock()
    {
        _isUnlocked = true;
        _lock.Active = false;
    }

    public void OnClickPick(PointerEvent eventData)
    {
        if (_isUnlocked)
        {
            Use();
            return;
        }
        if (_isUnlockedByAd)
        {
            AdsController.CallInterRewardAds(onRewarded);
            return;
        }
        if (!ItemUnlock.Buy(Level, SaveId, _starNeed, out var paid)) return;
        Unlock();
        if (paid) Bought();

        void onRewarded()
        {
            if (!IsAlive) return;
            Unlock();
            Watched();
        }
    }
}
