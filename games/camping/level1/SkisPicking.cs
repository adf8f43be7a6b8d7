using Camping;

namespace Pordel.Camping.Level1;

/// <summary>A pair of skis on the choice screen. A locked pair opens by stars or by a rewarded video; an open one is worn by a tap.</summary>
public sealed class SkisPicking : Component
{
    const int Level = 1;

    public required int _id;
    public int _starNeed;
    public required Label _starNeedText;
    public bool _isUnlockedByAd;

    /// <summary>Child 0 of the button: what covers a locked pair.</summary>
    public required Node _lock;

    bool _isUnlocked;
    EventTrigger? _eventTrigger;

    public int Id => _id;
    public int StarNeed => _starNeed;
    public bool IsUnlocked => _isUnlocked;

    protected override void OnStart() => Init();

    protected override void OnDestroy() => _eventTrigger?.Remove(PointerKind.Click, OnClickPickRacket);

    public void Init()
    {
        _eventTrigger = Node.Get<EventTrigger>();
        _eventTrigger.Add(PointerKind.Click, OnClickPickRacket);
        if (!_isUnlockedByAd) _starNeedText.Text = _starNeed.ToString();
    }

    public void Unlock()
    {
        _isUnlocked = true;
        _lock.Active = false;
    }

    public void OnClickPickRacket(PointerEvent eventData)
    {
        if (_isUnlocked)
        {
            Level1_Controller.OnPickRacket(Node);
            return;
        }
        if (_isUnlockedByAd)
        {
            AdsController.CallInterRewardAds(() =>
            {
                if (!IsAlive) return;
                Unlock();
                if (ItemUnlock.IsOpen(Level, _id)) return;
                ItemUnlock.Open(Level, _id);
                Level1_Controller.Ins?.SetRacketPicked(_id);
                Level1_Controller.Ins?.ShowGameplayPanel();
            });
            return;
        }
        if (LocalDataManager.Instance.userData._starTotal < _starNeed)
        {
            GameManager.Ins?.NotEnoughStar();
            return;
        }
        Unlock();
        if (ItemUnlock.IsOpen(Level, _id)) return;
        ItemUnlock.Open(Level, _id);
        StarIncrease.DecreaseStar(_starNeed);
        AudioManager.PlayStarSound();
    }
}
