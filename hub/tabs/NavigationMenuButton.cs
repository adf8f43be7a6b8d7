/*
 * Routes the trigger's click, down and up to three public methods, which code may also call to
 * imitate a finger. These move the node's scale and raise the events. Press, release and pulse all
 * start through Play, which keeps a single live tween, and all are multiples of the Scale that
 * OnStart reads.
 */
using YOQ.Audio;
using YOQ.Common;

namespace Main;

/// <summary>A tab's button. It swells under the finger and may pulse; unlike a game's button, it leaves the hint hand alone.</summary>
public sealed class NavigationMenuButton : Component
{
    const float PressedScale = 1.2f;
    const float PressSeconds = 0.25f, ReleaseSeconds = 0.1f;

    public Color normalColor = Color.White;
    public Color disableColor = new(0.7843137f, 0.7843137f, 0.7843137f, 0.5f);

    /// <summary>The pulse: how much larger it starts, and the seconds of one way.</summary>
    public float animScale = 1.2f, animTime = 0.25f;

    bool scaleWhenClick = true, stopTutorial = true, playSound = true;
    bool scaleLoop, started;
    Vec3 scale = Vec3.One;
    Tween? tween;

    public event Action<NavigationMenuButton>? OnClickBtn;
    public event Action? OnClick, OnPointerDown, OnPointerUp;

    public Image Image { get => field ??= Node.Get<Image>(); init; }
    public EventTrigger Trigger { get => field ??= Node.Get<EventTrigger>(); init; }

    public bool ScaleWhenClick { get => scaleWhenClick; set => scaleWhenClick = value; }
    public bool PlaySound { get => playSound; set => playSound = value; }

    /// <summary>Not acted on: the hub shows no hints.</summary>
    public bool StopTutorial { get => stopTutorial; set => stopTutorial = value; }

    /// <summary>The scale at rest, taken from the node at start.</summary>
    public Vec3 Scale { get => scale; set => scale = value; }

    public bool Interactable
    {
        get => Image.Touchable;
        set => (Image.Touchable, Image.Color) = (value, value ? normalColor : disableColor);
    }

    public bool ScaleLoop
    {
        get => scaleLoop;
        set
        {
            scaleLoop = value;
            // Before OnStart the resting scale is unknown, so only the flag is kept and OnStart
            // begins the pulse. After that, switching off must also restore Scale, because a
            // killed tween leaves the node at whatever size it had reached.
            if (!started) return;
            tween?.Kill();
            if (value) Pulse();
            else Node.LocalScale = Scale;
        }
    }

    public void InvokeClickManual()
    {
        // Its listeners run before PlaySound is read, so they can still silence this very click.
        // OnClick comes after the sound.
        OnClickBtn?.Invoke(this);
        if (PlaySound) AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
        OnClick?.Invoke();
    }

    public void InvokeDownManual()
    {
        // From a resting scale of 1 it grows to 1.2; OutBack overshoots that a little before
        // settling.
        if (ScaleWhenClick) Play(Node.ScaleTo(Scale * PressedScale, PressSeconds).Eased(Ease.OutBack));
        OnPointerDown?.Invoke();
    }

    public void InvokeUpManual()
    {
        // The press has replaced the pulse, so a looping button starts a new one instead of
        // shrinking to rest.
        if (ScaleLoop) Pulse();
        else if (ScaleWhenClick) Play(Node.ScaleTo(Scale, ReleaseSeconds));
        OnPointerUp?.Invoke();
    }

    protected override void OnCreate()
    {
        Trigger.Add(PointerKind.Click, _ => InvokeClickManual());
        Trigger.Add(PointerKind.Down, _ => InvokeDownManual());
        Trigger.Add(PointerKind.Up, _ => InvokeUpManual());
    }

    protected override void OnStart()
    {
        (Scale, started) = (Node.LocalScale, true);
        if (ScaleLoop) Pulse();
    }

    /// <summary>
    /// At rest scale 1 it runs from 1.2 down to 1 and back, 0.5 seconds a round. Later changes to
    /// animScale or animTime show only in the next pulse.
    /// </summary>
    void Pulse() => Play(TweenManager.Instance.TweenScaleTime(Node, Scale * animScale, Scale, animTime).Looped(type: LoopType.Yoyo));

    void Play(Tween next)
    {
        // Two live tweens would both write the node's scale, so the old one goes first.
        tween?.Kill();
        tween = next;
    }
}
