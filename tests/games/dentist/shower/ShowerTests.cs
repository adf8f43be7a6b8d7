/*
 * Tests the diamond shower and the curtain that covers a scene load. The S key starts the shower
 * only under the Developer setup; the child's test presses it without and expects nothing. Both
 * longer tests end by reaching the reception, to show that the game can be played on.
 */
using vendix.dentist;
using vendix.dentist.Wingame;
using YOQ.Common;

namespace Bramli.Tests.Dentist;

public class ShowerTests
{
    static readonly Setup Developer = new() { Settings = settings => settings with { Developer = true } };

    [Fact]
    public void The_test_key_does_nothing_for_a_child() => Play.Stage(child =>
    {
        Clinic.Open(child);
        Keyboard.Press(Key.S);
        child.Wait(seconds: 1);
        Assert.False(SpawnDiamondControl.Ins!.Node.Active);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void A_developers_shower_can_be_popped_and_ends_in_a_working_reception(bool inLevel) => Play.Stage(child =>
    {
        Clinic.Open(child);
        if (inLevel) Clinic.SendInFrontPatient(child);
        var shower = SpawnDiamondControl.Ins!.Node;
        Keyboard.Press(Key.S);
        var start = Clock.RealTime;
        child.Wait(seconds: 3.5f);
        Assert.InRange(shower.All<DiamondObj>().Count(), 5 + 25, 5 + 34);

        // Picked near the middle of the screen and free to be touched, so that the tap cannot miss
        // or land on something in front.
        var diamond = shower.All<DiamondObj>().First(one => MathF.Abs(Child.Where(one.Node).Y) < 300 && Child.CanTouch(one.Node));
        child.Tap(diamond.Node);
        Assert.True(diamond.bubblePar2.IsPlaying && !Child.CanTouch(diamond.Node));

        child.Until(() => !shower.Active);
        // Measured in real time from the key press, so the 3.5 seconds of waiting and the tap are
        // part of the 8.2.
        Assert.Equal(8.2, Clock.RealTime - start, 0.1);
        // Holds for both cases: a shower started during a level ends that level too.
        Assert.Null(Clinic.RunningLevel);
        Clinic.ReachReception(child);
        Clinic.SendInFrontPatient(child);
    }, Developer);

    [Fact]
    public void The_games_curtain_covers_a_load_and_lifts() => Play.Stage(child =>
    {
        Clinic.Open(child);
        var (before, done) = (Menu.Ins!, 0);
        LoadSceneManager.Instance.LoadScene(DentistGame.SceneName, CurtainLayout.Curtain, () => done++);
        var curtain = child.See<AnimLoadScene>();
        child.Until(() => !before.IsAlive);
        // The old menu has just gone, so this is the moment at which a curtain not fully opaque
        // would show the swap.
        Assert.Equal(1, curtain.panelCanvas.Alpha);
        child.Until(() => curtain.fill.Fill == 1);
        Clinic.ReachReception(child);
        Assert.Equal(1, done);
    });
}
