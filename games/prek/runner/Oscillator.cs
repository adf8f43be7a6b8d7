namespace Belmira.PreK;

/// <summary>Sways to and fro about the place where it woke, along one axis.</summary>
public sealed class Oscillator : Component
{
    public Vec3 axis = new(0, 1, 0);
    public float amplitude;

    /// <summary>Swings a second.</summary>
    public float frequency = 1;

    /// <summary>Seconds into the swing at which it starts, so that neighbours are not in step.</summary>
    public float initialTime;

    public Vec3 initalPosition;
    public float time;

    protected override void OnCreate()
    {
        initalPosition = Node.LocalPosition;
        time = initialTime;
        Place();
    }

    protected override void OnUpdate()
    {
        time += Clock.SmoothDelta;
        Place();
    }

    void Place() => Node.LocalPosition = initalPosition + axis * (amplitude * MathF.Sin(2 * MathF.PI * frequency * time));
}
