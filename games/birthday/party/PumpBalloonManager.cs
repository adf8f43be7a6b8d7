/*
 * Holds the balloon stage's parts and its count of finished balloons, which Init resets before it
 * starts the pump and PumpController then raises.
 */
namespace korvane.birthday.PartyRoom;

/// <summary>The balloon stage: three balloons, four strokes of the pump each.</summary>
public sealed class PumpBalloonManager : Component
{
    public const int Balloons = 3, Strokes = 4;

    public required PumpController pump;
    public required BalloonController balloon;

    /// <summary>
    /// Runs from 0 to 2 while balloons are pumped and reaches 3 when the last one has left.
    /// </summary>
    public int currentBalloonOrder;

    public static PumpBalloonManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<PumpBalloonManager> instance = new();

    public PumpController Pump => pump;
    public BalloonController Balloon => balloon;
    public int CurrentBalloonOrder => currentBalloonOrder;

    public void Init()
    {
        currentBalloonOrder = 0;
        pump.Setup();
    }

    protected override void OnCreate() => Instance ??= this;
}
