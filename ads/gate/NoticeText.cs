/*
 * Fades a line of text in over its background, keeps it for a while and fades it out. Show first
 * clears whatever an earlier notice left running, so the newest text wins. Setup must come before
 * the first showing, because delays and fades run on the host.
 */
using YOQ.Ads;
using YOQ.Audio;

namespace YOQ.Gate;

/// <summary>The short notice under the gate's dialog. It takes no touches.</summary>
public sealed class NoticeText : Component
{
    /// <summary>
    /// Counted from the start of the fade-in, so with 0.3 seconds of fading the text is at full
    /// strength for about 1.7.
    /// </summary>
    const float ShownSeconds = 2;

    public required Image _bg;
    public required Label _text;
    public float _animTime = 0.3f;
    public string _incorrectAnswerSt = "Incorrect answer!";
    public string _tryLaterSt = "Wrong answer too many times. Please try again later!";

    Component _host = null!;
    Routine? _corou;
    Routine? fading;

    /// <param name="host">Runs the delays, since the notice itself is hidden between showings.</param>
    public void Setup(Component host)
    {
        _host = host;
        SetShown(false);
    }

    public void ShowIncorrect()
    {
        Show(_incorrectAnswerSt);
        AudioPlayer.Instance.PlaySound(SharedSounds.Audio.Wrong);
    }

    public void ShowTryLater()
    {
        Show(_tryLaterSt);
        AudioPlayer.Instance.PlaySound(Sounds.Gate.TryAgainLater, ignoreIfPlaying: true);
    }

    public void Show(string text)
    {
        Close(fadeOut: false);
        ShowAnim(text);
        _corou = _host.Run(DelayCallMaster.WaitAndDoIE(ShownSeconds, () => Close(fadeOut: true)));
    }

    public void ShowAnim(string text)
    {
        (_text.Text, _text.Alpha, _bg.Alpha) = (text, 0, 0);
        SetShown(true);
        // The ending sets full alpha itself, so the result does not depend on how far the fade
        // got.
        Fade(1, () => _bg.Alpha = _text.Alpha = 1);
    }

    public void Close(bool fadeOut)
    {
        // A delay left running would fade out the next notice too early.
        _corou?.Stop();
        fading?.Stop();
        Tweens.Kill(_text);
        Tweens.Kill(_bg);
        if (fadeOut) Fade(0, () => SetShown(false));
        else SetShown(false);
    }

    void Fade(float alpha, Action ending)
    {
        _bg.FadeTo(alpha, _animTime);
        // Only the text's fade is waited for, since the background's takes equally long.
        fading = _host.Finally(_text.FadeTo(alpha, _animTime), ending);
    }

    void SetShown(bool shown) => _bg.Node.Active = _text.Node.Active = shown;
}
