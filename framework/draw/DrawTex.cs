namespace YOQ.Draw;

/// <summary>A white sheet to paint on. Its owner starts a stroke at a press, and updates it while the finger moves.</summary>
public sealed class DrawTex
{
    /// <summary>A brush with a single texture paints with the tip that this already has.</summary>
    public required Brush blitMaterial;

    public required RawImage drawImage;

    DrawingTexture renderTexture = null!;
    BrushStats? brushStats;
    Vec2 lastMPos;
    Color currentColor = Color.Black;
    float dimensity = 3, diameterRatio = 1;

    public Brush BlitMaterial { get => blitMaterial; set => blitMaterial = value; }
    public RawImage DrawImage { get => drawImage; set => drawImage = value; }

    /// <summary>Canvas units to a pixel of the painting.</summary>
    public float Dimensity { get => dimensity; set => dimensity = value; }

    /// <summary>The painting, once set up. It outlives the sheet's scene for whoever keeps it.</summary>
    public DrawingTexture CurrentTex => renderTexture;

    public Vec2 TextureDimensions => CurrentTex.Size;

    BrushStats Stats => brushStats ?? throw new InvalidOperationException("The sheet is not set up.");

    Vec2 PointerInTexture =>
        DrawImage.Node.ToLocal(Pointer.World) is { } local ? DrawImage.Node.Rect.FractionOf(local) * TextureDimensions : Vec2.Zero;

    public void Setup(Vec2 imageSize, BrushStats brush)
    {
        DrawImage.Node.Size = imageSize;
        DrawImage.Texture = renderTexture = new((int)(imageSize.X / Dimensity), (int)(imageSize.Y / Dimensity));
        ResetImage();
        (currentColor, diameterRatio) = (Color.Black, 1);
        SetBrush(brush);
    }

    public void SetBrush(BrushStats stats)
    {
        brushStats = stats;
        SetColor(currentColor);
        SetBrushSize(diameterRatio);
    }

    /// <summary>The brush's alpha replaces the colour's own.</summary>
    public void SetColor(Color color) => BlitMaterial.Color = currentColor = color.WithAlpha(brushStats?.Alpha ?? color.A);

    /// <param name="size">A factor on the brush's diameter.</param>
    public void SetBrushSize(float size)
    {
        diameterRatio = size;
        BlitMaterial.Size = Vec2.One * (size * Stats.Diameter);
    }

    public void ResetImage() => CurrentTex.Clear(Color.White);

    public void StartDrawSession() => Stamp(lastMPos = PointerInTexture);

    public void UpdateDraw()
    {
        var point = PointerInTexture;
        var distance = Vec2.Distance(lastMPos, point);
        if (distance < Stats.MinDis) return;

        Stamp(point);
        var between = distance >= Stats.MaxDis && Stats.SpawnDistance > 0 ? (int)(distance / Stats.SpawnDistance) : 0;
        for (var i = 1; i <= between; i++) Stamp(Vec2.Lerp(lastMPos, point, i / (between + 1f)));
        lastMPos = point;
    }

    void Stamp(Vec2 point)
    {
        if (Stats.BrushTex.Count > 1) BlitMaterial.Tip = Dice.Looks.Pick(Stats.BrushTex);
        BlitMaterial.Corner = new Vec2(MathF.Ceiling(point.X), MathF.Ceiling(point.Y)) - BlitMaterial.Size / 2;
        CurrentTex.Stamp(BlitMaterial);
    }
}
