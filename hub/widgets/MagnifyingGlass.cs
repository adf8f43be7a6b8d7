namespace Main;

/// <summary>Enlarges and brightens the texture of its raw image, the more the further the pointer is from the screen's centre.</summary>
public sealed class MagnifyingGlass : Component
{
    public required DrawingTexture magnifyingGlassTexture;
    public float magnification = 2;

    RawImage? image;

    protected override void OnStart()
    {
        image = Node.Look<RawImage>();
        image?.Texture = magnifyingGlassTexture;
    }

    protected override void OnUpdate()
    {
        if (image is null) return;
        Vec2 offCentre = (Pointer.Position.X / Screen.Width, Pointer.Position.Y / Screen.Height);
        var power = offCentre.Length * magnification + 1;
        magnifyingGlassTexture.Brighten(power);
        image.Window = new(0.5f - offCentre.X / power, 0.5f - offCentre.Y / power, 1 / power, 1 / power);
    }
}
