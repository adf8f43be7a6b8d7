/*
 * Tests the medal wall and its popup: raising a medal by Reward, raising it by a replay, and
 * closing the popup at awkward moments. AtReception hangs up the given grades, 0 for bronze and 1
 * for silver, and leaves only a one-step level to be drawn. Places count from 0 in the code but
 * from 1 in picture names, so place 1 with grade 0 reads "bronze-2".
 */
using vendix.dentist;
using YOQ.Ads;
using static Bramli.Tests.Dentist.QuickLevel;

namespace Bramli.Tests.Dentist;

public class WallTests
{
    [Fact]
    public void Reward_raises_a_medal_at_once_and_Gold_offers_nothing() => AtReception((child, menu) =>
    {
        AdsManager.ShowAdsChanged += _ => Assert.Fail("An ad was shown.");
        (string, string, bool, bool) Popup() =>
            (menu.txtMedal.Text, menu.MedalPopUp.Picture!.Name, Child.CanTouch(menu.btnPlay.Node), Child.CanTouch(menu.btnReward.Node));

        Clinic.OpenMedal(child, 1);
        Assert.Equal(("Bronze Medal", "bronze-2", true, true), Popup());
        child.Tap("Reward");
        // This tap follows too soon and must not count: the medal is silver after both, not gold.
        // Half a second later a tap counts again.
        child.Tap("Reward");
        Assert.Equal(("Silver Medal", "silver-2", true, true), Popup());
        child.Wait(seconds: 0.5f);
        child.Tap("Reward");
        Assert.Equal(("Gold Medal", "gold-2", false, false), Popup());

        Clinic.OpenMedal(child, 0);
        Assert.Equal(("Silver Medal", "silver-1", true, true), Popup());
        Assert.Equal(["silver-1", "gold-2"], Clinic.Wall);
        Assert.Equal(MedalEnum.Gold, Clinic.Record.Lists[1].medalEnum);
    }, grades: [1, 0]);

    [Fact]
    public void Play_raises_that_medal_even_if_it_has_become_Gold_meanwhile() => AtReception((child, menu) =>
    {
        Clinic.OpenMedal(child, 1);
        child.Tap("Play");
        Clinic.ReachReception(child);
        Assert.Equal(["bronze-1", "silver-2"], Clinic.Wall);

        Clinic.OpenMedal(child, 1);
        child.Tap("Play");
        Assert.False(Child.CanTouch(menu.btnReward.Node));
        // Changed behind the game's back in mid-replay. The win then has no higher grade to give,
        // and must neither spoil the medal nor hang up a new one, so Count stays 2.
        Clinic.Record.Lists[1].medalEnum = MedalEnum.Gold;
        Clinic.ReachReception(child);
        Assert.Equal(["bronze-1", "gold-2"], Clinic.Wall);
        Assert.Equal(2, Clinic.Record.Count);
    }, grades: [0, 0]);

    [Fact]
    public void Play_only_closes_the_popup_while_the_queue_is_not_ready() => AtReception((child, menu) =>
    {
        PlayTooEarly();
        Clinic.SendInFrontPatient(child);
        // The game is counted before the next patients are in place, which gives a second spell in
        // which the queue is not ready.
        child.Until(() => Clinic.Record.Count3game == 1, within: 60);
        PlayTooEarly();
        // Medal 1 is still bronze, so neither early press started a replay; medal 2 comes from the
        // one treatment.
        Assert.Equal(["bronze-1", "bronze-2"], Clinic.Wall);

        // At the first moment at which it can be pressed, while the popup is still opening.
        void PlayTooEarly()
        {
            child.Tap("Medal 0");
            child.Tap("Play");
            Assert.False(menu.IsQueueReady || menu.IsPopUpOpen || MasterUI.Ins.MedalChoose);
            child.Wait(seconds: 1.5f);
            // The wait outlasts the opening animation, which must not bring the popup back after
            // it was closed.
            Assert.Equal((0f, Vec3.Zero, Vec3.Zero), (menu.parMove.Alpha, menu.PopUp.LocalScale, menu.btnExit.Node.LocalScale));
            Clinic.ReachReception(child);
        }
    }, grades: [0]);

    [Fact]
    public void The_scenes_own_popup_closes_each_time_it_was_shown() => AtReception((child, _) =>
    {
        // The second round shows that closing leaves the popup able to open and close again.
        for (var time = 0; time < 2; time++)
        {
            MasterUI.Ins.PopUpShow();
            child.Wait(seconds: 0.5f);
            child.Tap("Close poster");
            child.Until(() => MasterUI.Ins.popUp.LocalScale == Vec3.Zero, within: 0.5f);
        }
    });
}
