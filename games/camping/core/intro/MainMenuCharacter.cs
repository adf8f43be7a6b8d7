/*
 * Plays one title figure's idle and its own action in a cycle that starts in OnEnable, so it
 * begins anew when the title opens. SetRandomAnim waits 2 to 5 seconds and picks the action by the
 * figure's name; Once then returns to idle and calls SetRandomAnim again. The steps check that the
 * node is still in the active tree, which ends the cycle when the title closes.
 */
using Camping;
using YOQ.Animation;

namespace Pordel.Camping;

/// <summary>A figure on the title screen that idles and now and then plays its own short action.</summary>
public sealed class MainMenuCharacter : Component
{
    const float Least = 2, Most = 5;

    public required string _characterName;
    public required SkeletonAnimController _characterSkeletonControl;

    protected override void OnCreate() => _characterSkeletonControl.InitValue();

    protected override void OnEnable()
    {
        SetCharacterAnimation(_characterName == "UZO" ? CharacterSkeletonAnimations.WAVING : CharacterSkeletonAnimations.IDLE, loop: true);
        SetRandomAnim();
    }

    public void SetCharacterAnimation(string animationName, bool loop, Action? callback = null) =>
        _characterSkeletonControl.PlayAnimation(animationName, loop, onComplete: callback);

    public void SetRandomAnim()
    {
        if (Scenes.ActiveName != IntroManager.SceneName || !Node.ActiveInTree) return;
        After(Dice.Game.Range(Least, Most), () =>
        {
            if (!Node.ActiveInTree) return;
            // UZO has no case: that figure waves in a loop from OnEnable, and its cycle ends here.
            switch (_characterName)
            {
                case "BRAMLI": Twice(CharacterSkeletonAnimations.EXCITED); break;
                case "HOBBE": Once(CharacterSkeletonAnimations.ORDER1); break;
                case "TUBOR": Once(CharacterSkeletonAnimations.ORDER2); break;
                case "DRUMO":
                    SetCharacterAnimation("Hammmer_Strike", false, () => { if (Node.ActiveInTree) Once("Hammmer_Strike"); });
                    break;
            }
        });
    }

    void Once(string name) => SetCharacterAnimation(name, false, () =>
    {
        if (!Node.ActiveInTree) return;
        SetCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);
        SetRandomAnim();
    });

    /// <summary>
    /// Ends in Once, so the second play also brings back the idle and the next wait.
    /// </summary>
    void Twice(string name) => SetCharacterAnimation(name, false, () =>
    {
        if (Node.ActiveInTree) Once(name);
    });
}
