using Camping;

namespace Pordel.Camping.Level2;

/// <summary>A net's choice button. A locked net opens by stars or by a rewarded video; an open one is chosen by a tap.</summary>
public sealed class RacketPicking : Component
{
    const int Level = 2;

    public required int _id;
    public int _starNeed;
    public required Label _starNeedText;
    public required EventTrigger _eventTrigger;
    public bool _isUnlockedByAd;

    /// <summary>Child 0: what covers a locked net.</summary>
    public required Node _lock;

    bool _isUnlocked;

    public int Id { get => _id; set => _id = value; }
    public int StarNeed { get => _starNeed; set => _starNeed = value; }
    public bool IsUnlocked { get => _isUnlocked; set => _isUnlocked = value; }

    protected override void OnStart() => Init();

    protected override void OnDestroy() => _eventTrigger.Remove(PointerKind.Click, OnClickPickRacket);

    public void Init()
    {
        _eventTrigger.Add(PointerKind.Click, OnClickPickRacket);
        if (!_isUnlockedByAd) _starNeedText.Text = _starNeed.ToString();
    }

    /// <summary>Shows the net open, as the save says it is.</summary>
    public void Unlock()
    {
        _isUnlocked = true;
        _lock.Active = false;
    }

    public void OnClickPickRacket(PointerEvent eventData)
    {
        if (_isUnlocked)
        {
            Level2_Controller.Ins?.OnPickRacket(Node);
            return;
        }
        if (_isUnlockedByAd)
        {
            AdsController.CallInterRewardAds(() =>
            {
                if (!IsAlive) return;
                Unlock();
                ItemUnlock.Open(Level, _id);
                Level2_Controller.Ins?.SetRacketPicked(_id);
                Level2_Controller.Ins?.ShowTurtorial();
            });
            return;
        }
        if (LocalDataManager.Instance.userData._starTotal < _starNeed)
        {
            GameManager.Ins?.NotEnoughStar();
            return;
        }
        Unlock();
        ItemUnlock.Open(Level, _id);
        StarIncrease.DecreaseStar(_starNeed);
        AudioManager.PlayStarSound();
    }
}
