/*
 * Adds lamps, confetti and sound to the base popup's scaling. While it is shown, the lamps run in
 * a circle: StartLights plays a pattern, StopLights blinks and moves on to the other pattern, then
 * StartLights plays again. PlayOnLamps runs every pattern and owns the list of running sequences.
 */
using YOQ.Audio;

namespace YOQ.SpecialEvent;

/// <summary>A popup with a fanfare, confetti and lamps: made for Bramli's birthday, and dressed anew for other parties.</summary>
public sealed class SpecialEvent_BramliBirthdayPopup : SpecialEvent_PopupBase
{
    const int maxLightMove = 2;
    const float ChaseStep = 0.2f, ChaseHold = 0.35f;
    const float QuickFade = 0.1f, AlternateHold = 0.5f;
    const int Blinks = 3;
    const float BlinkHold = 0.15f;

    public required Clip _SFX_ShowPopup;

    /// <summary>Spoken with the fanfare.</summary>
    public required Clip invitation;
    public required Particles _confettiParticle;
    public required IReadOnlyList<Image> _lightOnImage;
    public int _loopCount = 5;

    readonly List<Tween> lightFadeSequence = [];
    int currentLightMoveId;

    public override void ShowPopup()
    {
        base.ShowPopup();
        // The base method returns early when the web view cannot be turned off, and the node is
        // then still inactive: no sound or lights.
        if (!Node.Active) return;
        _confettiParticle.Play();
        StartLights();
        AudioPlayer.Instance.PlaySound(_SFX_ShowPopup);
        AudioPlayer.Instance.PlaySound(invitation);
    }

    public override void HidePopup()
    {
        base.HidePopup();
        StopLights(continuing: false);
        AudioPlayer.Instance.StopSound(invitation);
    }

    void StartLights() => PlayOnLamps(currentLightMoveId == 0 ? Chase : Alternate).OnComplete(() => StopLights(continuing: true));

    void StopLights(bool continuing) => PlayOnLamps(Blink).OnComplete(() =>
    {
        currentLightMoveId = (currentLightMoveId + 1) % maxLightMove;
        if (continuing) StartLights();
    });

    /// <summary>
    /// The waits before and after add up to the same for each lamp, so the loops stay in step. With
    /// ten lamps a round takes 2.55 seconds: lamp 0 waits 0 and 2, lamp 9 waits 1.8 and 0.2.
    /// </summary>
    Tween Chase(int lamp) =>
        Flash(lamp, before: lamp * ChaseStep, ChaseStep, ChaseHold, after: (_lightOnImage.Count - lamp) * ChaseStep).Looped(_loopCount);

    Tween Alternate(int lamp)
    {
        // Odd lamps light first, even ones half a second later. Both rounds last 1.1 seconds, so
        // the halves keep alternating.
        var (before, after) = lamp % 2 == 1 ? (0, AlternateHold) : (AlternateHold, 0f);
        return Flash(lamp, before, QuickFade, AlternateHold, after).Looped(2 * _loopCount);
    }

    Tween Blink(int lamp) => Flash(lamp, before: 0, QuickFade, BlinkHold, after: 0).Looped(Blinks);

    Sequence Flash(int lamp, float before, float fadeIn, float hold, float after) => new Sequence(this)
        .Interval(before)
        .Append(_lightOnImage[lamp].FadeTo(1, fadeIn))
        .Interval(hold)
        .Append(_lightOnImage[lamp].FadeTo(0, 0))
        .Interval(after);

    /// <summary>Replaces whatever the lamps are doing, and returns the last one's sequence.</summary>
    Tween PlayOnLamps(Func<int, Tween> pattern)
    {
        foreach (var sequence in lightFadeSequence) sequence.Kill();
        lightFadeSequence.Clear();
        foreach (var (index, lamp) in _lightOnImage.Index())
        {
            lamp.Alpha = 0;
            lightFadeSequence.Add(pattern(index));
        }
        // The patterns give all lamps equal lengths, so the last sequence can stand for the whole
        // set. At least one lamp is needed, or this index throws.
        return lightFadeSequence[^1];
    }
}
