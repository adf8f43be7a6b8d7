/*
 * Runs one stop on the map: its button, its coming soon sign and, where there is one, its figure.
 * A press ends in ShowComingSoonPop or, for a level that exists, goes to the IntroManager, which
 * comes back through SetClickAnim. Meanwhile the figure cycles through idle, a random wait, an
 * action and idle again. The cycle hangs on IntroManager.AllowChooseLevel and ends once that is
 * false.
 */
using Camping;
using YOQ.Animation;

namespace Pordel.Camping;

/// <summary>A level's button on the map, with the figure that stands by it and now and then shows what the level is about.</summary>
public sealed class ChooseLevel : Component
{
    // Seconds.
    const float PopupShows = 2, IdleLeast = 3, IdleMost = 6;

    /// <summary>The level's number minus 1.</summary>
    public required int _levelId;

    public required bool _isExist;
    public required Node _comingSoon;
    public SkeletonAnimController? _characterSkeletonControl;
    public required Button _levelButton;

    /// <summary>
    /// True while the sign is up, so that presses within those 2 seconds neither replay the sound
    /// nor start a second timer.
    /// </summary>
    bool _isShowComingSoonPop;

    public int LevelId => _levelId;
    public bool IsExist => _isExist;

    protected override void OnCreate()
    {
        _isShowComingSoonPop = false;
        _comingSoon.Active = false;
        _characterSkeletonControl?.InitValue();
        _levelButton.Clicked += OnClickChooseLevel;
    }

    protected override void OnStart()
    {
        SetIdleAnim();
        // The seventh level is built, but the map does not offer it.
        if (_levelId != 6) return;
        // Takes off the handler that OnCreate added, so this must come after it. The loop then
        // makes the animated images under the button transparent, but leaves the button's own
        // picture, which Skip(1) passes over.
        _levelButton.RemoveAllListeners();
        foreach (var child in _levelButton.Node.Tree(includeInactive: true).Skip(1))
            if (child.Look<KeyframePlayer>() is not null && child.Look<Image>() is { } image) image.Color = new Color(0, 0, 0, 0);
    }

    protected override void OnDestroy() => _levelButton.Clicked -= OnClickChooseLevel;

    public void OnClickChooseLevel()
    {
        if (_levelId is < 0 or > 7 || !_isExist) ShowComingSoonPop();
        else IntroManager.Ins?.OnClickChooseLevel(Node);
    }

    public void ShowComingSoonPop()
    {
        if (_isExist || _isShowComingSoonPop) return;
        AudioManager.PlayButtonSFX();
        _isShowComingSoonPop = true;
        _comingSoon.Active = true;
        After(PopupShows, () =>
        {
            _comingSoon.Active = false;
            _isShowComingSoonPop = false;
        });
    }

    /// <summary>
    /// A looping animation has no end to report, so its callback is dropped; pass one with loop
    /// false.
    /// </summary>
    public void SetCharacterAnimation(string animationName, bool loop, Action? callback = null) =>
        _characterSkeletonControl?.PlayAnimation(animationName, loop, onComplete: loop ? null : callback);

    public void Init() => SetIdleAnim();

    /// <summary>Idles, and after a while plays the level's action, until a level is chosen.</summary>
    public void SetIdleAnim()
    {
        if (_characterSkeletonControl is null || IntroManager.Ins is not { AllowChooseLevel: true }) return;
        SetCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);
        After(Dice.Game.Range(IdleLeast, IdleMost), () =>
        {
            // Asked again because a level may have been chosen during the 3 to 6 seconds of
            // waiting, and the action would then replace the click animation.
            if (IntroManager.Ins is not { AllowChooseLevel: true }) return;
            switch (_levelId)
            {
                case 0:
                    Twice(CharacterSkeletonAnimations.SKIS_UP, () =>
                    {
                        SetCharacterAnimation(CharacterSkeletonAnimations.SKIS_DOWN,
                    loop: true); SetIdleAnim();
                    }); break;
                case 1: Twice(CharacterSkeletonAnimations.WAVING, BackToIdle); break;
                case 2: SetCharacterAnimation(CharacterSkeletonAnimations.SPECIAL, loop: false, BackToIdle); break;
                case 3: SetCharacterAnimation(CharacterSkeletonAnimations.IDLE_LAUGH, loop: false, BackToIdle); break;
                case 4: Twice("Hammmer_Strike", BackToIdle); break;
                case 5: SetCharacterAnimation(CharacterSkeletonAnimations.POSE_1, loop: false, BackToIdle); break;
            }
        });
    }

    /// <summary>Called on the chosen button once no other can be chosen.</summary>
    public void SetClickAnim()
    {
        if (!IsAlive || _characterSkeletonControl is null) return;
        // The name is that of the skeleton's node, which the layout takes from its table of stops;
        // renaming the figure there would silence the howl.
        if (_characterSkeletonControl.Node.Name.ToUpperInvariant() == "BRAMLI") AudioManager.PlayBramliHowlingVoice();
        SetCharacterAnimation(CharacterSkeletonAnimations.SPECIAL, loop: true);
    }

    /// <summary>
    /// The second play starts at the end of the first, and the given action follows the second:
    /// Twice(WAVING, BackToIdle) waves, waves again, then idles.
    /// </summary>
    void Twice(string name, Action then) => SetCharacterAnimation(name, loop: false, () => SetCharacterAnimation(name, loop: false, then));

    void BackToIdle()
    {
        SetCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);
        SetIdleAnim();
    }
}
