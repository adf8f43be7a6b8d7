using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1;

/// <summary>
/// Nails driven in one after the other. The step brings each nail under the hammer; from then on each press swings the
/// hammer, and each blow sinks the nail a stage, shakes the work and sparks. When the hammer has struck its blows the
/// next nail is brought half a second later; a second after the last one the step is told.
/// </summary>
public sealed class NailLoop
{
    const float HintDelay = 4, NextNailAfter = 0.5f;
    const float ShakeSeconds = 0.2f, ShakeStrength = 30, ShakeRandomness = 180;
    const int ShakeVibrato = 100;

    readonly Component host;
    readonly HammerControl hammer;
    readonly NailControl[] nails;
    readonly Node shaken;
    readonly int[] order;

    /// <summary>Brings the nail at the given place of the working order under the hammer, then calls back.</summary>
    public required Action<int, Action> Bring { get; init; }

    /// <summary>Seconds between the last blow of the last nail and <see cref="OnDone"/>.</summary>
    public float LastPause { get; init; } = 1;

    public Action? OnDone;

    public readonly TutorialBlink tutorial;
    public bool clickable;
    public int done;
    public Par? hammerPar;

    /// <param name="shaken">What shakes at each blow, with the nails already in it.</param>
    /// <param name="order">The nails' indices in working order; all of them, first to last, when left out.</param>
    public NailLoop(Component host, HammerControl hammer, NailControl[] nails, Node shaken, int[]? order = null)
    {
        (this.host, this.hammer, this.nails, this.shaken) = (host, hammer, nails, shaken);
        this.order = order ?? [.. Enumerable.Range(0, nails.Length)];
        tutorial = new(host, hammer.Node, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Click };
    }

    /// <summary>The nail being driven.</summary>
    public NailControl Current => nails[order[done]];

    public int Count => order.Length;

    /// <summary>Every nail whole and standing, the hammer at rest and hidden, nothing driven yet.</summary>
    public void SetDefault()
    {
        (clickable, done) = (false, 0);
        foreach (var nail in nails) nail.SetDefault();
        hammer.Node.Active = false;
        hammer.SetDefault();
        hammer.OnDown = ActionOnHammerDown;
        hammer.OnComplete = ActionOnHammerComplete;
    }

    /// <summary>A press on <paramref name="trigger"/>, not a full click, swings the hammer.</summary>
    public void Listen(EventTrigger trigger)
    {
        Master.RemoveAllEventTriggerListener(trigger, PointerKind.Click);
        Master.RemoveAllEventTriggerListener(trigger, PointerKind.Down);
        Master.AddEventTriggerListener(trigger, PointerKind.Down, _ => OnPointerClick());
    }

    /// <summary>Brings the next nail; the hammer may swing once it is there.</summary>
    public void StartSession() => Bring(done, () => clickable = true);

    public void OnPointerClick()
    {
        if (!clickable) return;
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        hammer.PlayAnim();
        tutorial.StartTutorial();
    }

    public void ActionOnHammerDown()
    {
        AudioPlayer.SoundGlobalI.PlayTingSound();
        Current.PlayAnim();
        TweenManagerHM.Instance.TweenShake(shaken, ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, snapping: true,
            fadeOut: true);
        PlayEff();
    }

    public void ActionOnHammerComplete()
    {
        clickable = false;
        done++;
        if (done < order.Length)
        {
            host.Run(DelayCallMaster.WaitAndDoIE(NextNailAfter, StartSession));
            return;
        }
        host.Run(DelayCallMaster.WaitAndDoIE(LastPause, () => OnDone?.Invoke()));
    }

    public void PlayEff()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(hammerPar);
        hammerPar = ParticleSystemCallMasterHM.Instance.PlayParticle(Current.obj, HandmadeEffects.HammerEff, Vec2.Half, Vec2.Zero);
    }
}
