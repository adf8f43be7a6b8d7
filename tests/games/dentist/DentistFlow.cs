/*
 * Lets the random player loose in the dentist game and names where it stands. Begin fills the
 * wall, enters from the hub and uses the seed to pick a starting point; PlayOn then makes one move
 * at a time, depending on what the screen allows. Finish proves that the game still works after
 * such a run: one more treatment must count, and the hub must open its videos and games.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>The monkey at the dentist's: from the reception, or from the start of one of the steps.</summary>
public class DentistFlow : MonkeyFlow
{
    const string Tile = "Dentist";

    // Of every round of seeds, so many start at the reception; each of the others starts at a step of its own.
    const int ReceptionStarts = 5;

    /// <summary>
    /// The order of the cases matters. A level that is still being played comes before the win, and
    /// the popup before the chair and the reception, since a later case can hold at the same time
    /// as an earlier one.
    /// </summary>
    public override string Situation =>
        Menu.Ins is not { } menu ? "outside the game"
        : Clinic.RunningLevel is { IsWon: false } level ? $"step: {level.listLevel[level.indexLevel].Node.Name}"
        : Clinic.IsWon ? menu.menu2.Node.ActiveInTree ? "medal" : "win"
        : menu.IsPopUpOpen ? "medal popup"
        : menu.menu2.Node.ActiveInTree ? "chair"
        : !Level.Ins.Screenload ? "way to the chair"
        : menu.IsQueueReady ? "reception"
        : "queue on the move";

    public override void Begin(int seed)
    {
        // The picks sit at the edges of the wall: empty, nearly full and full. A full wall wraps
        // Count to 0.
        var medals = Dice.Pick([0, 1, 3, LocalData.WallPlaces - 1, LocalData.WallPlaces]);
        for (var id = 0; id < medals; id++) Clinic.Record.Lists.Add(new() { id = id, medalEnum = Dice.Pick(Enum.GetValues<MedalEnum>()) });
        Clinic.Record.Count = medals % LocalData.WallPlaces;
        Enter();

        var levels = Levels.All.Select(level => (Template: level, Steps: Clinic.StepsOf(level))).ToList();
        var steps = levels.SelectMany(level => level.Steps).Distinct().ToList();
        // With 20 distinct steps, seeds 0 to 19 each pick a step, while 20 to 24 point past the
        // list, give null and stay at the reception.
        if (steps.ElementAtOrDefault(seed % (steps.Count + ReceptionStarts)) is not { } start) return;
        Clinic.Prescribe(Dice.Pick(levels.FindAll(level => level.Steps.Contains(start))).Template);
        foreach (var earlier in Clinic.SendInFrontPatient(Child).listLevel.TakeWhile(step => step.GetType() != start))
            Clinic.Play(Child, earlier);
    }

    public override void PlayOn()
    {
        if (Menu.Ins is not { } menu) Enter();
        else if (Clinic.IsAtReception && Clinic.Wall.Length > 0 && Dice.Chance(0.4f))
            Clinic.OpenMedal(Child, Dice.Range(0, Clinic.Wall.Length));
        else if (Clinic.IsAtReception) Clinic.SendInFrontPatient(Child);
        else if (menu.IsPopUpOpen && Dice.Chance(0.6f)) Child.Tap(Dice.Pick(["Play", "Reward"]));
        else Clinic.PlayOn(Child);
    }

    public override void Finish()
    {
        if (Menu.Ins is null) Enter();
        Clinic.ReachReception(Child);
        // Read only now, because reaching the reception may first finish a treatment that was
        // under way, and that would raise the count too.
        var treated = Clinic.Record.Count3game;
        Clinic.Treat(Child);
        Assert.Equal(treated + 1, Clinic.Record.Count3game);
        Clinic.GoHome(Child);
        new HubPlayer(Child).OpenVideos().OpenGames();
    }

    public override bool IsWayOut(Node touched) => touched.Name is "Back" or "Home";

    public override bool IsInGame => Menu.Ins is not null;

    public override void GoHome() => Clinic.GoHome(Child);

    void Enter()
    {
        LeaveOtherGames();
        new HubPlayer(Child).LeaveVideo().OpenGame(Tile);
    }
}
