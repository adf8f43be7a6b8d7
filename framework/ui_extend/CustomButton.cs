/*
 * Turns the pointer events of an EventTrigger into a button's swelling, sound and events. OnCreate
 * connects the listeners, and OnStart fixes the scale at rest and begins the pulse if it is
 * wanted. Press, release and pulse share one tween, replaced through ScaleTo, and work from the
 * scale at rest, not from the current one. The Invoke methods are what the listeners call, so code
 * can play a touch through them.
 */
using YOQ.Audio;
using YOQ.Common;
using YOQ.Tutorial;

namespace YOQ.UIExtend;

/// <summary>A picture that swells under the finger and clicks with a sound. It can also pulse, to draw attention.</summary>
public sealed class CustomButton : Component
{
    const float PressScale = 1.2f;
    const float PressSeconds = 0.25f;
    const float ReleaseSeconds = 0.1f;

    /// <summary>Unless given, those on this node.</summary>
    public EventTrigger? et;

    /// <inheritdoc cref="et"/>
    public Image? image;

    /// <summary>
    /// These reach the image only when Interactable is set, so a colour changed later waits for the
    /// next set. Enabling overwrites the image's tint with normalColor.
    /// </summary>
    public Color normalColor = Color.White;
    public Color disableColor = new(0.7843137f, 0.7843137f, 0.7843137f, 0.5f);

    /// <summary>How far the pulse swells, and the seconds of each of its halves.</summary>
    public float animScale = 1.2f, animTime = 0.25f;

    Vec3? scale;
    /// <summary>
    /// The only scale tween of the button, kept so that the next one can stop it before taking
    /// over.
    /// </summary>
    Tween? currentTweener;
    bool scaleWhenClick = true, stopTutorial = true, playSound = true;
    bool scaleLoop, hasStarted;

    /// <summary>Raised first on every click of any button.</summary>
    public static event Action<CustomButton>? OnClickBtn;

    public event Action? OnClick, OnPointerDown, OnPointerUp;

    public Image Image => image ??= Node.Get<Image>();
    public bool ScaleWhenClick { get => scaleWhenClick; set => scaleWhenClick = value; }
    public bool StopTutorial { get => stopTutorial; set => stopTutorial = value; }
    public bool PlaySound { get => playSound; set => playSound = value; }

    /// <summary>The scale at rest: that of the first frame, unless it is written.</summary>
    public Vec3 Scale { get => scale ??= Node.LocalScale; set => scale = value; }

    public bool ScaleLoop
    {
        get => scaleLoop;
        set
        {
            scaleLoop = value;
            // Before OnStart the wish is only stored, so that no pulse changes the node before its
            // scale at rest is taken; OnStart then begins it.
            if (!hasStarted) return;
            if (value) Pulse();
            else
            {
                TweenManager.Instance.KillTween(currentTweener);
                // Killing the tween leaves the node partly swollen, so the scale is put back by
                // hand.
                Node.LocalScale = Scale;
            }
        }
    }

    public bool Interactable
    {
        get => Image.Touchable;
        set => (Image.Touchable, Image.Color) = (value, value ? normalColor : disableColor);
    }

    public void InvokeClickManual()
    {
        OnClickBtn?.Invoke(this);
        // The tutorial is stopped before OnClick is raised, so one that a handler starts there is
        // not ended by the same click.
        if (StopTutorial) TutorialManager.Instance.Stop();
        if (PlaySound) AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
        OnClick?.Invoke();
    }

    public void InvokeDownManual()
    {
        // Reckoned from the scale at rest, so quick presses do not add up: a rest of 0.5 goes to
        // 0.6 each time.
        if (ScaleWhenClick) ScaleTo(Scale * PressScale, PressSeconds).Eased(Ease.OutBack);
        OnPointerDown?.Invoke();
    }

    public void InvokeUpManual()
    {
        // A press may have replaced the pulse, so a looping button starts it afresh instead of
        // shrinking back.
        if (ScaleLoop) Pulse();
        else if (ScaleWhenClick) ScaleTo(Scale, ReleaseSeconds);
        OnPointerUp?.Invoke();
    }

    protected override void OnCreate()
    {
        et ??= Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger());
        Master.AddEventTriggerListener(et, PointerKind.Click, _ => InvokeClickManual());
        Master.AddEventTriggerListener(et, PointerKind.Down, _ => InvokeDownManual());
        Master.AddEventTriggerListener(et, PointerKind.Up, _ => InvokeUpManual());
    }

    protected override void OnStart()
    {
        scale ??= Node.LocalScale;
        hasStarted = true;
        if (ScaleLoop) Pulse();
    }

    void Pulse()
    {
        // The node jumps to the swollen scale and the tween runs back to rest, then to and fro.
        // With the defaults and a rest of 1 that is 1.2 to 1 in 0.25 seconds, and a full beat in
        // 0.5.
        Node.LocalScale = Scale * animScale;
        ScaleTo(Scale, animTime).Looped(Tween.Forever, LoopType.Yoyo);
    }

    Tween ScaleTo(Vec3 to, float seconds)
    {
        TweenManager.Instance.KillTween(currentTweener);
        return currentTweener = TweenManager.Instance.TweenScaleTime(Node, to, seconds);
    }
}
