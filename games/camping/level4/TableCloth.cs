using Camping;

namespace Pordel.Camping.Level4;

/// <summary>A table cloth's button. A locked cloth is bought with stars; an open one is laid on the picnic by a tap.</summary>
public sealed class TableCloth : Component
{
    const int Level = 4;

    public int _starNeed;
    public required Label _starNeedText;
    public required EventTrigger _eventTrigger;

    /// <summary>Child 0 holds the tinted icon, child 1 is the lock, child 2 the sparkle of a choice.</summary>
    public required Image _icon;
    public required Node _lock;
    public required Particles _sparkle;

    int _id;
    bool _isUnlocked;

    public int Id { get => _id; set => _id = value; }
    public bool IsUnlocked { get => _isUnlocked; set => _isUnlocked = value; }

    protected override void OnStart()
    {
        _eventTrigger.Add(PointerKind.Click, OnClickChooseTableCloth);
        _starNeedText.Text = _starNeed.ToString();
    }

    protected override void OnDestroy() => _eventTrigger.Remove(PointerKind.Click, OnClickChooseTableCloth);

    public void Unlock()
    {
        _isUnlocked = true;
        _lock.Active = false;
    }

    public void OnClickChooseTableCloth(PointerEvent eventData)
    {
        if (_isUnlocked)
        {
            Level4_Controller.Ins?.OnClickChooseTableCloth(Node);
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

/// <summary>The large picture of each cloth, by its id.</summary>
public sealed class TableClothSO
{
    public required TableClothPictures tableCloth;

    public sealed record TableClothPictures(IReadOnlyList<Picture> tableClothSpriteList, IReadOnlyList<Picture> squareTableClothSpriteList);
}
