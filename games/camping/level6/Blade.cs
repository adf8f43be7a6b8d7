namespace Pordel.Camping.FruitSlash;

/// <summary>
/// Follows the pressed finger with a trail and sparks, and splits every log that it passes over while the finger moves.
/// A fast stroke is tested along its whole length, so that no log slips between two frames.
/// </summary>
public sealed class Blade : Component
{
    // World units between two tests along one frame's stroke.
    const float TestStep = 0.25f;
    const string TargetTag = "Target";

    public required Template<Component> bladeTrailTemplate;
    public int targetLayer = ~0;
    public Vec3 raycastOffset = (0, 0, -5);

    Node? bladeTrailInstantion;
    bool isCutting;

    public bool IsCutting => isCutting;

    Node Sparks => Node.Children[0];

    protected override void OnUpdate()
    {
        if (Pointer.Began)
        {
            isCutting = true;
            Node.Position = PointerWorld;
            bladeTrailInstantion = bladeTrailTemplate.Instantiate(Node).Node;
            if (!Sparks.Active)
            {
                Sparks.Active = true;
                Sparks.Look<Particles>()?.Play();
            }
        }
        else if (Pointer.Ended || isCutting && !Pointer.Held)
        {
            isCutting = false;
            if (Sparks.Active)
            {
                Sparks.Look<Particles>()?.Stop();
                Sparks.Active = false;
            }
            bladeTrailInstantion?.Destroy();
            bladeTrailInstantion = null;
        }
        if (!isCutting) return;

        var from = Node.Position;
        Node.Position = PointerWorld;
        // Any pressed pointer that moved counts, the mouse as much as a finger.
        if (!Pointer.Moved) return;
        var to = Node.Position;
        var length = Vec2.Distance(from.XY, to.XY);
        var tests = Math.Max(1, (int)MathF.Ceiling(length / TestStep));
        var offset = new Vec2(raycastOffset.X, raycastOffset.Y);
        for (var i = 1; i <= tests; i++)
        {
            var at = Vec3.Lerp(from, to, i / (float)tests);
            if (Contacts.At(at.XY + offset, targetLayer) is { } hit && hit.Node.Tag == TargetTag
                && hit.Node.Look<Target>() is { IsRunning: true } target)
                target.OnTargetHit(at);
        }
    }

    static Vec3 PointerWorld => Pointer.World;
}
