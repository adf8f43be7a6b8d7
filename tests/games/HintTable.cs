using Bramli.Tests.Birthday;
using Bramli.Tests.Camping;
using Bramli.Tests.Dentist;
using Bramli.Tests.Handmade;
using Bramli.Tests.Preschool;
using Bramli.Tests.School;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.Hints;

/// <summary>
/// Every hinted step of the six games, played by a child who does only what the hint hand shows. Each row reaches a level or a
/// workshop with the game's own players and then leaves it to the copier, until the row's end. Where no hint shows, or copying
/// it does not finish the step in time, the game's player takes over until the step changes, and the row fails unless the table
/// gives that step's reason.
/// </summary>
[DealtAmong(3)]
public sealed class HintTable
{
    // Seconds that the copier keeps still for a hint before it counts as missing, and that it may spend on one step.
    const float HintWait = 12, StepBudget = 150;

    /// <summary>When set, names a folder that takes each row's account of what it copied and where it could not go on.</summary>
    public const string ReportFolder = "BRAMLI_HINT_REPORT";

    // Seconds in which a row is played to its end.
    const float Longest = 1500;

    /// <summary>A level or a workshop: how it is reached, when it is over, and why some of its steps are not the copier's.</summary>
    /// <param name="Known">
    /// Steps, by the start of their situation, where the copier is known not to finish, and why: a step that shows no hand
    /// (<see cref="Unhinted"/>, which the game's player plays), a rule of the step's own that the hand cannot show, or a fault
    /// still to be mended (<see cref="ToMend"/>).
    /// </param>
    public sealed record Row(
        string Name, Func<MonkeyFlow> Flow, Action<Child, MonkeyFlow> Reach, Func<bool> Over, (string Step, string Why)[] Known)
    {
        /// <summary>
        /// Where the finger takes a tapped thing that must be carried, from where the hand tapped it, so that it lands where the
        /// step's outline, arrow or target shows.
        /// </summary>
        public Func<Node, Vec2, Vec2?>? CarryTo { get; init; }

        public override string ToString() => Name;
    }

    /// <summary>The start of the reason for a step that shows no hand.</summary>
    const string Unhinted = "no hand: ";

    /// <summary>The start of the reason for a fault that the hint or the step still has.</summary>
    const string ToMend = "to mend: ";

    // Between the steps, where nothing is asked of the child but to watch or to choose where to go.
    static readonly (string Step, string Why)[] Between =
        [("outside the game", Unhinted + "the hub"), ("loading", Unhinted + "a fade"), ("fade", Unhinted + "a fade")];

    // Each house's steps, by island, that the copier does not finish yet, and those that a rule of the step stops.
    static readonly (string, string)[][] HousesStillToMend =
    [
        [],
        [],
        [],
        [("Level 3 step 3", "a tap stops the hammer's blink, which comes again only at the next block")],
        [],
        [
            NoHand("Level 5 step 1", "the chisel slides in and waits; the step shows no hint, as its own rule has it"),
            NoHand("Level 5 step 3", "the welder comes to each line and waits for a hold; the step shows no hint, as its own rule has it"),
            ("Level 5 step 4", "the screwdriver's blink begins only at the first release"),
            ("Level 5 step 5", "the same"),
            ("Level 5 step 6", "the same"),
        ],
    ];

    public static IReadOnlyList<Row> Rows { get; } =
    [
        .. Enumerable.Range(0, 6).Select(level => new Row($"dentist, treatment {level + 1}", () => new DentistFlow(),
            (child, _) =>
            {
                new HubPlayer(child).LeaveVideo().OpenGame("Dentist");
                child.Until(() => Clinic.IsAtReception, within: 90);
                Clinic.Prescribe(vendix.dentist.Levels.All[level]);
                Clinic.SendInFrontPatient(child);
            },
            () => Clinic.RunningLevel is not { IsWon: false }, [
                NoHand("step: Flossing", "the floss comes up with the tray, and the hint waits for it"),
                NoHand("step: Glue", "the glue step shows no hand"),
            ]) { CarryTo = DentistCarry }),

        .. new (string, int)[] { ("gifts", 1), ("clothes", 7), ("cards", 13), ("cake", 21), ("party", 31) }
            .Select(workshop => new Row($"birthday, {workshop.Item1}", () => new BirthdayFlow(),
                (_, flow) => flow.Begin(workshop.Item2), () => Party.InRoom, [
                    NoHand("gifts: box choice", "a choice of boxes, tapped in a strip"),
                    NoHand("gifts: bow: next button", "a bow dropped on the lid starts no hint, and the next button pulses"),
                    NoHand("clothes: outfits", "a choice of outfits, tapped in a strip"),
                    ("cake: mixing", "the hand taps the mixer, while mixing counts only the time it is held, ten seconds in all;"
                        + " a tap shorter than its move over the bowl mixes nothing"),
                    NoHand("cake: baking", "the hint waits for the oven"),
                    NoHand("party: bunting 1: next button", "a full line starts no hint, and the next button shows"),
                    NoHand("party: bunting 2: next button", "the same"),
                    NoHand("party: cupcakes", "the cupcake strip starts no hint, and a cupcake dropped beside the plate restarts none"),
                ]) { CarryTo = BirthdayCarry }),

        .. Enum.GetValues<HasReward.MiniGame>().Select(task => new Row($"school, {task}", () => new SchoolFlow(),
            (child, _) =>
            {
                new HubPlayer(child).LeaveVideo().OpenGame(School.School.Tile);
                School.School.ReachMenu(child);
                School.School.Enter(child, task);
            },
            () => School.School.Running is null || School.School.Launcher._blockImg.Touchable, [
                NoHand("task: WashstandRepair: holder", "the hand brings the holder and shows nothing; its place shows while it is held"),
                NoHand("task: FenceRepair: boards", "the boards come with the hand and show no hint; the gaps show their outlines"),
                NoHand("task: FenceRepair: paint", "the brush comes with the hand and shows no hint"),
                NoHand("task: DoorRepair: weld", "the welder shows no hint"),
                NoHand("task: DoorRepair: door", "the new door shows no hint"),
                NoHand("task: DoorRepair: screw", "a screw shows a hint only after a wrong drop, toward the first free place"),
                NoHand("task: WallPaint: roll", "the roller comes with the hand and shows no hint until a stroke falls short"),
                Rubbed("task: WallPaint: scrape", "the scraper", "90 % of the wall"),
                Rubbed("task: FloorRepair: scrape", "the scraper", "80 % of the rubble, and the hint stops at its first press"),
                Rubbed("task: FountainRepair: rub", "the peeler", "70 % of each row of tiles"),
                Rubbed("task: FountainRepair: paint", "the brush", "80 % of the fountain's top"),
                Rubbed("task: SewClothes: iron", "the iron", "60 % of the piece"),
                Rubbed("task: VaseRepair: glue", "the glue gun", "80 % of each of the seven cracks, and the hint stops at its first press"),
                ("task: StairRepair: saw", "the hint taps the saw, and the cut counts only from the line's top end down to its bottom end"),
                ("task: ElectricalRepair: tape",
                    "the hint taps the scissors, and the cut counts only from the tape's left end to its right end"),
            ]) { CarryTo = School.SchoolCarry.To }),

        .. Enumerable.Range(0, 6).Select(island => new Row($"handmade, house {island}", () => new HandmadeFlow(),
            (child, _) =>
            {
                Houses.Enter(child);
                Houses.ToMap(child);
                Houses.IntoLevel(child, island);
            },
            () => !Houses.InLevel, [
                NoHand($"Level {island} intro", "the builder runs in and dreams of the house"),
                NoHand($"Level {island} Next", "once a piece is on the house, the Next button pulses and no hand shows"),
                .. HousesStillToMend[island],
            ])),

        .. Enumerable.Range(1, 8).Select(level => new Row($"camping, level {level}", () => new CampingFlow(),
            (child, _) =>
            {
                Camp.Enter(child);
                if (level == 7)
                {
                    Camp.OpenMap(child);
                    Camp.LoadTree(child);
                }
                else Camp.Choose(child, level);
            },
            () => !Camp.IsInLevel, [
                NoHand("skis choice", "a choice of skis"), NoHand("run: ", "the skier is steered past what comes, as it comes"),
                NoHand("net choice", "a choice of nets"), NoHand("tutorial", "a picture of the catch, tapped away"),
                NoHand("hunt", "butterflies fly where they will, and a swing of the net catches one"),
                NoHand("catch or camper", "the same"),
                NoHand("grill: ", "customers order in turn"), NoHand("cloth choice", "a choice of cloths"),
                NoHand("course: ", "the courses show no hand"),
                NoHand("tents: tent 0: Stake step", "a tap anywhere on the stake drives it"),
                NoHand("tents: tent 1: Look step", "a choice of looks"),
                NoHand("tents: tent 0: Look step", "a choice of looks"), NoHand("tents: tent 2: Look step", "a choice of looks"),
                NoHand("tents: campers", "the campers walk in by themselves"),
                NoHand("chopping", "logs fly and are cut by a swipe as they come"),
                NoHand("fire making", "the fire shows no hand"), NoHand("parts to sort", "parts come down a lane"),
                NoHand("snowballs", "the snowballs show no hand"), NoHand("snowman: ", "the snowman's parts show no hand"),
            ])),

        new Row("pre-school, intro", () => new PreschoolFlow(), (child, _) => PreKPlay.Enter(child),
            () => Scenes.ActiveName == PreKPlay.Menu, [NoHand("intro", "the opening shows a thought bubble")]),
        .. PreschoolFlow.Activities.Select(activity => new Row($"pre-school, {activity}", () => new PreschoolFlow(),
            (child, _) =>
            {
                PreKPlay.Enter(child);
                PreKPlay.Choose(child, activity);
            },
            () => PreKPlay.IsWon, [
                NoHand("run", "a run: jumps as things come"), NoHand("bath", "the bathroom shows thought bubbles"),
                NoHand("flower", "the flowers show no hand"), NoHand("sew", "the patches show no hand"),
                NoHand("stars", "the star to tap next throbs, and no hand shows"),
                ("paint", "the hand taps the paper, as painting goes by taps; the picture ends by the done button, which shows no hand"),
            ])),
    ];

    /// <summary>The birthday's things that a hint taps and a child must carry: the puffer goes over the box.</summary>
    static Vec2? BirthdayCarry(Node tapped, Vec2 _) =>
        korvane.birthday.MakeGifts_SortGifts.Instance is { objs.Active: true } sort && tapped.IsWithin(sort.PuffPaper.machine.Node)
            ? Child.Where(sort.Box.BoxTrans) : null;

    /// <summary>The dentist's things that a hint taps and a child must carry: a bracket onto the slot of its shape, a wire or a band
    /// to where its place lights up.</summary>
    static Vec2? DentistCarry(Node tapped, Vec2 _)
    {
        if (Scenes.All<vendix.dentist.Braces>().FirstOrDefault() is not { } braces) return null;
        if (braces.listShape2.Find(bracket => tapped.IsWithin(bracket.Node)) is { } held)
            return braces.listShape.Find(slot => slot.Name == held.Node.Name) is { } slot ? Child.Where(slot) : null;
        if (braces.listWire.Exists(wire => tapped.IsWithin(wire.Node))) return Child.Where(braces.listWirePos[0]);
        return braces.listRubberTrans.Exists(band => tapped.IsWithin(band.Node)) ? Child.Where(braces.listRubberPos[0]) : null;
    }

    static (string, string) NoHand(string step, string what) => (step, Unhinted + what);

    // A step that counts what has been rubbed over, where the hand shows one move of the tool.
    static (string, string) Rubbed(string step, string tool, string share) =>
        (step, $"the hand shows {tool} brought once, and the step counts {share} gone over");

    static (string, string) Mend(string step, string what) => (step, ToMend + what);

    public static TheoryData<string> Names => [.. Rows.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_copier_alone_finishes_every_hinted_step(string name) => Play.App(child =>
    {
        var row = Rows.Single(row => row.Name == name);
        var flow = row.Flow();
        (flow.Child, flow.Dice) = (child, new Dice(1));
        row.Reach(child, flow);

        var copier = new HintCopier(child) { CarryTo = row.CarryTo };
        List<string> copied = [], faults = [];
        var (step, since, start) = ("", 0.0, child.PlayTime);
        bool Known(string fault) => row.Known.Concat(Between).Any(known => fault.StartsWith(known.Step, StringComparison.Ordinal));
        void HandOver(string situation) =>
            child.Repeat(flow.PlayOn, until: () => row.Over() || flow.Situation != situation, within: 600, $"{name} past {situation}");

        try
        {
            while (!row.Over())
            {
                if (child.PlayTime - start > Longest) throw child.Stuck($"the end of {name}");
                var now = flow.Situation;
                if (now != step) (step, since) = (now, child.PlayTime);
                if (row.Known.Concat(Between)
                    .Any(known => now.StartsWith(known.Step, StringComparison.Ordinal) && known.Why.StartsWith(Unhinted)))
                    HandOver(now);
                else if (child.PlayTime - since > StepBudget)
                {
                    faults.Add($"{now}: copying the hint does not finish it in {StepBudget} s");
                    HandOver(now);
                }
                else if (!copier.CopyOnce(HintWait, shown => copied.Add($"{now}: {shown}")) && !row.Over() && flow.Situation == now)
                {
                    faults.Add($"{now}: no hint in {HintWait} s");
                    HandOver(now);
                }
            }
        }
        catch (StuckException stuck)
        {
            faults.Add($"{flow.Situation}: stuck: {stuck.Message}");
        }

        var unknown = faults.Where(fault => !Known(fault)).ToList();
        var report = string.Join('\n', [
            "Where the copier could not go on:", .. unknown, "", "Known:", .. faults.Except(unknown), "",
            "What it copied:",
            .. copied.CountBy(line => line).Select(seen => seen.Value == 1 ? seen.Key : $"{seen.Key}, {seen.Value} times")]);
        if (Environment.GetEnvironmentVariable(ReportFolder) is { Length: > 0 } folder)
            File.WriteAllText(Path.Combine(folder, $"{name}.txt"), report);
        Assert.True(unknown.Count == 0, report);
    });
}
