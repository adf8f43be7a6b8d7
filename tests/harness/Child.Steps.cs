namespace Bramli.Tests;

public sealed partial class Child
{
    // Seconds within which a tray, or a tool on its way home, comes to rest.
    const float Settling = 0.8f;

    /// <summary>How often the watched step has reported its end.</summary>
    public int StepsFinished { get; private set; }

    /// <summary>What the watched step left when it reported its end: targets still registered, and sounds that loop.</summary>
    public List<string> LeftBehind { get; } = [];

    /// <summary>The names of the sounds, music aside, that are going round and round.</summary>
    public static IEnumerable<string> LoopingSounds =>
        SoundSource.Sounding.Where(source => source.Loop).Select(source => source.Clip!.Name).Where(name => !name.Contains("/music-"));

    /// <summary>What a step calls at its end, so that the child counts it and notes what it left: its targets and looping sounds.</summary>
    public Action WatchStep(Func<IEnumerable<Node>> targets) => () =>
    {
        StepsFinished++;
        LeftBehind.AddRange(targets().Select(target => target.Name));
        LeftBehind.AddRange(LoopingSounds);
    };

    /// <summary>Waits for a tool to lie still in its tray, and presses it.</summary>
    public void PickUp(string tool)
    {
        Release();
        Touchable(tool);
        Wait(Settling);
        Press(tool);
    }
}
