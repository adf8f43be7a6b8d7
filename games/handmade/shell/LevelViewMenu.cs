/*
 * Ties each island on the map to stored progress and to taps. Setup gives an island its place in
 * the map's order and refreshes its house, character and lock; a tap then opens the preview
 * dialog, after a rewarded video if the lock still shows. The sun and the waves move by tweens,
 * which are killed when their component is destroyed.
 */
namespace Korvane.Handmade1;

/// <summary>An island on the map: its house as the child built it, its character, and a lock that a video may open.</summary>
public sealed class LevelViewMenu : Component
{
    public const string RewardPrefix = "Handmade_";

    public required CustomButton _btn;
    public CharacterAnimControl? _character;
    public ObjectHandmadeBase? _objectHandmade;
    public Node? _lockObj;

    int order;

    /// <summary>
    /// The house node's name is the storage key, so renaming that node makes an opened island lock
    /// again.
    /// </summary>
    string LockKey => _objectHandmade?.Node.Name ?? Node.Name;

    public void Setup(int order)
    {
        this.order = order;
        _objectHandmade?.SetObject();
        _character?.Stand();
        UpdateLockObj();
        // Cleared first, so that a second Setup does not make one tap run Tapped twice.
        _btn.RemoveAllListeners();
        _btn.AddListener(Tapped);
    }

    public void UpdateLockObj()
    {
        if (_lockObj is not null) _lockObj.Active = Stored.GetInt(LockKey) == 0;
    }

    public void CharacterAnim() => _character?.RandomHappyAction(_character.Stand);

    void Tapped()
    {
        // An island with no lock, or whose lock is hidden, falls through and opens at once.
        if (_lockObj is { ActiveInTree: true } locked)
        {
            AnalyticsTracking.NameCurrentReward = RewardPrefix + LockKey;
            Action onFail = () => MenuUIManager.Instance?.ShowNoreward();
            AdsManager.Instance.ShowRewardVideo(() =>
            {
                Stored.SetInt(LockKey, 1);
                GameManagerHM.Instance.currentLevel = order;
                locked.Active = false;
                Dialog.Instance.OpenPreviewDialog(order);
            }, onFail, null);
            return;
        }
        Stored.SetInt(LockKey, 1);
        GameManagerHM.Instance.currentLevel = order;
        Dialog.Instance.OpenPreviewDialog(order);
    }
}

/// <summary>The sun's endless slow turn.</summary>
public sealed class SunAnim : Component
{
    const float TimePerSpin = 20;

    protected override void OnStart() => TweenManagerHM.Instance.Rotate(Node.Children[0], TimePerSpin);
    protected override void OnDestroy() => Tweens.Kill(Node.Children[0]);
}

/// <summary>A wave that swells and drifts about its place, each at its own pace.</summary>
public sealed class WaveAnim : Component
{
    public float _moveRageX = 2, _moveRageY = 2, _minScale = 0.8f, _maxScale = 1.2f, speed = 2;

    Vec2 startPos;

    protected override void OnStart()
    {
        startPos = Node.AnchoredPosition;
        Swell();
        Drift();
    }

    protected override void OnDestroy() => Tweens.Kill(Node);

    void Swell() => TweenManagerHM.Instance.TweenScaleTime(Node,
            (Dice.Game.Range(_minScale, _maxScale), Dice.Game.Range(_minScale, _maxScale), 0), Dice.Game.Range(3, 6))
        .OnComplete(Swell);

    /// <summary>
    /// Each target is measured from startPos, not from the last one, so drifts don't add up: a
    /// range of 30 keeps targets within 30 units, though the easing swings slightly past them.
    /// </summary>
    void Drift() => TweenManagerHM.Instance.TweenMoveAnchorVelocity(Node,
            startPos + (Dice.Game.Range(-_moveRageX, _moveRageX), Dice.Game.Range(-_moveRageY, _moveRageY)), speed)
        .Eased(Ease.InOutBack)
        .OnComplete(Drift);
}
