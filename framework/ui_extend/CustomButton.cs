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

    public Color normalColor = Color.White;
    public Color disableColor = new(0.7843137f, 0.7843137f, 0.7843137f, 0.5f);

    /// <summary>How far the pulse swells, and the seconds of each of its halves.</summary>
    public float animScale = 1.2f, animTime = 0.25f;

    Vec3? scale;
    Tween? currentTweener;
    bool hasStarted;

    /// <summary>Raised first on every click of any button.</summary>
    public static event Action<CustomButton>? OnClickBtn;

    public event Action? OnClick, OnPointerDown, OnPointerUp;

    /// <summary>Unless given, the trigger on this node.</summary>
    public EventTrigger Trigger { get => field ??= Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger()); init; }

    /// <summary>Unless given, the image on this node.</summary>
    public Image Image { get => field ??= Node.Get<Image>(); init; }

    public bool ScaleWhenClick { get; set; } = true;
    public bool StopTutorial { get; set; } = true;
    public bool PlaySound { get; set; } = true;

    /// <summary>The scale at rest: that of the first frame, unless it is written.</summary>
    public Vec3 Scale { get => scale ??= Node.LocalScale; set => scale = value; }

    public bool ScaleLoop
    {
        get;
        set
        {
            field = value;
            if (!hasStarted) return;
            if (value) Pulse();
            else
            {
                TweenManager.Instance.KillTween(currentTweener);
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
        if (StopTutorial) TutorialManager.Instance.Stop();
        if (PlaySound) AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
        OnClick?.Invoke();
    }

    public void InvokeDownManual()
    {
        if (ScaleWhenClick) ScaleTo(Scale * PressScale, PressSeconds).Eased(Ease.OutBack);
        OnPointerDown?.Invoke();
    }

    public void InvokeUpManual()
    {
        if (ScaleLoop) Pulse();
        else if (ScaleWhenClick) ScaleTo(Scale, ReleaseSeconds);
        OnPointerUp?.Invoke();
    }

    protected override void OnCreate()
    {
        Master.AddEventTriggerListener(Trigger, PointerKind.Click, _ => InvokeClickManual());
        Master.AddEventTriggerListener(Trigger, PointerKind.Down, _ => InvokeDownManual());
        Master.AddEventTriggerListener(Trigger, PointerKind.Up, _ => InvokeUpManual());
    }

    protected override void OnStart()
    {
        scale ??= Node.LocalScale;
        hasStarted = true;
        if (ScaleLoop) Pulse();
    }

    void Pulse()
    {
        Node.LocalScale = Scale * animScale;
        ScaleTo(Scale, animTime).Looped(Tween.Forever, LoopType.Yoyo);
    }

    Tween ScaleTo(Vec3 to, float seconds)
    {
        TweenManager.Instance.KillTween(currentTweener);
        return currentTweener = TweenManager.Instance.TweenScaleTime(Node, to, seconds);
    }
}
