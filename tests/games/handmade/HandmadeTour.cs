/*
 * Plays six houses from the map to their photo and takes titled pictures on the way. Each tour
 * gets into its level, then repeats a loop that reads the level's session objects, takes the
 * pictures whose moment has come and lets the house's player act, until the player is done or the
 * time limit passes. After the loop come the photo, the return to the map and a picture of the
 * finished house. The static properties near the end fetch the running level's object and hold
 * good only while that level is loaded.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level1;
using Korvane.Handmade1.Level2;
using Korvane.Handmade1.Level3;
using Korvane.Handmade1.Level4;
using Korvane.Handmade1.Level5;

namespace Bramli.Tests.Handmade;

public class HandmadeTour
{
    [Tour("handmade", order: 1)]
    public void From_the_title_to_the_garden_house() => Play.App(child =>
    {
        Houses.Enter(child);
        child.Wait(1);
        child.Picture("Title");
        child.Tap("Play");
        // Houses.ToMap would wait out the first visit's scroll, so the tour taps Play itself. Here
        // the map is up and the loading animation gone, but blockArea is still active, which is
        // the moment "Map scrolling" needs.
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Picture("Map scrolling");
        child.Until(() => !MenuUIManager.Instance!.blockArea.Active);
        child.Picture("Map");
        child.Tap(MenuUIManager.Instance!.levelViews[0]._btn.Node);
        child.Wait(0.6f);
        child.Picture("Preview");
        // Play is looked up inside the last open dialog, so the preview's button is meant and not
        // another node of that name in the scene.
        child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        child.Until(() => Houses.InLevel);
        // The waits add up, so the three pictures fall about 1, 4.2 and 7.8 seconds after the
        // level appears. A change to the length of the opening scene changes what they show.
        child.Wait(1);
        child.Picture("Running in");
        child.Wait(3.2f);
        child.Picture("Dreaming of the house");
        child.Wait(3.6f);
        child.Picture("Curtain");
        // The pattern is simply false while the object is missing or the door list is hidden, so
        // the wait goes on instead of throwing.
        child.Until(() =>
            GameplayManager.Instance!.Level.gameplayObj is Korvane.Handmade1.Level0.Lv0_Gameplay { styleDoorList.ActiveInTree: true });
        child.Wait(1);
        child.Picture("Doors");

        var player = new GardenHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            // The player acts before the shots are checked, unlike in the other tours, so a
            // picture here shows what the move led to.
            player.Act();
            var steps = (Korvane.Handmade1.Level0.Lv0_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
            Shot(steps.dialogMiniGames.minigame0.holdable, "Wrench");
            Shot(steps.dialogMiniGames.minigame1.clickable, "Hammer");
            // The window list may be open while the mini-game dialog is up, so the dialog must be
            // gone for the list to be seen.
            Shot(Open(steps.styleWindowList) && !steps.dialogMiniGames.obj.Active, "Windows");
            Shot(Open(steps.flowerList), "Flowers");
            Shot(Open(steps.mushroomList), "Mushrooms");
            // Waits for a spot that has a child, so that the picture shows a light already hung
            // and not just the list.
            Shot(steps.decorList.ActiveInTree && steps.house!.decorsArea.Children.Any(spot => spot.Children.Count > 0), "Lights");
        }, () => player.IsDone, within: 240);
        // The level goes back to the map without a tap, so the photo has to be taken before the
        // wait for the map.
        child.Wait(1.6f);
        child.Picture("Photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        child.Picture("The house on the map");

        void Shot(bool now, string title)
        {
            // Add returns false for a title already in the set, so a state that lasts many turns
            // gives one picture. The moment is tested first, or the title would be used up before
            // its time. Each tour has a set of its own, which lets titles such as "Windows" and
            // "Doors" come up again in another tour.
            if (now && shots.Add(title)) child.Picture(title);
        }
    });

    [Tour("handmade", order: 2)]
    public void Through_the_watermelon_house() => Play.App(child =>
    {
        Houses.Into(child, 1);
        child.Until(() => Steps.session0.session0.ActiveInTree);
        child.Wait(0.5f);
        child.Picture("Leaves");

        var player = new WatermelonHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            // The shots are checked before the player acts, so a state that the next move would
            // end is still on the screen.
            var steps = Steps;
            Shot(steps.session1.session1.ActiveInTree && !steps.session1.isCompleteCut, "Knife");
            Shot(steps.session2.currentShovelState == Lv1_Session2.ShovelState.Drag, "Shovel loaded");
            Shot(steps.session2.session2.ActiveInTree && steps.session2.currentStep == 3, "Shovel half way");
            Shot(steps.session3.session3.ActiveInTree && steps.session3.frameTrans.Children.Any(place => place.Active), "Wood");
            Shot(steps.session3.session3.ActiveInTree && steps.session3.currentStep == 3, "Last wood");
            Shot(Open(steps.session4), "Umbrellas");
            // The frame must have at least nine tenths of its full size, so the screw is not
            // pictured in a frame that is still small.
            Shot(steps.session5.session5.ActiveInTree && steps.session5.frameBg.LocalScale.X >= 0.9f, "Screw");
            Shot(Open(steps.session6), "Chairs");
            Shot(Open(steps.session7), "Slides");
            Shot(steps.session8.clickable, "Ladder");
            // "Ladder" has no test of the position and is taken at the first clickable turn, so
            // this second title waits until currentPos reaches 5.
            Shot(steps.session8.clickable && steps.session8.currentPos == 5, "Ladder half mended");
            player.Act();
        }, () => player.IsDone, within: 300);
        child.Wait(1.6f);
        child.Picture("Melon photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        // Without middle the slide would stop as soon as the island can be touched, perhaps at the
        // edge of the screen. With it the island ends within 4 world units of the centre.
        Houses.ShowIsland(child, 1, middle: true);
        child.Wait(0.5f);
        child.Picture("The melon house on the map");

        void Shot(bool now, string title)
        {
            if (now && shots.Add(title)) child.Picture(title);
        }
    });

    [Tour("handmade", order: 3)]
    public void Through_the_windmill() => Play.App(child =>
    {
        // Houses.Into would go straight into the level. The way is split here so that the plot can
        // be pictured before anything stands on it.
        Houses.ToMapFromHub(child);
        Houses.ShowIsland(child, 2, middle: true);
        child.Wait(0.5f);
        child.Picture("Map with the windmill plot");
        Houses.IntoLevel(child, island: 2);
        child.Until(() => Mill.session0.session0.ActiveInTree);
        child.Wait(2.5f);
        child.Picture("Container");

        var player = new WindmillHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            var steps = Mill;
            Shot(steps.session0.frame.Children[0].Active, "First pipe");
            Shot(steps.session0.frame.Children[1].Active, "Second pipe");
            Shot(steps.session0.miniGame.ActiveInTree && steps.session0.miniGame.LocalScale.X >= 1, "Valve");
            // Catches the short time in which the mini-game is already done but still shown.
            Shot(steps.session0.isMiniGameDone && steps.session0.miniGame.ActiveInTree, "Container empty");
            // The level moves on between turns, so a range is matched and not one value: 0.5 gives
            // the picture, 0.3 is too early and 0.85 too late.
            Shot(steps.milkCar.water.Fill is > 0.4f and < 0.8f, "Tank filling");
            Shot(Open(steps.session1.listGlassColor), "Colours");
            // A next button that can be touched is the sign that a colour has been picked.
            Shot(steps.session1.session1.ActiveInTree && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node), "Colour chosen");
            Shot(steps.session2.session2.ActiveInTree && steps.session2.scratchManager.InputEnabled
                && steps.session2.scratchManager.Progress < 0.05f, "Brush");
            // Shot cannot be used, because HandHalfWay waits before it takes the picture itself.
            // Add stands last in the condition, so the title is claimed only when the moment has
            // come. The player makes no move during the wait, which leaves the tool untouched for
            // the hint hand.
            if (steps.session2.frameImage.Node.ActiveInTree && steps.session2.scratchManager.Progress < 0.05f
                && shots.Add("The brush's hand")) HandHalfWay(child, "The brush's hand");
            Shot(steps.session2.session2.ActiveInTree && steps.session2.scratchManager.Progress is > 0.3f and < 0.9f, "Painting half way");
            Shot(steps.session3.dashedLine.ActiveInTree && steps.session3.currentStep == 0, "Straw");
            Shot(steps.session3.dashedLine.ActiveInTree && steps.session3.currentStep == 4, "Roof nearly thatched");
            Shot(Open(steps.session4.styleList), "Sails");
            Shot(Open(steps.session5.styleList), "Windows");
            Shot(Open(steps.session6.styleList), "Doors");
            Shot(Open(steps.session7.styleWoodList) && steps.session7.currentV == 1, "Boards");
            Shot(steps.session7.clickable, "Fence nails");
            Shot(steps.session7.clickable && steps.session7.currentFence == 1 && steps.session7.currentNail == 0, "Last nail");
            player.Act();
        }, () => player.IsDone, within: 400);
        child.Wait(1.6f);
        child.Picture("Windmill photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        Houses.ShowIsland(child, 2, middle: true);
        child.Wait(0.5f);
        child.Picture("The windmill on the map");

        void Shot(bool now, string title)
        {
            if (now && shots.Add(title)) child.Picture(title);
        }
    });

    [Tour("handmade", order: 4)]
    public void Through_the_ice_house() => Play.App(child =>
    {
        Houses.Into(child, 3);
        child.Until(() => Ice.session0.styleCreamList.ActiveInTree);
        child.Wait(1);
        child.Picture("Ice blocks");

        // The first block on its way, over the place that shows while it is carried.
        var blocks = Ice.session0;
        // The first block is carried by hand, since the player's Act would give no chance to stop
        // for a picture on the way. The place is looked up after the press, once the block is
        // held.
        child.Press(blocks.styleCreamObjs[0].Node);
        var place = Child.Where(blocks.dashedLine.Children[0]);
        // Stops at six tenths of the way: from x 100 to a place at x 200, the finger rests at 160.
        // The block stays held during the picture and is let go only over its place.
        child.MoveTo(Vec2.Lerp(child.Finger, place, 0.6f));
        child.Picture("A block on its way");
        child.MoveTo(place);
        child.Release();
        child.Frames(2);

        // Starts with one block already laid, so it has to carry on from the state of the level
        // and not from a first move.
        var player = new IceHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            var steps = Ice;
            Shot(steps.session0.currentIceCreamOrder == 2 && Open(steps.session0.styleCreamList), "Bottom row half laid");
            Shot(steps.session1.coneTouchable && steps.session1.currentOrder == 1, "Cone");
            Shot(steps.session1.coneTouchable && steps.session1.currentOrder == 2, "Last scoop");
            Shot(steps.session1.m_shovel.Node.ActiveInTree && Child.CanTouch(steps.session1.m_shovel.Node), "Paddle");
            // Holds at the same moment as "Paddle" above, which comes first and so shows the
            // paddle before the wait for the hand.
            if (steps.session1.m_shovel.Node.ActiveInTree && Child.CanTouch(steps.session1.m_shovel.Node) && shots.Add("The paddle's hand"))
                HandHalfWay(child, "The paddle's hand");
            Shot(steps.session1.w_currentShovelState == Lv3_Session1.ShovelState.Down, "Spreading shovel");
            Shot(steps.session1.w_currentShovelState == Lv3_Session1.ShovelState.Drag, "Shovel loaded");
            // This picture is taken 1 second into the hand's pass in place of the usual 2.5.
            if (steps.session1.w_currentShovelState == Lv3_Session1.ShovelState.Drag && shots.Add("The loaded shovel's hand"))
                HandHalfWay(child, "The loaded shovel's hand", into: 1);
            Shot(Open(steps.session0.styleCreamList) && steps.session0.currentIceCreamOrder == 5, "Second row");
            Shot(steps.session2.tappable, "Hammer");
            Shot(steps.session3.session3.ActiveInTree && Child.CanTouch(steps.session3.car.bonnetTrans), "Snow car");
            // "Snow car" does not look at the turn, so it is taken at the first load, and turn 1
            // gives the second load a picture of its own.
            Shot(steps.session3.turn == 1 && Child.CanTouch(steps.session3.car.bonnetTrans), "Second load");
            Shot(Open(steps.session4.styleList), "Doors");
            Shot(Open(steps.session5.styleList), "Statues");
            Shot(steps.session6.tappable && steps.session6.currentOrder == 0, "Ice");
            Shot(steps.session6.tappable && steps.session6.currentOrder == 2, "Ice half broken");
            Shot(steps.session7.session7.ActiveInTree && Child.CanTouch(steps.session7.sawImage.Node) && steps.session7.quarterOrder == 0,
                "Saw");
            Shot(Open(steps.session8.styleList), "Chairs");
            player.Act();
        }, () => player.IsDone, within: 500);
        child.Wait(1.6f);
        child.Picture("Ice house photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        Houses.ShowIsland(child, 3, middle: true);
        child.Wait(0.5f);
        child.Picture("The ice house on the map");

        void Shot(bool now, string title)
        {
            if (now && shots.Add(title)) child.Picture(title);
        }
    });

    [Tour("handmade", order: 5)]
    public void Through_the_egg_house() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        Houses.ShowIsland(child, 4, middle: true);
        child.Wait(0.5f);
        child.Picture("The egg house's plot on the map");
        // The steps of Houses.IntoLevel are done one by one here, so that the opened preview and
        // the dream can be pictured between them.
        child.Tap(MenuUIManager.Instance!.levelViews[4]._btn.Node);
        // IsOpenDialog is tested before the list is indexed from its end. A scale of 1 means that
        // the preview has grown to full size and its Play can be tapped.
        child.Until(() => Dialog.Instance is { IsOpenDialog: true } dialog && dialog.listOpeningDialogs[^1].dialog.Node.LocalScale.X >= 1);
        child.Picture("The egg house's preview");
        child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        child.Until(() => Houses.InLevel);
        child.Wait(4);
        child.Picture("Hobbo dreams of the egg house");
        // The piece must exist and have stopped moving. Without the tween test the picture could
        // show it on its way in.
        child.Until(() => Egg.session0.dragManager is not null && !Tweens.IsTweening(Egg.session0.pieceTrans));
        child.Wait(0.3f);
        child.Picture("The first piece of shell");

        var player = new EggHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            var steps = Egg;
            var (cement, gun) = (steps.session1, steps.session2);
            Shot(steps.session0.currentStep == 2 && steps.session0.dragManager is { isLock: false }, "Half the shell");
            // The dashed outline has to be more than half faded, so that the shell is seen without
            // it.
            Shot(steps.session0.currentStep == 4 && steps.session0.dashedLine.Alpha < 0.5f, "The whole shell");
            Shot(cement.waterBucketTouchable, "Water for the cement");
            Shot(cement.m_waterInBucket1.ActiveInTree && cement.m_waterInBucket1.LocalScale.X > 1, "Pouring the water");
            // The tool, its frame and its touch area are tested together, because the stirring can
            // begin only when all three are ready.
            Shot(cement.m_shovelTrans.Node.ActiveInTree && cement.frameBg.ActiveInTree && Child.CanTouch(cement.m_shovelTrans.trigger.Node),
                "Stirring");
            if (cement.m_shovelTrans.Node.ActiveInTree && cement.frameBg.ActiveInTree && Child.CanTouch(cement.m_shovelTrans.trigger.Node)
                && shots.Add("The stirring hand")) HandHalfWay(child, "The stirring hand");
            Shot(cement.isMixCementDone && cement.frameBg.ActiveInTree, "The cement mixed");
            // Down and Drag tell the empty trowel from the loaded one. The order is held to 0 so
            // that both pictures show the first patch, while "The last patch" below waits for
            // order 2.
            Shot(cement.w_currentShovelState == Lv4_Session1.ShovelState.Down && cement.w_currentOrder == 0, "The trowel");
            Shot(cement.w_currentShovelState == Lv4_Session1.ShovelState.Drag && cement.w_currentOrder == 0, "Trowel loaded");
            if (cement.w_currentShovelState == Lv4_Session1.ShovelState.Drag && cement.w_currentOrder == 0
                && shots.Add("The trowel's hand")) HandHalfWay(child, "The trowel's hand");
            Shot(cement.w_currentShovelState == Lv4_Session1.ShovelState.Down && cement.w_currentOrder == 2, "The last patch");
            Shot(PaintGunHands.Choosing(gun), "Paints");
            Shot(gun.m_waterImage.Node.ActiveInTree && gun.frameBg.ActiveInTree, "Paint pouring");
            Shot(PaintGunHands.Spraying(gun), "The paint gun");
            if (PaintGunHands.Spraying(gun) && shots.Add("The paint gun's hand")) HandHalfWay(child, "The paint gun's hand");
            Shot(steps.session3.session3.ActiveInTree && Open(steps.session3.stickerList), "Stickers");
            // stickerNumber goes down as stickers are used, so two below MostStickers means that
            // at least two are on the egg.
            Shot(Open(steps.session3.stickerList) && steps.session3.stickerNumber <= Lv4_Session3.MostStickers - 2, "Stickers on the egg");
            Shot(Open(steps.session4.styleHouseList), "The first door");
            Shot(Open(steps.session5.styleHouseList), "The second door");
            Shot(Open(steps.session6.styleHouseList), "The third door");
            Shot(Open(steps.session7.styleBottomList), "Stands");
            Shot(steps.session7.isSet, "On its stand");
            player.Act();
        }, () => player.IsDone, within: 500);
        child.Wait(1.6f);
        child.Picture("Egg house photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        Houses.ShowIsland(child, 4, middle: true);
        child.Wait(0.5f);
        child.Picture("The egg house on the map");

        void Shot(bool now, string title)
        {
            if (now && shots.Add(title)) child.Picture(title);
        }
    });

    [Tour("handmade", order: 6)]
    public void Through_the_can_house() => Play.App(child =>
    {
        Houses.Into(child, CanIsland);
        // The session can be active before its tool is ready, so the chisel must also be
        // touchable.
        child.Until(() => Can.session0.session0.ActiveInTree && Child.CanTouch(Can.session0.chiselTrans));
        child.Picture("Chisel");

        var player = new CanHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            var steps = Can;
            // The upper bound keeps the title honest: with 5 to 8 pieces off the picture is taken,
            // and from 9 on it would come too late.
            Shot(steps.session0.obstacleRemovedCount is >= 5 and < 9, "Half the pieces off");
            Shot(steps.session0.obstacleRemovedCount >= 11, "Last piece");
            Shot(PaintGunHands.Choosing(steps.session1), "Paint scoops");
            Shot(steps.session1.chosenColor >= 0 && steps.session1.m_waterImage.Node.ActiveInTree, "Paint pouring");
            // The gun's card counts as untouched above 0.99, the opposite end from the windmill's
            // brush, which is tested below 0.05. Spraying is tested first, since w_scratchManager
            // can be null outside that step.
            if (PaintGunHands.Spraying(steps.session1) && steps.session1.w_scratchManager!.Progress > 0.99f && shots.Add("Paint gun"))
            {
                child.Picture("Paint gun");
                HandHalfWay(child, "The paint gun's hand on the can");
                // Sprays only in part, so the next picture shows the can half painted. The player
                // goes on from there with its own moves.
                new PaintGunHands(child).Spray(steps.session1, 0.5f);
                child.Picture("Spraying half way");
            }
            // The press follows at once, so the welder must be free to touch and no block may lie
            // over it. Add comes last, or the title would be used up while the welder was still
            // covered.
            if (steps.session2.session2.ActiveInTree && steps.session2.currentOrder[0] == 0 && !steps.session2.blockImage.Active
                && Child.CanTouch(steps.session2.welderTrans[0]) && shots.Add("Welder"))
            {
                child.Picture("Welder");
                // The tool works while it is held, so the picture is taken between press and
                // release. The finger must be up again before the player acts, since its moves
                // begin with a press of their own.
                child.Press(steps.session2.welderTrans[0]);
                child.Wait(0.2f);
                child.Picture("Cutting the first window");
                child.Release();
            }
            Shot(steps.session2.doorCutCount == 3, "Openings cut");
            // The level's count runs one ahead of the field names: session3 is open at 4, session4
            // at 5 and session5 at 6. Both are tested, so that a list open at another stage does
            // not take the title.
            Shot(Open(steps.session3.styleList) && steps.levelControl.currentSession == 4, "Windows");
            Shot(steps.session3.holdable && steps.session3.screwUsedCount == 0, "Hinge close-up");
            Shot(Open(steps.session4.styleList) && steps.levelControl.currentSession == 5, "Doors");
            if (steps.session4.holdable && steps.session4.screwUsedCount == 0 && Child.CanTouch(steps.session4.screwDriverTrans)
                && shots.Add("Door hinge"))
            {
                child.Picture("Door hinge");
                // Holds the screwdriver for one second, which leaves the screw part of the way in
                // for the picture. The player drives it home afterwards.
                child.Press(steps.session4.screwDriverTrans);
                child.Wait(1);
                child.Picture("Screw half in");
                child.Release();
            }
            Shot(Open(steps.session5.styleList) && steps.levelControl.currentSession == 6, "Second window");
            Shot(Open(steps.session6.styleList), "Heads");
            Shot(Open(steps.session7.styleList), "Fins");
            Shot(Open(steps.session8.styleList), "Tails");
            // By 9 the tail's own step, session8, is over, so the tail is pictured in its place
            // and not while it is being chosen.
            Shot(steps.levelControl.currentSession == 9 && steps.CanHouse.tailImage.Node.ActiveInTree, "Tail on");
            player.Act();
        }, () => player.IsDone, within: 400);
        child.Wait(1.6f);
        child.Picture("Can house photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        Houses.ShowIsland(child, CanIsland, middle: true);
        child.Wait(0.5f);
        child.Picture("The can house on the map");

        void Shot(bool now, string title)
        {
            if (now && shots.Add(title)) child.Picture(title);
        }
    });

    // The hint hand, a little way into its pass: so many seconds.
    static void HandHalfWay(Child child, string title, float into = 2.5f)
    {
        // No move is made here, so the hand has to appear without help. If it does not within 8
        // seconds, the wait ends under the picture's title, which tells which hand was missing.
        child.Until(() => Korvane.Handmade1.Tutorial.TutorialManager.Instance.pointer.ActiveInTree, within: 8, what: title);
        child.Wait(into);
        child.Picture(title);
    }

    /// <summary>
    /// The cast throws if another level is running, so this is read only after Houses.InLevel holds
    /// and before the return to the map. It is looked up afresh on each use, as are its siblings
    /// below.
    /// </summary>
    static Lv4_Gameplay Egg => (Lv4_Gameplay)GameplayManager.Instance!.Level.gameplayObj;

    static int CanIsland => Houses.CanIsland;

    static Lv5_Gameplay Can => (Lv5_Gameplay)GameplayManager.Instance!.Level.gameplayObj;

    static Lv3_Gameplay Ice => (Lv3_Gameplay)GameplayManager.Instance!.Level.gameplayObj;

    static Lv2_Gameplay Mill => (Lv2_Gameplay)GameplayManager.Instance!.Level.gameplayObj;

    static bool Open(Lv1_Choice step) => Open(step.styleList);

    /// <summary>
    /// A list is open once its last child has reached full scale; at 0.8 it does not yet count.
    /// ActiveInTree comes first, so a hidden list is not indexed, but a shown one must have at
    /// least one child.
    /// </summary>
    static bool Open(Node list) => list.ActiveInTree && list.Children[^1].LocalScale.X >= 1;

    static Lv1_Gameplay Steps => (Lv1_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
}
