using YOQ.Common;

namespace vendix.dentist;

/// <summary>Pulp germs: the child holds a laser on each of the germs that nest, in two groups, inside an opened tooth.</summary>
public sealed class KillToothPulpVirus : CheckLevel
{
    // Seconds.
    const float Growing = 0.4f;
    const float NestShrink = 0.5f;
    const float Shine = 2.5f;

    // The hint holds the laser on a germ for this much longer than the germ takes.
    const float HoldLonger = 0.5f;

    // The ending after the first group pauses before the tray leaves, and again before the finish.
    const float TrayPause = 0.35f;
    const float EndPause = 0.5f;

    public required Node teeth;
    public required List<VirusToothPulp> listVirusToothPulps;
    public required PistolVirus pistolVirus;

    /// <summary>The groups' nests, each of which shrinks away with its last germ.</summary>
    public required Node tree1Trans, tree2Trans;

    /// <summary>The germs that each group has left.</summary>
    public int tree1 = 3, tree2 = 5;

    bool isEnding;

    // How the laser and the germs reach the step, while one is switched on.
    public static Action<PistolVirus>? CheckViruss { get; private set; }
    public static Action? PointerUp { get; private set; }
    public static Action<VirusToothPulp>? Tree1 { get; private set; }
    public static Action<VirusToothPulp>? Tree2 { get; private set; }
    public static Action? Tutorial { get; private set; }

    public void SpawnPistol() => SwapIn(pistolVirus, CallHint, AudioManager.Ins.PLAY_VOICE_KillVirussLaser);

    // A dying germ stays in the list for a while, and will be gone by the time that the hand shows.
    public void CallHint()
    {
        if (listVirusToothPulps.Find(germ => !germ.IsDying) is { } germ)
            Hint.Hold(this, pistolVirus, germ.Node, germ.countDie + HoldLonger);
    }

    public void Check(PistolVirus laser) => Aim(laser, listVirusToothPulps);
    public void GunPointerUp() => LiftOff(listVirusToothPulps);

    public void CheckTree1(VirusToothPulp germ) => Count(germ, --tree1, tree1Trans, TrayPause, EndPause);
    public void CheckTree2(VirusToothPulp germ) => Count(germ, --tree2, tree2Trans, trayPause: 0, endPause: 0);

    protected override void OnEnable()
    {
        CheckViruss += Check;
        Tree1 += CheckTree1;
        Tree2 += CheckTree2;
        PointerUp += GunPointerUp;
        Tutorial += CallHint;
    }

    protected override void OnDisable() => (CheckViruss, Tree1, Tree2, PointerUp, Tutorial) = (null, null, null, null, null);

    protected override void OnStart() => Node.ScaleTo(1, Growing).Eased(Ease.OutBack).OnComplete(SpawnPistol);

    async Timeline Count(VirusToothPulp germ, int left, Node nest, float trayPause, float endPause)
    {
        listVirusToothPulps.Remove(germ);
        if (left != 0) return;
        await nest.ScaleTo(0, NestShrink);
        if (tree1 == 0 && tree2 == 0 && !isEnding) End(trayPause, endPause);
    }

    void End(float trayPause, float endPause)
    {
        isEnding = true;
        pistolVirus.Remove();
        hand.Recall(pistolVirus.Node);
        Praise.Complete();
        Praise.Cheer();
        Hint.Stop();
        ParticleSource.Ins.shiny6.PlayOn(teeth);

        new Sequence(this)
            .Interval(trayPause)
            .Call(() => hand.MoveBack(pistolVirus.Node.Destroy))
            .Interval(Shine)
            .Append(TweenManager.Instance.ScaleToHide(Node))
            .Interval(endPause)
            .OnComplete(Finish);
    }
}
