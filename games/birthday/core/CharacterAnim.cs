/*
 * Plays a figure's one-shot actions and its idle loop through a single SkeletonAnimController, and
 * starts a voice beside most actions. The Action methods go through Play, which hands onComplete
 * to the controller, so the callback follows the animation and not the voice. Laugh and think
 * sound the same for all characters, while jump and special choose by characterType. No action
 * goes back to idle by itself: a caller that wants the stance again calls LoopIdle, for instance
 * from onComplete.
 */
using YOQ.Animation;
using YOQ.Audio;
using static YOQ.Animation.SkeletonAnimController;

namespace korvane.birthday;

/// <summary>A figure of the birthday: plays its actions, each with its voice.</summary>
public sealed class CharacterAnim : Component
{
    public required Character characterType;
    public required SkeletonAnimController animControl;
    public SkeletonAnim idle = "idle", think = "think", laugh = "laugh", special = "special", jump = "jump", walk = "walk";

    /// <summary>The skins by outfit, in the order of the clothes workshop's strip.</summary>
    public string[] skins = [];

    public string[] Skins => skins;

    public SkeletonAnim Idle => idle;
    public SkeletonAnim Walk => walk;
    public SkeletonAnimController AnimControl => animControl;

    public void Action_Laugh(Action? onComplete = null)
    {
        Play(laugh, onComplete);
        AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.Laugh);
    }

    public void Action_Think(Action? onComplete = null)
    {
        Play(think, onComplete);
        AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.Hmm);
    }

    public void Action_Jump(Action? onComplete = null)
    {
        Play(jump, onComplete);
        // A number outside the enum jumps without a voice. Without this check 7, say, would count
        // as not a boy and get the girls' cheer.
        if ((int)characterType is >= 0 and < Birthdays.Count)
            AudioGlobal.Instance.PlayCharacterSpecialVoice(Birthdays.IsBoy(characterType)
                ? AudioGlobal.CharacterSpecialOp.BoyHooray : AudioGlobal.CharacterSpecialOp.GirlHooray);
    }

    public void Action_Special(Action? onComplete = null)
    {
        Play(special, onComplete);
        // Tubor and Uzo match neither branch, so their special action plays with no voice.
        if (characterType == Character.Bramli) AudioGlobal.Instance.PlayCharacterSpecialVoice(AudioGlobal.CharacterSpecialOp.BoyHowling);
        else if (characterType == Character.Zuri)
            AudioGlobal.Instance.PlayCharacterSpecialVoice(AudioGlobal.CharacterSpecialOp.GirlHowling);
    }

    /// <summary>Loops the breathing stance.</summary>
    public void LoopIdle() => animControl.PlayAnimation(idle, isLoop: true);

    void Play(SkeletonAnim anim, Action? onComplete) => animControl.PlayAnimation(anim, isLoop: false, hasEvent: false, onComplete);
}
