/*
 * Tests the reception and the way through it: the queue, the patients' voices, the hint, the
 * chair, and Back. The tests start from AtReception, before anybody has walked in, and a treatment
 * there is a single step that ends by itself after a second. Clinic carries the game from one
 * state to the next, and Until returns the seconds it waited, which is what the timing checks
 * compare. Several tests keep the menu they began with, whose IsAlive turns false once Back has
 * replaced the scene.
 */
using vendix.dentist;
using YOQ.Common;
using static Bramli.Tests.Dentist.QuickLevel;

namespace Bramli.Tests.Dentist;

public class ReceptionTests
{
    [Fact]
    public void A_treatment_keeps_its_timetable() => AtReception((child, menu) =>
    {
        // Each Until starts where the one before ended, so the numbers here are intervals and not
        // times since the start. The last argument is the tolerance in seconds.
        Assert.Equal(7, child.Until(() => menu.IsQueueReady), 0.1);
        Assert.True(child.SeeHinted()!.IsWithin(menu.FrontPatient.Bubble));
        child.Tap(child.Hint!.Value);

        child.Until(() => menu.menu2.Node.Active);
        Assert.True(menu.block.Active, "The reception could be touched while the patient was on the way.");
        Assert.Equal(0.2 + 6.5, child.Until(() => Clinic.RunningLevel is not null), 0.15);
        Assert.Equal(0.7, child.Until(() => Clinic.RunningLevel!.listLevel[0].Node.Active), 0.1);
        child.Until(() => Clinic.IsWon);
        Assert.Equal(2.5 + 2, child.Until(() => Clinic.RunningLevel is null), 0.15);
        Assert.Equal(1 + 3, child.Until(() => menu.menu2.backgr.Active), 0.15);
        Assert.Equal("bronze-1", child.See("Earned medal").Get<Image>().Picture!.Name);
        Assert.Equal(4.5 + 4, child.Until(() => Clinic.Record.Count3game == 1), 0.15);
        Assert.Equal(7.5, child.Until(() => menu.IsQueueReady), 0.15);

        // Long enough for a hint to come up again if one were still due.
        child.Wait(seconds: 10);
        Assert.Null(child.Hint);
    });

    [Fact]
    public void The_queue_and_the_bubbles_never_run_dry_and_everybody_stands_on_a_mark() => AtReception((child, menu) =>
    {
        // A copy of the cast in its first order, so that a figure keeps its letter while the game
        // moves the figures about.
        var pool = menu.listCharacters.ToList();
        List<string> queues = [];
        List<int> complaints = [];
        for (var turn = 0; turn < 12; turn++)
        {
            Clinic.ReachReception(child);
            // The back patient is written first: "AC" followed by "BA" means that C was treated, A
            // moved up to the front and B came in behind.
            queues.Add(string.Concat(menu.listChar.Select(patient => (char)('A' + pool.IndexOf(patient)))));
            complaints.Add((int)menu.listDiaLog2[1].LevelEnum);
            Assert.All(menu.listChar, (patient, place) =>
            {
                Assert.True(Vec2.Distance(Child.Where(patient.Node), Child.Where(menu.listPos[place])) < 1);
                // The figures are used again and again, so a child node left behind or a scale not
                // reset would show up here after some turns.
                Assert.Equal((3, Vec3.One), (patient.Node.Children.Count, patient.Node.LocalScale));
                Assert.Same(menu.listDiaLog2[place].Node, patient.Bubble);
            });
            Clinic.SendInFrontPatient(child);
        }
        Assert.Equal(["AC", "BA", "DB", "ED", "CE", "AC"], queues.Take(6));
        // The nine complaints each come once before one returns; after that they run from 0 again.
        Assert.Equal([2, 0, 1, 3, 4, 5, 6, 7, 8, 0, 1, 2], complaints);
        Assert.Equal("silver-1", Clinic.Wall[0]);
        // Eleven one-step treatments are complete by now, as the twelfth patient has only been
        // sent in. Yet Point is 2, so it is no plain sum over a long run.
        Assert.Equal(2, Clinic.Record.Point);
    });

    [Theory]
    [InlineData("uzo", "pls-girl hello-girl girl-hooray thankiu-g")]
    [InlineData("bramli", "helpme-brlq hello-men boy-hooray thankiu-b")]
    [InlineData("hobbe", "helpme-drumo hello-men boy-hooray thankiu-b")]
    public void Patients_speak_in_their_own_voices_and_move_their_mouths(string who, string lines) => AtReception((child, menu) =>
    {
        List<string> heard = [];
        SoundSource.Played += source => heard.Add(Path.GetFileName(source.Clip!.Name));
        Clinic.CallUp(Enum.Parse<Level.CharEnum>(who));
        Clinic.ReachReception(child);
        child.Until(() => menu.FrontPatient.IsSpeaking);
        child.Until(() => !menu.FrontPatient.IsSpeaking);
        Clinic.Treat(child);
        // Intersect keeps the order in which the clips were first heard and drops repeats and
        // other sounds, so this checks the order of the lines too.
        Assert.Equal(lines.Split(' '), heard.Intersect(lines.Split(' ')));

        child.Wait(seconds: 1);
        heard.Clear();
        child.Wait(seconds: 9);
        // Counts whatever was played in those nine seconds, not just speech, so a new sound at the
        // reception changes this number.
        Assert.Equal(3, heard.Count);
    });

    [Fact]
    public void The_back_patient_only_refuses_and_is_not_hooked_twice_for_it() => AtReception((child, menu) =>
    {
        Clinic.ReachReception(child);
        var back = menu.listChar[0];
        child.Tap(back.Node);
        Assert.Equal(("inCorrect", true), (back.character.CurrentAnim, menu.IsQueueReady));
        // The refusal must first give way to the usual animation; otherwise the second tap would
        // prove nothing.
        child.Until(() => back.character.CurrentAnim == "toothache");
        child.Tap(back.Node);
        Assert.Equal("inCorrect", back.character.CurrentAnim);

        // The refusal ends after the front patient has set off. A tap must not stop the other one on its way to the front.
        Clinic.SendInFrontPatient(child);
        child.Until(() => back.character.CurrentAnim == "walk", within: 60);
        child.Tap(back.Node);
        Assert.Equal("walk", back.character.CurrentAnim);
        Clinic.Treat(child);
        Assert.Equal(["bronze-1", "bronze-2"], Clinic.Wall);
    });

    [Fact]
    public void The_hint_that_comes_due_after_a_quick_tap_is_dropped() => AtReception((child, menu) =>
    {
        Clinic.Treat(child);
        Assert.Equal(0, Clinic.Record.Count);
        child.Tap(menu.FrontPatient.Node);
        child.Wait(seconds: 5);
        Assert.Null(child.Hint);
    }, grades: new int[9]);

    /// <summary>
    /// With -1, Back is pressed while the level still runs. The other values are seconds after the
    /// win, and they fall before the treatment is counted, which takes far longer.
    /// </summary>
    [Theory, InlineData(-1), InlineData(0), InlineData(1.5f), InlineData(2.3f)]
    public void Back_leads_to_a_fresh_reception_without_a_medal(float secondsAfterWin) => AtReception((child, menu) =>
    {
        Clinic.SendInFrontPatient(child);
        if (secondsAfterWin >= 0)
        {
            Clinic.FinishLevel(child);
            child.Wait(secondsAfterWin);
        }
        var flashes = 0;
        FlashScene.OnLoadComplete += () => flashes++;
        child.Tap("Back");
        // A second tap on the same spot, as from an impatient child, must not disturb the leaving.
        child.Tap(child.Finger);
        child.Until(() => !menu.IsAlive);
        Clinic.ReachReception(child);
        Assert.Equal((0, 0, 0), (Clinic.Wall.Length, Clinic.Record.Count3game, flashes));

        // The quick level is prescribed again for the new reception, so that Treat does not get a
        // longer one that was drawn.
        Clinic.Prescribe(QuickLevel.Template);
        Clinic.Treat(child);
        Assert.Single(Clinic.Wall);
    });

    [Fact]
    public void Back_pressed_just_before_the_win_still_leaves() => AtReception((child, menu) =>
    {
        var level = Clinic.SendInFrontPatient(child);
        child.Until(() => level.listLevel[0].Node.Active);
        // Back comes 0.85 seconds into a step of one second, so the win arrives while the game is
        // already leaving.
        child.Wait(Look.Seconds - 0.15f);
        child.Tap("Back");
        child.Until(() => level.IsWon, within: 0.2f);
        child.Until(() => !menu.IsAlive, within: 1);
    });

    [Fact]
    public void A_cheek_is_swollen_until_the_treatment_and_not_after() => AtReception((child, menu) =>
    {
        Clinic.ReachReception(child);
        var waiting = menu.FrontPatient;
        child.Tap(waiting.Node);
        StaysSwollen(true, until: () => Clinic.IsWon);
        // The cheek changes somewhere between the win and the moment the level has shrunk away.
        // That stretch is left unchecked, as either state is right in it.
        child.Until(() => Clinic.RunningLevel!.Node.LocalScale == Vec3.Zero);
        StaysSwollen(false, until: () => menu.IsQueueReady);
        Assert.All(menu.listChar, patient => Assert.True(IsSwollen(patient)));

        static bool IsSwollen(Figure patient) => patient.character.Skeleton.PictureIn("cheek") is not null;

        void StaysSwollen(bool expected, Func<bool> until) => child.Repeat(() =>
        {
            // The patient in the chair is another figure than the one in the queue, so the check
            // switches over once the chair's view is active.
            Assert.Equal(expected, IsSwollen(menu.menu2.Node.Active ? menu.menu2.Patient : waiting));
            child.Frames(1);
        }, until);
    });

    [Fact]
    public void Skipping_seats_the_patient_and_the_treatment_ends_as_usual() => AtReception((child, menu) =>
    {
        Clinic.ReachReception(child);
        child.Tap(menu.FrontPatient.Node);
        menu.btnSkip.Scaled(1).Init();
        child.Tap("Skip");
        // 5.2 seconds from the tap on Skip. Without it, 6.7 go by after the chair's view has come
        // up, on top of the walk to the door.
        Assert.Equal(2 + 0.2 + 3, child.Until(() => Clinic.RunningLevel is not null), 0.15);
        Clinic.ReachReception(child);
        Assert.Single(Clinic.Wall);
    });

    [Fact]
    public void A_frame_of_waiting_allocates_nothing() => AtReception((child, menu) =>
    {
        Clinic.ReachReception(child);
        child.Wait(seconds: 6.2f);

        // Between two calls for help.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The loop is stepped directly and not through the child, so that the test's own helpers
        // add nothing to the count.
        for (var frame = 0; frame < 30; frame++) Loop.Step(Child.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }, grades: [0, 1, 2]);
}
