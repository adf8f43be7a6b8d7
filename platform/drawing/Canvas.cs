namespace Bramli.Engine;

/// <summary>
/// A sheet in the world that covers the camera's view and is measured in canvas units: its local x scale is world units
/// per canvas unit. Inside another canvas it only sorts.
/// </summary>
public sealed class Canvas : Sorting
{
    /// <summary>How many of its units span the screen's width. With fewer, everything on it is larger.</summary>
    public float UnitsAcross { get; set; } = Screen.Width;

    protected internal override void OnLateUpdate() => Fit();

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }

    internal void Fit()
    {
        if (Node.Parent?.LookUp<Canvas>() is not null) return;
        var zoom = Screen.Width / UnitsAcross;
        var (centre, scale) = ((Vec3)Camera.Main.Node.Position.XY, Vec3.All(Camera.Main.WorldUnitsPerCanvasUnit * zoom));
        if (Node.Size != Screen.Size / zoom) Node.Size = Screen.Size / zoom;
        if (Node.WorldScale != scale) Node.WorldScale = scale;
        if (Node.Position != centre) Node.Position = centre;
    }
}
