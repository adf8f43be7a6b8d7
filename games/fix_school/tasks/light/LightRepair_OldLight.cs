namespace brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

/// <summary>A broken bulb on the table. Only its release is heard: the task judges where it was let go.</summary>
public sealed class LightRepair_OldLight : Tool.Tool
{
    // Seconds.
    const float ToTheBin = 0.3f;
    const float Hop = 0.4f;
    const float HopHeight = 250;
    const float Bounce = 0.2f;
    const float BinDip = -18;

    public int _inidex;
    public required Node _rect;

    public override void OnPointerDown(PointerEvent eventData) => TutorialManager.Instance.Stop();

    public override void OnPointerUp(PointerEvent eventData) => LightRepair_Manager.CheckTrashDetection?.Invoke(this);

    protected override void OnStart()
    {
        if (EventTrigger is null) return;
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, OnPointerUp);
        IsInit = true;
    }

    /// <summary>Over the bin's rim, then a hop down into it, and the bin bobs as it lands.</summary>
    public void JumpLocalTrashPos(Node posLeftTrash, Node trash)
    {
        var sequence = new Sequence(this);
        sequence.Append(Node.MoveTo(posLeftTrash.Position, ToTheBin));
        sequence.Call(() =>
        {
            Node.SetParent(posLeftTrash.Parent!);
            Node.SiblingIndex = 0;
        });
        sequence.Append(Node.JumpTo(Vec3.Zero, HopHeight, hops: 1, Hop, Space.Anchored));
        sequence.Append(trash.MoveTo((0, BinDip, 0), Bounce, Space.Anchored));
        sequence.Call(AudioManager.Ins.SFXLightDrop);
        sequence.Append(trash.MoveTo(Vec3.Zero, Bounce, Space.Anchored));
    }

    public void MoveDefaultPos(Action? oncomplete)
    {
        if (DefaultPos is { IsAlive: true } home) Node.MoveTo(home.Position, ToTheBin).OnComplete(oncomplete);
        else oncomplete?.Invoke();
    }
}
