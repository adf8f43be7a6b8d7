namespace vendix.dentist;

/// <summary>The glue for the braces: the child presses the needle over twelve teeth, and then dries every drop.</summary>
public sealed class BracesGlue : CheckLevel
{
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
    const float EndDelay = 2;

    // How the tools and the spots reach the running step.
    public static Action? CheckNeedle, Remove, Move, PointerUp, Change;
    public static Action<DescalingMachine>? CheckDescaling;
    public static Action<Medicine>? Remove2;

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

    public void SpawnNeedle() => hand.HandOver(needle.Node, needle.InitMove,
        whenOut: () => Instruct(hint: null, AudioManager.Ins.PLAY_VOICE_BracesGlue1));

    /// <summary>Sends the needle on to the next spot, by way of a refill when it is empty.</summary>
    public async Timeline NeedleMove()
    {
        if (needle.IsEmpty)
        {
            needle.Remove();
            await needle.Node.MoveXTo(RefillX, RefillSeconds);
            needle.Count = 0;
            needle.SetDefaultAnim();
            if (listMedicines.Count == 0) return;
            await needle.Node.MoveTo(listMedicines[0].Node.Position + AboveSpot, RefillSeconds);
        }
        else await needle.Node.JumpTo(listMedicines[0].Node.Position + AboveSpot, NeedleHop, hops: 1, HopSeconds);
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
        if (listMedicines.Count == 0)
        {
            needle.Remove();
            hand.Recall(needle.Node);
            After(DryerDelay, SpawnDescalingMachine);
        }
        NeedleMove();
    }

    public void SpawnDescalingMachine() => hand.HandOver(descalingMachine.Node, descalingMachine.Init, whenOut: () =>
    {
        needle.Node.Destroy();
        shade.FadeTo(1, Shine);
        Instruct(hint: null, AudioManager.Ins.PLAY_VOICE_BracesGlue2);
    });

    public void CheckDescal(DescalingMachine obj)
    {
        foreach (var spot in listMedicines2) spot.Inside = CheckRect.Touches(obj.Tip, spot.Node);
    }

    public void DescalPointerUp()
    {
        foreach (var spot in listMedicines2) spot.Inside = false;
    }

    /// <summary>The dryer stays where it is while a spot dries.</summary>
    public void RemoveEvent() => descalingMachine.Remove();

    /// <summary>A spot is dry.</summary>
    public void RemoveList(Medicine medicine)
    {
        descalingMachine.Node.Shake(ShakeSeconds, ShakeStrength);
        listMedicines2.Remove(medicine);
        Win();
        After(ShakeSeconds, descalingMachine.Init);
    }

    /// <summary>Ends the step if every spot is dry.</summary>
    public async Timeline Win()
    {
        if (listMedicines2.Count > 0) return;
        ParticleSource.Ins.shiny6.PlayOn(Node);
        await After(Shine);

        After(EndDelay, Finish);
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

    protected override void OnDisable()
    {
        CheckNeedle = Remove = Move = PointerUp = Change = null;
        (CheckDescaling, Remove2) = (null, null);
    }

    protected override void OnStart() => SpawnNeedle();
}
