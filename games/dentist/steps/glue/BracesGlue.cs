using YOQ.ActionLib;

namespace vendix.dentist;

/// <summary>The glue for the braces: the child presses the needle over twelve teeth, and then dries every drop.</summary>
public sealed class BracesGlue : CheckLevel
{
    const int Spots = 12;

    // World units.
    const float RefillX = 20;
    const float NeedleHop = 1;
    static readonly Vec3 AboveSpot = (0, 1, 0);

    const float ShakeStrength = 7;

    // Seconds.
    const float DropDelay = 0.5f;
    const float HopSeconds = 0.4f;
    const float RefillSeconds = 0.6f;
    const float DryerDelay = 2;
    const float ShakeSeconds = 0.3f;
    const float Shine = 1;
    const float FinishDelay = 2;

    public required Needle needle;
    public required DescalingMachine descalingMachine;

    /// <summary>The spots still to glue, in order.</summary>
    public required List<Medicine> listMedicines;

    /// <summary>The spots still to dry.</summary>
    public required List<Medicine> listMedicines2;

    /// <summary>Dims the mouth during the drying, so that the wet spots stand out.</summary>
    public required Graphic shade;

    /// <summary>What lets the teeth shine through the shade at the end.</summary>
    public required Component[] UnsMask;

    // Spare.
    public RectDetection[] rectDetections = [];

    // The spots glued, and the spots dried.
    int count, countRemove;

    // How the tools and the spots reach the step, while one is switched on.
    public static Action? CheckNeedle { get; private set; }
    public static Action? Remove { get; private set; }
    public static Action<DescalingMachine>? CheckDescaling { get; private set; }
    public static Action? Move { get; private set; }
    public static Action? PointerUp { get; private set; }
    public static Action? Change { get; private set; }
    public static Action<Medicine>? Remove2 { get; private set; }

    public void SpawnNeedle() => SwapIn(needle, hint: null, AudioManager.Ins.PLAY_VOICE_BracesGlue1, ready: needle.InitMove);

    /// <summary>Sends the needle on to the next spot, by way of a refill when it is empty.</summary>
    public async Timeline NeedleMove()
    {
        var refills = needle.IsEmpty;
        if (refills)
        {
            needle.Remove();
            await needle.Node.MoveXTo(RefillX, RefillSeconds);
            needle.Count = 0;
            needle.SetDefaultAnim();
        }
        if (listMedicines is not [var spot, ..]) return;

        var place = spot.Node.Position + AboveSpot;
        await (refills ? needle.Node.MoveTo(place, RefillSeconds) : needle.Node.JumpTo(place, NeedleHop, hops: 1, HopSeconds));
        needle.Init();
    }

    /// <summary>The needle has been pressed.</summary>
    public void Check() => new Sequence(this).Interval(DropDelay).Call(() =>
    {
        listMedicines[0].Node.Active = true;
        needle.Remove();
    });

    /// <summary>A drop has come out.</summary>
    public void RemoveMedicine()
    {
        listMedicines.RemoveAt(0);
        if (++count == Spots)
        {
            needle.Remove();
            hand.Recall(needle.Node);
            After(DryerDelay, SpawnDescalingMachine);
        }
        NeedleMove();
    }

    public void SpawnDescalingMachine() =>
        SwapIn(descalingMachine, hint: null, AudioManager.Ins.PLAY_VOICE_BracesGlue2, spent: needle, ready: () =>
        {
            descalingMachine.Init();
            shade.FadeTo(1, Shine);
        });

    public void CheckDescal(DescalingMachine obj) => Aim(obj, listMedicines2);
    public void DescalPointerUp() => LiftOff(listMedicines2);

    /// <summary>The dryer stays where it is while a spot dries.</summary>
    public void RemoveEvent() => descalingMachine.Remove();

    /// <summary>A spot is dry.</summary>
    public void RemoveList(Medicine medicine)
    {
        descalingMachine.Node.Shake(ShakeSeconds, ShakeStrength);
        countRemove++;
        listMedicines2.Remove(medicine);
        Win();
        After(ShakeSeconds, descalingMachine.Init);
    }

    /// <summary>Ends the step if every spot is dry.</summary>
    public async Timeline Win()
    {
        if (countRemove != Spots) return;
        ParticleSource.Ins.shiny6.PlayOn(Node);
        await After(Shine);

        After(FinishDelay, Finish);
        await hand.Recall(descalingMachine.Node);
        foreach (var part in UnsMask) part.Enabled = true;
        descalingMachine.Remove();
        await hand.PutAway(descalingMachine.Node);
        descalingMachine.Remove();
    }

    protected override void OnEnable()
    {
        CheckNeedle += Check;
        Remove += RemoveMedicine;
        CheckDescaling += CheckDescal;
        Move += () => NeedleMove();
        PointerUp += DescalPointerUp;
        Change += RemoveEvent;
        Remove2 += RemoveList;
    }

    protected override void OnDisable() =>
        (CheckNeedle, Remove, CheckDescaling, Move, PointerUp, Change, Remove2) = (null, null, null, null, null, null, null);

    protected override void OnStart() => SpawnNeedle();
}
