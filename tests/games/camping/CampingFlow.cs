/*
 * Drives the camp for random play: Begin picks a starting point from a seed, PlayOn makes one move
 * per call, and Finish plays a level to its end, checks the stars and leaves for the hub. The
 * player classes' static Level values tell which level is running, so the code here keeps no state
 * of its own. Both PlayOn and Finish first leave other games, then enter the camp if neither of
 * its two scenes is active. Every branch relies on that order, since the checks that follow assume
 * a camp scene.
 */
using Pordel.Camping;
using Pordel.Camping.Level2;

namespace Bramli.Tests.Camping;

/// <summary>The monkey at the camp: from the intro, the map, or from inside a level.</summary>
public class CampingFlow : MonkeyFlow
{
    // The levels that the map offers so far.
    static readonly int[] Levels = [1, 2, 3, 4, 5, 6, 8];

    /// <summary>
    /// The first match wins, so the order carries meaning. A running level is reported before the
    /// intro's panels are looked at, and inside a level a choice or win panel goes before the
    /// ordinary progress: a grill in round 2 with the block panel up reads "grill won", not "grill:
    /// round 2". With no level and no intro the answer is "loading".
    /// </summary>
    public override string Situation =>
        Scenes.ActiveName is not (IntroManager.SceneName or GameManager.SceneName) ? "outside the game"
        : Level7Player.Level is { } tree ? tree._trangTriCayThongPanel.ActiveInTree ? "tree to decorate" : "parts to sort"
        : Level3Player.Level is { } grill ? GameManager.Ins is { _blockElementPanel.Active: true } ? "grill won"
            : $"grill: round {grill.State}, {(grill.StateName == Pordel.Camping.Level3.Level3_Controller.SourceStrip ? "sauces" : "foods")}"
        : Level1Player.Level is { } ski ? ski._chooseSkisPanel.ActiveInTree ? "skis choice"
            : ski.IsDone ? "at the gate" : ski.Battu ? "on a wing" : $"run: stage {ski.State}"
        : Level6Player.Level is { } wood ? wood._step0Panel.ActiveInTree
                ? wood._lastWoodPanel.ActiveInTree ? "last log"
                    : wood.IsDoneTurtorial || wood._turtorialWood.Node.ActiveInTree ? "first log" : "chopping"
            : GameManager.Ins is { _blockElementPanel.Active: true } ? "fire lit"
            : wood.AllowBlowingFire || wood.BlowingFireCount > 0 ? "blowing" : "fire making"
        : Level5Player.Level is { } tents ? $"tents: {Level5Player.Stage(tents)}"
        : Level8Player.Level is { } snow ? snow._makeSnowBiggerPanel.ActiveInTree ? "snowballs"
            : GameManager.Ins is { _blockElementPanel.Active: true } ? "snowman done" : $"snowman: step {snow.State}"
        : Level4Player.Level is { } picnic ? picnic._chooseTableClothPanel.ActiveInTree ? "cloth choice"
            : GameManager.Ins is { _whitePanel.Active: true } ? "picnic won"
            : picnic.CurrentFood is { } food ? $"course: {food.Node.Name}" : "guests and table"
        : Level2Player.Level is { } level ? level._chooseRacketPanel.ActiveInTree ? "net choice"
            : level._turtorialPanel.Node.ActiveInTree ? "tutorial"
            : GameManager.Ins is { _whitePanel.Active: true } ? "win"
            : level.IsCatching ? "catch or camper" : "hunt"
        : Camp.Intro is not { } intro ? "loading"
        : intro._introPanel.ActiveInTree ? "bus"
        : intro._menuPanel.ActiveInTree ? "title"
        : intro._mainmenuPanel.ActiveInTree ? "map"
        : "fade";

    /// <summary>
    /// Spreads seeds over ten starting points by their last digit: 13 gives 3 and opens level 4, 20
    /// gives 0 and stays where Enter leaves off. A negative seed leaves a negative remainder, so it
    /// loads the tree unless it is a multiple of ten.
    /// </summary>
    public override void Begin(int seed)
    {
        Camp.Enter(Child);
        switch (seed % 10)
        {
            case 0: return;
            case 1: Camp.OpenMap(Child); return;
            case 2: Camp.Choose(Child, 2); return;
            case 3: Camp.Choose(Child, 4); return;
            case 4: Camp.Choose(Child, 8); return;
            case 5: Camp.Choose(Child, 6); return;
            case 6: Camp.Choose(Child, 1); return;
            case 7: Camp.Choose(Child, 3); return;
            case 8: Camp.Choose(Child, 5); return;
            default: LoadTheTree(); return;
        }
    }

    /// <summary>
    /// Situation, PlayOn and Finish test the same two scene names, so a further camp scene would
    /// have to be added in all four places.
    /// </summary>
    public override bool IsInGame => Scenes.ActiveName is IntroManager.SceneName or GameManager.SceneName;

    public override void GoHome() => Camp.GoHome(Child);

    /// <summary>
    /// A running level gets the move before the map does. On the map the dice start a level about
    /// half the time; otherwise the map is opened again. The last branch is the game scene with no
    /// level in it, where a single frame passes so that loading can go on.
    /// </summary>
    public override void PlayOn()
    {
        LeaveOtherGames();
        if (Scenes.ActiveName is not (IntroManager.SceneName or GameManager.SceneName)) Camp.Enter(Child);
        else if (Level2Player.Level is not null) new Level2Player(Child).PlayOn();
        else if (Level4Player.Level is not null) new Level4Player(Child).PlayOn();
        else if (Level8Player.Level is not null) new Level8Player(Child).PlayOn();
        else if (Level6Player.Level is not null) new Level6Player(Child).PlayOn();
        else if (Level1Player.Level is not null) new Level1Player(Child).PlayOn();
        else if (Level3Player.Level is not null) new Level3Player(Child).PlayOn();
        else if (Level7Player.Level is not null) new Level7Player(Child).PlayOn();
        else if (Level5Player.Level is not null) new Level5Player(Child).PlayOn();
        else if (Camp.IsOnMap && Dice.Chance(0.5f)) Camp.Choose(Child, Dice.Pick(Levels));
        else if (Scenes.ActiveName == IntroManager.SceneName) Camp.OpenMap(Child);
        else Child.Frames(1);
    }

    public override void Finish()
    {
        LeaveOtherGames();
        if (Scenes.ActiveName is not (IntroManager.SceneName or GameManager.SceneName)) Camp.Enter(Child);
        // A level under way is played on; one started here must pay in full.
        if (Level7Player.Level is not null)
        {
            new Level7Player(Child).Finish();
            Camp.OpenMap(Child);
        }
        // The tree is missing from this test because it has just been finished and left for the
        // map, so a level is then chosen like any other.
        var fresh = Level2Player.Level is null && Level4Player.Level is null && Level8Player.Level is null && Level6Player.Level is null
            && Level1Player.Level is null && Level3Player.Level is null && Level5Player.Level is null;
        if (fresh)
        {
            // A level can only be chosen from the intro scene, and a load still under way has to
            // end first.
            Child.Until(() => Scenes.ActiveName == IntroManager.SceneName && !Scenes.IsLoading, within: 60);
            Camp.Choose(Child, Dice.Pick(Levels));
        }
        // Read after the level is chosen and before it is played, so that the difference at the
        // end is this level's pay.
        var stars = Camp.Record._starTotal;
        var exact = true;
        // Worked out while the level still exists, as the Level values decide it. Grill and wood
        // start at 0 here and are given their amounts below; the snowman keeps 0, so a fresh one
        // must leave the wallet unchanged.
        var pay = Level4Player.Level is not null ? 20 : Level2Player.Level is not null ? 9 : Level1Player.Level is not null ? 16
            : Level5Player.Level is not null ? 5 : 0;
        if (Level6Player.Level is not null)
        {
            var chopping = new Level6Player(Child);
            // Slashes are only known once the level is over. The division drops the remainder: 47
            // slashes pay 2, and with the 10 fixed stars 12.
            chopping.Finish();
            // The slashes pay a star each twenty, the last log and the fire five each.
            pay = chopping.Slashes / 20 + 10;
        }
        else if (Level1Player.Level is not null) new Level1Player(Child).Finish();
        else if (Level3Player.Level is not null)
        {
            // Six customers pay one star each; the sauces held long enough pay more.
            (pay, exact) = (6, false);
            new Level3Player(Child).Finish();
        }
        else if (Level4Player.Level is not null) new Level4Player(Child).Finish();
        else if (Level2Player.Level is not null) new Level2Player(Child).Finish();
        else if (Level5Player.Level is not null) new Level5Player(Child).Finish();
        else new Level8Player(Child).Finish();
        Camp.ReachMap(Child);
        // The wallet stops at StarIncrease.Most: 5 below it, a pay of 16 is expected to add only
        // 5. A level joined midway may have paid part of its stars already, so there the wallet
        // must merely not shrink.
        if (fresh && !exact) Assert.True(Camp.Record._starTotal >= Math.Min(stars + pay, StarIncrease.Most));
        else if (fresh) Assert.Equal(Math.Min(stars + pay, StarIncrease.Most), Camp.Record._starTotal);
        else Assert.True(Camp.Record._starTotal >= stars);
        Camp.GoHome(Child);
        // The hub has to answer after the camp is left, or Finish fails.
        new HubPlayer(Child).OpenVideos().OpenGames();
    }

    /// <summary>The Christmas tree, which the map does not offer, loaded as the map would load it.</summary>
    void LoadTheTree()
    {
        Camp.OpenMap(Child);
        Camp.LoadTree(Child);
    }

    /// <summary>
    /// Goes by the node's name alone, whichever screen the node belongs to.
    /// </summary>
    public override bool IsWayOut(Node touched) => touched.Name is "Home" or "Back" or "Title";
}
