using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Spike;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The hammer. Brought onto a nail by the task, it swings three blows that drive the nail in, and goes home.</summary>
public sealed class Hammer : Tool
{
    // Seconds.
    const float ToNailSeconds = 0.4f;

    /// <summary>
    /// One swing of a series: where the hammer is in the nail's holder, how it is turned, for how long, and whether it lands.
    /// </summary>
    readonly record struct Swing(Vec2 At, float Turn, float Seconds, bool Blow);

    static readonly Swing[] Swings =
    [
        new((177, -147), -24, 0.25f, false),
        new((185, -175), -33, 0.15f, false),
        new((134, -148), 0, 0.25f, true),
        new((148, -153), -33, 0.15f, false),
        new((96, -153), 0, 0.25f, true),
        new((124, -153), -33, 0.15f, false),
        new((54, -153), 0, 0.25f, true),
    ];

    public required Node _rect;

    /// <summary>The striking face, which the task tests against the nails.</summary>
    public required Node _head;

    public bool _isSpike;

    public Node Head => _head;

    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnDrag(PointerEvent eventData)
    {
        FixStair_SpikeControl.HammerOnDrag?.Invoke(this);
        FenceRepair_Manager.HammerOnDrag?.Invoke(this);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        FixStair_SpikeControl.HammerPointerUp?.Invoke(this);
        FenceRepair_Manager.HammerPointerUp?.Invoke(this);
    }

    /// <summary>Drives the nail in with three blows from its hammer point; a call while a series runs is ignored.</summary>
    public void CallHammer_Callback(Node movePos, Nail nail)
    {
        if (_isSpike) return;
        _isSpike = true;
        var holder = movePos.Parent!;
        Node.SetParent(holder);
        holder.Parent!.Parent!.BringToFront();
        holder.Parent.BringToFront();
        Tweens.Kill(Node);
        HandController.HideHand?.Invoke();
        Node.MoveTo(movePos.Position, ToNailSeconds).OnComplete(() => Blows(movePos, nail));
    }

    void Blows(Node movePos, Nail nail)
    {
        var series = new Sequence(this);
        for (var i = 0; i < Swings.Length; i++)
        {
            var swing = Swings[i];
            series.Append(Node.MoveTo(swing.At, swing.Seconds, Space.Anchored));
            var turn = Node.RotateTo((0, 0, swing.Turn), swing.Seconds, local: false);
            series.Join(swing.Blow ? turn.Eased(Ease.OutBack) : turn);
            if (!swing.Blow) continue;
            var last = i == Swings.Length - 1;
            series.Call(() =>
            {
                nail.Spike();
                AudioManager.Ins.HammerSFX();
                if (last) ParticleManager.Ins.SpawnStar(movePos.Parent!.Parent!.Children[3]);
            });
        }
        series.Append(Node.MoveTo(movePos.Position, ToNailSeconds));
        series.Call(() =>
        {
            _isSpike = false;
            Return(Unlock);
            FixStair_SpikeControl.FinishStep?.Invoke(this);
            FenceRepair_Manager.FinishStep?.Invoke(this);
        });
    }
}
