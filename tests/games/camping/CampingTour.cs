/*
 * Walks through the camping's map, levels and corner and takes titled pictures on the way. A tour
 * enters the camp, opens its level through Camp, and then alternates between two things:
 * child.Repeat lets a level's player act until the game reaches a wanted state, and Pictures waits
 * and shoots. Steps that deserve a picture of their own, such as choosing a pair of skis, are
 * tapped by hand before the player takes over. The pictures depend on time, so a wait that is
 * added or changed moves the later ones too.
 */
using Pordel.Camping;
using Pordel.Camping.Level2;

namespace Bramli.Tests.Camping;

/// <summary>
/// The order numbers do not follow the order of the methods: the ski run has 0 and stands second,
/// and the snowman, 8, stands before the tree, 7, and the chopping, 6.
/// </summary>
public class CampingTour
{
    [Tour("camping", order: 1)]
    public void From_the_tile_to_the_map() => Play.App(child =>
    {
        Camp.Enter(child);
        // Counted from the entry, these fall at about 0.6, 5.6, 11.6 and 13.1 s; nothing is
        // touched meanwhile, so the opening plays through by itself.
        Pictures(child, (0.6f, "Bus sets off"), (5, "On the road"), (6, "At the camp"), (1.5f, "Title"));
        child.Tap(Camp.Intro!._playButton.Node);
        Pictures(child, (1.2f, "Map"));
        child.ScrollTo(Camp.Intro._mainmenuPanelScrollView.Children[^1]);
        Pictures(child, (1, "Map, the snowy end"));
        // Single throws unless exactly one button on the map carries the number 8.
        var later = Camp.Intro.Node.All<ChooseLevel>().Single(button => button.LevelId == 8)._levelButton.Node;
        child.ScrollTo(later);
        child.Tap(later);
        Pictures(child, (0.4f, "Map: a level that comes later"));
    });

    [Tour("camping", order: 0)]
    public void The_ski_run() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 1);
        var level = Level1Player.Level!;
        Pictures(child, (1.5f, "Skis: choose a pair"));
        child.Tap(level._chooseSkisList[1].Node);
        Pictures(child, (0.8f, "Skis: the blue pair"));
        // The title holds as long as the wallet is short of this pair's price. The picture follows
        // the tap by 0.1 s, to catch the refusal early.
        child.Tap(level._chooseSkisList[2].Node);
        Pictures(child, (0.1f, "Skis: too few stars"));
        child.Tap(level._acceptButton._acceptButton.Node);
        Pictures(child, (1.2f, "Ski run: off we go"));
        // Made after the choice is accepted: from here PlayOn does the skiing, and the tour just
        // watches for moments.
        var player = new Level1Player(child);
        var skier = level._characterGameplay.Get<Pordel.Camping.Level1.PlayerController>();
        // The condition is tested between steps of the player, so the picture follows soon after
        // the skier leaves the ground.
        child.Repeat(player.PlayOn, until: () => !skier.IsOnGround, within: 30, what: "a jump");
        Pictures(child, (0.6f, "Ski run: a jump for the fruits"));
        // State grows with the gifts: 1 after the first, 3 after the third. Testing with >= still
        // ends the loop if one step carries the level further.
        child.Repeat(player.PlayOn, until: () => level.State >= 1, within: 90, what: "the first gift");
        Pictures(child, (0.1f, "Ski run: the first gift"));
        // Reaching state 2 also ends the wait, so a run that meets no wing before the second gift
        // goes on instead of using up its time.
        child.Repeat(player.PlayOn, until: () => level.Battu || level.State >= 2, within: 90, what: "a wing");
        Pictures(child, (0.3f, "Ski run: on a wing"));
        child.Repeat(player.PlayOn, until: () => level.State >= 3, within: 120, what: "the third gift");
        // The player rests from here. The finish runs by itself, with pictures at about 1.2, 3.6,
        // 5.2 and 9.2 s after the third gift.
        Pictures(child, (1.2f, "Ski run: the finish gate"), (2.4f, "Ski run: through the gate"), (1.6f, "Ski run: stars"),
            (4, "Ski run: more stars"));
    });

    [Tour("camping", order: 2)]
    public void The_butterfly_hunt() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 2);
        Pictures(child, (1.5f, "Butterflies: choose a net"));
        var level = Level2Player.Level!;
        child.Tap(level._chooseRacketList[1].Node);
        Pictures(child, (0.6f, "Butterflies: the blue net"));
        child.Tap(level._chooseRacketList[2].Node);
        Pictures(child, (0.1f, "Butterflies: too few stars"));
        child.Tap(level._acceptButton._acceptButton.Node);
        Pictures(child, (0.5f, "Butterflies: tutorial"));
        // This tap answers the tutorial by hand, so that its end and the camper's arrival can be
        // pictured before a player exists.
        child.Tap(level._turtorialPanel.Node);
        Pictures(child, (0.4f, "Butterflies: tutorial caught"), (1.8f, "Butterflies: a camper comes"),
            (1.2f, "Butterflies: the wanted one"));
        child.Wait(2);
        Pictures(child, (0.1f, "Butterflies: hunting"));
        var player = new Level2Player(child);
        child.Repeat(player.PlayOn, until: () => level.IsCatching, what: "a catch");
        // The whole catch is pictured without another touch, the last moment about 9.8 s after it
        // began. Calling PlayOn in between would mix the next hunt into it.
        Pictures(child, (0.5f, "Butterflies: the swing"), (1.6f, "Butterflies: shown large"), (5.5f, "Butterflies: into the jar"),
            (1.8f, "Butterflies: the jar jumps"), (0.4f, "Butterflies: stars"));
        child.Repeat(player.PlayOn, until: () => GameManager.Ins!._whitePanel.Active, within: 150, what: "the win");
        Pictures(child, (0.1f, "Butterflies: the win dims"), (0.4f, "Butterflies: won"), (1, "Butterflies: won, a second on"),
            (1.5f, "Butterflies: won, the end"));
    });

    [Tour("camping", order: 3)]
    public void The_grill() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 3);
        var level = Level3Player.Level!;
        Pictures(child, (1.2f, "Grill: the first customer"), (1.4f, "Grill: an order"));
        // Waits without playing: the customer's order has to end by itself before the foods come.
        child.Until(() => level.StateName == Pordel.Camping.Level3.Level3_Controller.FoodStrip, within: 10);
        Pictures(child, (0.6f, "Grill: the foods come"));
        var player = new Level3Player(child);
        child.Repeat(player.PlayOn, until: () => level.StateName == Pordel.Camping.Level3.Level3_Controller.SourceStrip, within: 30,
            what: "the sauces");
        Pictures(child, (0.8f, "Grill: the sauces come"));
        var slot = level._tableSlotList[0];
        // The slot names the sauce it wants by number; First throws if no bottle has that Id.
        var sauce = level.Sources.First(bottle => bottle.Id == slot.SourceIndex);
        // Reach may give no point, and Value then throws, so a bottle that cannot be touched stops
        // the tour here.
        child.Press(Child.Reach(sauce.Node)!.Value);
        child.MoveTo(Child.Where(slot.Node));
        Pictures(child, (1, "Grill: pouring a sauce"));
        // The finger stays down through the picture, since the sauce pours while the bottle is
        // held. It has to be lifted before the player, which uses the same child, goes on.
        child.Release();
        child.Repeat(player.PlayOn, until: () => level._characters[0].ReadyToEat, within: 40, what: "the food cooked");
        Pictures(child, (0.3f, "Grill: cooked"));
        // Both parts are needed: the food strip also appears in earlier rounds, and state 2 alone
        // would not say that the foods have come.
        child.Repeat(player.PlayOn, until: () => level.State == 2 && level.StateName == Pordel.Camping.Level3.Level3_Controller.FoodStrip,
            within: 90, what: "the last round");
        Pictures(child, (0.6f, "Grill: three customers"));
        child.Repeat(player.PlayOn, until: () => level._tableSlotList.Take(3).All(s => s.Item.IsCooking), within: 60,
            what: "three foods cooking");
        Pictures(child, (0.5f, "Grill: three on the grill"));
        // Stopping at two who have eaten, not at all three, leaves serving still under way for the
        // picture.
        child.Repeat(player.PlayOn, until: () => level._characters.Count(c => c.HasEaten) >= 2, within: 60, what: "serving");
        Pictures(child, (0.3f, "Grill: serving"));
        // The win is recognised here by the block panel, where the butterfly hunt and the picnic
        // look for the white one.
        child.Repeat(player.PlayOn, until: () => GameManager.Ins!._blockElementPanel.Active, within: 30, what: "the win");
        Pictures(child, (0.3f, "Grill: won"));
    });

    [Tour("camping", order: 4)]
    public void The_picnic() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 4);
        var level = Level4Player.Level!;
        Pictures(child, (1.8f, "Picnic: choose a cloth"));
        child.Tap(level._tableClothList[1].Node);
        Pictures(child, (0.7f, "Picnic: the cloth is laid"));
        child.Tap(level._acceptButton._acceptButton.Node);
        // The table slides up from below the screen from 5 s to 6 s after the accept; the picture waits until it stands.
        Pictures(child, (1, "Picnic: the guests come"), (5.6f, "Picnic: the table"));
        var player = new Level4Player(child);
        // Name of the food last pictured. It starts as null, so the first food counts as new.
        string? course = null;
        child.Repeat(() =>
        {
            // Looked at before the player acts, so a new food is pictured before it is touched.
            // Between foods CurrentFood may be null and nothing happens; two foods of the same
            // name in a row would share one picture.
            if (level.CurrentFood is { } food && food.Node.Name != course)
            {
                course = food.Node.Name;
                child.Wait(0.6f);
                child.Picture($"Picnic: {course}");
            }
            player.PlayOn();
        }, until: () => GameManager.Ins!._whitePanel.Active, within: 240, what: "the win");
        Pictures(child, (0.1f, "Picnic: the win dims"), (0.4f, "Picnic: won"), (1, "Picnic: won, a second on"),
            (1.5f, "Picnic: won, the end"));
    });

    [Tour("camping", order: 5)]
    public void The_tents() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 5);
        var level = Level5Player.Level!;
        Pictures(child, (1.6f, "Tents: the campsite picks a spot"));
        var player = new Level5Player(child);
        var stage = "";
        var rising = false;
        child.Repeat(() =>
        {
            // The pattern with var matches whatever comes and merely names the value, so Stage is
            // asked once a pass. The campsite is left out because it has its picture already, and
            // it does not replace the remembered stage.
            if (Level5Player.Stage(level) is var now && now != stage && now != "campsite")
            {
                stage = now;
                child.Wait(1.2f);
                child.Picture($"Tents: {now}");
            }
            // The flag lets this series run once, however long a rope stays risen. The player
            // waits meanwhile, so the three pictures show the tent at 0.6, 1.1 and 1.6 s.
            if (!rising && Scenes.All<Pordel.Camping.Level5.FirstTent.Step0.Step0Controller>().Any(rope => rope.IsRisen))
            {
                rising = true;
                Pictures(child, (0.6f, "Tents: the ridge tent rises"), (0.5f, "Tents: the ridge tent rises higher"),
                    (0.5f, "Tents: the ridge tent stands"));
            }
            player.PlayOn();
        }, until: () => level._characterPanel.ActiveInTree, within: 200, what: "the campers");
        Pictures(child, (0.2f, "Tents: three tents stand"), (2, "Tents: the campers greet"));
        var hung = 0;
        child.Repeat(() =>
        {
            // The player acts first here, unlike in the loop above, so a camper who gets in during
            // this step is counted and pictured at once.
            player.PlayOn();
            if (level._characterList.Count(camper => camper.IsInPos) is var inside && inside != hung)
            {
                hung = inside;
                // Pictures are taken when the count becomes 1 or 3. The first camper gets a second
                // one, about 1.35 s after getting in.
                if (inside is 1 or 3) Pictures(child, (0.3f, $"Tents: {inside} in"));
                if (inside is 1) Pictures(child, (1.05f, "Tents: into the tent"));
            }
        }, until: () => level.IsPaying, within: 60, what: "all campers in");
        Pictures(child, (1.2f, "Tents: confetti"), (1.2f, "Tents: stars"), (1.2f, "Tents: stars fly"));
    });

    [Tour("camping", order: 8)]
    public void The_snowman() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 8);
        var level = Level8Player.Level!;
        Pictures(child, (1.2f, "Snowman: a snowball rolls in"));
        var player = new Level8Player(child);
        child.Repeat(player.PlayOn, until: () => level.BigSnowCount == 1, within: 30, what: "the first ball");
        // Half-way in from the side.
        Pictures(child, (1.5f, "Snowman: the second ball"));
        // Starts below the first state, so that step 0 gets its picture too.
        var state = -1;
        var firstPartOn = false;
        child.Repeat(() =>
        {
            // The state is remembered once the snowman's panel shows; without that condition step
            // 0 would be ticked off while the snowballs still roll.
            if (level.State != state && level._snowManPanel.ActiveInTree)
            {
                state = level.State;
                child.Wait(0.5f);
                child.Picture($"Snowman: step {state}");
            }
            // Looks for exactly two active parts in the strip during state 0. The flag keeps the
            // picture to one, because the count can stay at two for many steps.
            if (!firstPartOn && level.State == 0 && level._bodyPartScrollInfinity.MaskTrans.Children.Count(part => part.Active) == 2)
            {
                firstPartOn = true;
                Pictures(child, (0.5f, "Snowman: the first part is on"));
            }
            player.PlayOn();
        }, until: () => level.State == 7, within: 200, what: "the hat");
        Pictures(child, (2, "Snowman: the campers come"));
        // Whichever comes first ends the wait: the white panel, a change to another scene, or the
        // block panel.
        child.Until(() => GameManager.Ins!._whitePanel.Active || Scenes.ActiveName != GameManager.SceneName
            || GameManager.Ins._blockElementPanel.Active, within: 10);
        Pictures(child, (0.5f, "Snowman: won"));
    });

    [Tour("camping", order: 7)]
    public void The_christmas_tree() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // The tree is opened by its own call from the map, where the other levels here go through
        // Camp.Choose.
        Camp.LoadTree(child);
        var level = Level7Player.Level!;
        Pictures(child, (1.6f, "Tree: the boxes"), (3, "Tree: parts come along"));
        var player = new Level7Player(child);
        // Compared with <=, as is the number of free spots below, so a step that places more than
        // one part cannot jump over the moment.
        child.Repeat(player.PlayOn, until: () => level.PartsLeft <= 6, within: 120, what: "half the parts");
        Pictures(child, (0.1f, "Tree: half sorted"));
        child.Repeat(player.PlayOn, until: () => level._trangTriCayThongPanel.ActiveInTree, within: 120, what: "the tree");
        Pictures(child, (1.5f, "Tree: to decorate"));
        // Fetched once the decorating panel is up; its free spots then measure the progress, down
        // to 0 for a full tree.
        var tree = level._cayThong.Get<Pordel.Camping.Level7.ItemOnCayThong>();
        child.Repeat(player.PlayOn, until: () => tree.FreeSpots <= 5, within: 60, what: "half the tree");
        Pictures(child, (0.3f, "Tree: half decorated"));
        child.Repeat(player.PlayOn, until: () => tree.FreeSpots == 0, within: 60, what: "the whole tree");
        Pictures(child, (0.5f, "Tree: decorated"));
    });

    [Tour("camping", order: 6)]
    public void The_wood_chopping() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 6);
        var level = Level6Player.Level!;
        Pictures(child, (1.4f, "Chopping: the first log comes"));
        child.Until(() => level.IsDoneTurtorial, within: 10);
        // The swipe hint comes once the child has kept still for a while.
        child.SeeHint();
        Pictures(child, (0.5f, "Chopping: swipe across the log"));
        var player = new Level6Player(child);
        // A single step, not a loop, so the picture 0.2 s later shows the log that this swipe has
        // split.
        player.PlayOn();
        Pictures(child, (0.2f, "Chopping: the log splits"));
        child.Until(() => level._downObjectPooler.Node.ActiveInTree, within: 10);
        Pictures(child, (2.5f, "Chopping: logs from below"));
        child.Repeat(player.PlayOn, until: () => level.SlashCount >= 20, within: 60, what: "twenty slashes");
        Pictures(child, (0.3f, "Chopping: a star for twenty"));
        // The timer runs down, so <= 30 is reached from above.
        child.Repeat(player.PlayOn, until: () => level.Timer <= 30, within: 60, what: "half the time");
        // The player stops and just frames pass, so that honey is not cut before its picture. If
        // none has come when the timer reaches 20, the tour goes on without it.
        child.Repeat(() => child.Frames(1), until: () => level._honeyParent.Children.Count > 0 || level.Timer <= 20, within: 30,
            what: "honey");
        Pictures(child, (0.1f, "Chopping: logs from the sides"));
        child.Repeat(player.PlayOn, until: () => level.IsDoneLastWood, within: 90, what: "the last log");
        Pictures(child, (0.3f, "Chopping: the last log"));
        // The loop has stopped with the last log whole. This one step splits it, and the fire's
        // first panel is awaited after that.
        player.PlayOn();
        Pictures(child, (0.3f, "Chopping: the last log splits"));
        child.Until(() => level._step1Panel.ActiveInTree, within: 10);
        Pictures(child, (1.5f, "Fire: the woodpile"));
        child.Until(() => level.ShowAllMakeFirePanel, within: 10);
        // The rubbing hand sets out 2 s after the stick is shown.
        Pictures(child, (2.4f, "Fire: rub the stick"));
        child.Repeat(player.PlayOn, until: () => level.AllowBlowingFire, within: 30, what: "the camper");
        child.SeeHint();
        Pictures(child, (0.5f, "Fire: tap the camper to blow"));
        child.Repeat(player.PlayOn, until: () => level.BlowingFireCount >= 3, within: 30, what: "three blows");
        // One more blow, tapped by hand after the player's three, so that the picture falls at a
        // known 0.5 s after the touch.
        child.Tap(level._character.Node);
        Pictures(child, (0.5f, "Fire: blowing"));
        child.Repeat(player.PlayOn, until: () => level._wood.Children[0].ActiveInTree, within: 30, what: "the fire");
        Pictures(child, (0.4f, "Fire: it burns"), (3.2f, "Fire: the campfire"), (1.2f, "Fire: the friends come"));
    });

    [Tour("camping", order: 9)]
    public void The_camp_corner() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // Open scrolls to the sign as well; doing it here first gives the sign a picture before it
        // is tapped.
        child.ScrollTo(CornerPlayer.Sign);
        Pictures(child, (0.5f, "Map: the camp corner's sign"));
        var corner = CornerPlayer.Open(child);
        Pictures(child, (0.6f, "Corner: balls"));
        var player = new CornerPlayer(child);
        player.Basket(colour: 0);
        Pictures(child, (0.2f, "Corner: a ball in its basket"));
        child.Tap(corner._pageButtons[1].Node);
        Pictures(child, (2.5f, "Corner: the loaf"));
        // Follows the hint's strokes until the loaf is cut, and fails after two strokes for each
        // line.
        player.CutAll();
        Pictures(child, (0.3f, "Corner: the loaf is cut"));
        // Feed waits 0.5 s after a slice is let go, so this picture comes about 0.6 s after the
        // release.
        player.Feed(slices: 1);
        Pictures(child, (0.1f, "Corner: a slice for the camper"));
        // Without a number it asks for int.MaxValue slices, which Feed cuts down to those still
        // left.
        player.Feed();
        Pictures(child, (1.5f, "Corner: all eaten"), (3, "Corner: a new loaf"));
        child.Tap(corner._pageButtons[2].Node);
        Pictures(child, (0.5f, "Corner: the melon"));
        player.CutMelon();
        Pictures(child, (0.3f, "Corner: the melon opens"));
        // The cast needs the melon's page to be open, which holds because CutMelon has just waited
        // for it.
        child.Tap(((Pordel.Camping.Corner.KnifeBoard)corner.Page!)._ladybird.Node);
        Pictures(child, (0.1f, "Corner: the ladybird walks"));
    });

    /// <summary>
    /// Each After counts from the picture before it, not from the start: 1.2 and then 2.4 give
    /// pictures at 1.2 and 3.6 s. The game runs on during the waits, and a finger that is down
    /// stays down.
    /// </summary>
    static void Pictures(Child child, params (float After, string Title)[] moments)
    {
        foreach (var (after, title) in moments)
        {
            child.Wait(after);
            child.Picture(title);
        }
    }
}
