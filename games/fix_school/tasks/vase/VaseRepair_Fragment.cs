namespace brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

/// <summary>One shard of the vase, lying aslant on the table until it is carried to its place.</summary>
public sealed class VaseRepair_Fragment : Tool.Tool
{
    const float TurnSeconds = 0.2f;

    public float _currentRotate;
    public VaseRepair_Manager.FragmentType _fragmentType;

    public VaseRepair_Manager.FragmentType FragmentType => _fragmentType;

    public override void OnPointerDown(PointerEvent eventData)
    {
        VaseRepair_Manager.FragmentPointerDown?.Invoke(this);
        Node.RotateTo(Vec3.Zero, TurnSeconds, local: false);
    }

    public override void OnPointerUp(PointerEvent eventData) => VaseRepair_Manager.FragmentPointerUp?.Invoke(this);

    /// <summary>Back to its place on the table, turned as it lay.</summary>
    public void DefaultStatus(Action? complete)
    {
        Node.RotateTo((0, 0, _currentRotate), TurnSeconds, local: false);
        Node.MoveTo(DefaultPos!.Position, TurnSeconds).OnComplete(complete);
    }
}
