using YOQ.Audio;
using static YOQ.Audio.AudioGlobal;

namespace vendix.dentist;

/// <summary>The shared sounds with which a step answers the child.</summary>
public static class Praise
{
    /// <summary>Raised with every right move, so that the patient can look pleased.</summary>
    public static event Action? Given;

    public static void Correct() => Give(ActionOp.Correct);
    public static void Complete() => Give(ActionOp.Complete);
    public static void Wrong() => AudioGlobal.Instance.PlayActionSound(ActionOp.Wrong);
    public static void Cheer() => AudioGlobal.Instance.PlayRandomCheeringVoice();
    public static void CheerAfresh() => AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();

    /// <summary>Cheers when the registry holds one of these numbers of targets.</summary>
    public static void CheerAt(params ReadOnlySpan<int> targetsLeft)
    {
        if (targetsLeft.Contains(CheckRect.Ins.CountDetectArea())) Cheer();
    }

    static void Give(ActionOp sound)
    {
        AudioGlobal.Instance.PlayActionSound(sound);
        Given?.Invoke();
    }
}
