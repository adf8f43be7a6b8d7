using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>Plays the dentist game above the level of single steps.</summary>
public static partial class Clinic
{
    public static LevelManagerBase? RunningLevel => Scenes.Root.All<LevelManagerBase>().FirstOrDefault();

    /// <summary>The last step of the running level has ended.</summary>
    public static bool IsWon => RunningLevel is { IsWon: true };

    /// <summary>Loads the package as a download would leave it, and opens the game's scene.</summary>
    public static void Open(Child child)
    {
        var loading = Package.LoadAsync(Path.Combine(AppContext.BaseDirectory, "served/packages/dentist.zip"));
        child.Until(() => loading.IsCompleted);
        Scenes.Load(DentistGame.SceneName);
        child.SeeScene(DentistGame.SceneName);
    }

    /// <summary>Has the room draw one level only, from now on.</summary>
    public static void Prescribe(Template<LevelManagerBase> level) =>
        Array.Fill(Scenes.All<GamePlay>(includeInactive: true).Single().listLevel, level);

    /// <summary>Orders the pool, before anybody has walked in, so that this patient will stand at the front.</summary>
    public static void CallUp(Level.CharEnum who)
    {
        const int FirstAtTheFront = 2;
        var pool = Menu.Ins!.listCharacters;
        var place = pool.FindIndex(patient => patient.CharEnum == who);
        (pool[place], pool[FirstAtTheFront]) = (pool[FirstAtTheFront], pool[place]);
    }

    /// <summary>Opens the game and goes into the level in which a step comes soonest.</summary>
    public static LevelManagerBase EnterLevelWith(Child child, Type step)
    {
        Open(child);
        Prescribe(Levels.All.Select(level => (Level: level, Place: Array.IndexOf(StepsOf(level), step))).Where(found => found.Place >= 0)
            .MinBy(found => found.Place).Level);
        CallUp((Level.CharEnum)(step.Name.Length % 5));
        return SendInFrontPatient(child);
    }

    /// <summary>Waits for a step's turn and plays it to its end.</summary>
    public static void Play(Child child, CheckLevel step)
    {
        child.Until(() => step.Node.ActiveInTree && step.finishLevel is not null, what: $"the turn of {step.Node.Name}");
        StepPlayer.For(child, step).Finish();
    }

    /// <summary>The kinds of a level's steps, in order. The game's package must be loaded.</summary>
    public static Type[] StepsOf(Template<LevelManagerBase> level)
    {
        var shelf = Scenes.Root.Add("Shelf", active: false);
        var steps = level.Instantiate(shelf).listLevel.Select(step => step.GetType()).ToArray();
        shelf.DestroyNow();
        return steps;
    }
}
