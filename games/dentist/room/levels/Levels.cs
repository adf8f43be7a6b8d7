namespace vendix.dentist;

/// <summary>The six treatments.</summary>
public static class Levels
{
    static readonly Template<LevelManagerBase> ScaleAndPolish = Treatment.Template<Level5>("Scale and polish", level =>
    [
        BrushingLayout.Add(level),
        TartarLayout.Add(level),
        RinseLayout.Add(level),
        GumsLayout.Add(level),
    ]);

    // The breath step kills every tween, so it may follow nothing that leaves one waiting.
    static readonly Template<LevelManagerBase> BadTooth = Treatment.Template<Level6>("Bad tooth", level => DisinfectionLayout.Link(level,
    [
        TongueLayout.Add(level),
        BreathLayout.Add(level),
        ExtractionLayout.Add(level),
    ]));

    static readonly Template<LevelManagerBase> NewBraces = Treatment.Template<Level7>("Braces", level =>
    [
        FlossLayout.Add(level),
        BrushingLayout.Add(level),
        GlueLayout.Add(level),
        BracesLayout.Add(level),
    ]);

    // The pulp step comes second so that it never starts under the ad that follows the second step.
    static readonly Template<LevelManagerBase> Cavities = Treatment.Template<Level8>("Cavities", level =>
    [
        GermsLayout.Add(level),
        PulpLayout.Add(level),
        GrindingLayout.Add(level),
    ]);

    // The leftovers are placed by world position, so they cannot come first, while the level is still growing.
    static readonly Template<LevelManagerBase> AfterDinner = Treatment.Template<Level9>("After dinner", level =>
    [
        BreathLayout.Add(level),
        LeftoversLayout.Add(level),
        FlossLayout.Add(level),
        BrushingLayout.Add(level),
    ]);

    static readonly Template<LevelManagerBase> SoreMouth = Treatment.Template<Level10>("Sore mouth", level =>
    [
        GermsLayout.Add(level),
        GumsLayout.Add(level),
        MouthGuardLayout.Add(level),
    ]);

    public static IReadOnlyList<Template<LevelManagerBase>> All { get; } =
        [ScaleAndPolish, BadTooth, NewBraces, Cavities, AfterDinner, SoreMouth];

    /// <summary>The room's list, of which only the last six places are ever drawn.</summary>
    public static Template<LevelManagerBase>[] ListLevel() => [.. All.Take(GamePlay.FirstDrawn), .. All];
}
