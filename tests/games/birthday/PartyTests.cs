/*
 * Plays the birthday game by pointer from the hub to its party room and checks what the party
 * shows, forgives and leaves behind. The cases enter through Party, make all the activities there,
 * and then hand over to a PartyPlayer, whose Move is repeated until its Stage names the moment to
 * look at. From there a case either reads the scene's manager instances or makes a deliberately
 * awkward gesture of its own. The last class skips that path: it puts cheering figures on a bare
 * stage and times the pauses between their actions.
 */
using korvane.birthday;
using korvane.birthday.BirthdayRoom;
using korvane.birthday.PartyRoom;

namespace Bramli.Tests.Birthday;

// The longest of the birthday's classes, its cases one after another: dealt between two shares of its own.
[DealtAmong(2)]
public class BirthdayPartyTests
{
    /// <summary>
    /// The gift and the outfit are compared through the orders that the two making scenes keep, so
    /// the party must show this child's choices and not merely some gift and some outfit.
    /// </summary>
    [Fact]
    public void The_party_follows_the_third_activity_shows_the_childs_gift_and_moves_on_to_the_next_birthday() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);

        var player = new PartyPlayer(child);
        // Stage reads "photo" once the shutter button is active, and a further Move would tap it
        // as soon as it can be touched. Stopping here leaves the table as it stands before the
        // shot.
        child.Repeat(player.Move, until: () => PartyPlayer.Stage == "photo", within: 240, what: "the photo");
        var table = PartyManager.Instance!.TableControllerIns;
        Assert.True(table.giftObjs.Node.ActiveInTree);
        Assert.Equal(GameSources.Instance.BoxBodys[MakeGifts_Manager.BoxOrder], table.giftObjs.boxImage.Picture);
        Assert.False(table.giftObjs.lidObj.Active);
        Assert.True(table.pictureObjs.Node.ActiveInTree);
        Assert.Same(GameSources.Instance.CharacterSkin[(int)Character.Bramli][MakeClothes_Manager.ClothesOrder],
            table.pictureObjs.skinImage.Picture);
        // Stage answers "photo" before it looks at the cupcakes, so getting here does not by
        // itself show that each of them was set down.
        Assert.Equal(CakeBoard.Cakes, PartyManager.Instance.TableControllerIns.currentSlot);

        // The party shows through the frame before the shot: only its border is drawn.
        var photo = TakeAPictureScene.Instance!;
        var frame = photo.pictureTrans.Find("Frame picture")!.Get<Image>().Picture!;
        Assert.Equal(0, frame.AlphaAt((0.5f, 0.5f)));
        Assert.Equal(0, frame.AlphaAt((0.25f, 0.75f)));
        Assert.True(frame.AlphaAt((0.5f, 0.03f)) > 0.5f);

        child.Tap(photo.takePictureBtn.Node);
        child.Until(() => photo.doneBtn.Node.Active, what: "the photo to be taken");
        Assert.NotNull(photo.mainImage.Picture);
        Assert.False(photo.canvasUI.Active);

        // Move looks for the done button before the shutter, so the first thing Finish can tap
        // here is the way out, and it plays on until the room is back with its curtain gone.
        player.Finish();
        Assert.Equal(Character.Zuri, Party.Record.currentCharacter);
        Assert.True(Party.Game.IsNewBirthDay);
        Assert.Equal((Character.Bramli, Character.Uzo),
            (korvane.birthday.BirthdayRoom.Manager.Friend0, korvane.birthday.BirthdayRoom.Manager.Friend1));
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void The_hung_bunting_and_the_balloons_leave_the_Home_button_clear() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);
        var player = new PartyPlayer(child);
        // Stage asks for the cake plate before it asks for the bunting, so "cupcakes" is only read
        // once the party has moved past both lines.
        child.Repeat(player.Move, until: () => PartyPlayer.Stage == "cupcakes", within: 240, what: "both lines to hang");
        child.Wait(2);

        var home = GameplayUIManager.Instance!.HomeBtn.Node.WorldBounds;
        var hung = DecorRoomManager.Instance!.DecorPosIns.Node.Tree().Concat(PumpBalloonManager.Instance!.Node.Find("Balloons")!.Tree());
        // WorldBounds takes in a picture's clear margins, which Party.Inked would leave out, so
        // even an unpainted edge may not reach the button.
        foreach (var picture in hung.Where(node => node.ActiveInTree && node.Look<Image>() is { Picture: not null }))
            Assert.False(picture.WorldBounds.Overlaps(home), $"{picture.Path} lies over the Home button");
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void A_flag_flicked_onto_its_place_in_one_move_lands_there() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);
        var player = new PartyPlayer(child);
        child.Repeat(player.Move, until: () => PartyPlayer.Stage == "bunting 1", within: 240, what: "the first line");
        var line = DecorRoomManager.Instance!.LineBoardIns;
        // The place is aimed at in a single jump, so the board has to stand still before its
        // position is read.
        child.Until(() => !Tweens.IsTweening(line.boardTrans), what: "the board to arrive");

        var strip = DecorRoomManager.Instance.ObjBoardIns.ScrollBoard;
        // Taken by nearness to the strip's middle alone; PartyPlayer would first look for the
        // picture that the place wants.
        var flag = strip.ListItem.Where(item => Child.CanTouch(item.Node)).OrderBy(item => MathF.Abs(item.Node.Position.X)).First();
        child.Press(flag.Node);
        // One jump from strip to place, without the pull and the steering of PartyPlayer.Pull, so
        // no pointer position in between can help the flag out of the strip.
        child.Leap(line.SlotTrans()!);
        child.Release();
        child.Frames(2);
        Assert.Equal([true, false, false, false], line.isComplete);
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void A_cupcake_dropped_after_the_fourth_is_ignored() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);
        var player = new PartyPlayer(child);
        child.Repeat(player.Move, until: () => PartyPlayer.Stage == "the party", within: 240, what: "the fourth cupcake");

        // While the strip leaves, a fifth cupcake can still come down on the plate.
        var table = PartyManager.Instance!.TableControllerIns;
        // Called directly, because Move no longer offers cupcakes once currentSlot has reached
        // CakeBoard.Cakes.
        table.SetCake(0);
        Assert.Equal(CakeBoard.Cakes, table.currentSlot);
        // The ignored cupcake must not hold up the party either, so it is played on to the photo.
        child.Repeat(player.Move, until: () => PartyPlayer.Stage == "photo", within: 120, what: "the photo");
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void A_push_as_long_as_the_hand_shows_pumps_and_a_cupcake_let_go_where_the_cupcakes_stand_counts() => Play.App(child =>
    {
        child.SwitchAdsOff();
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);
        child.Until(() => PumpBalloonManager.Instance is { Pump.isPumpable: true }, within: 60, what: "the pump");
        var pump = PumpBalloonManager.Instance!.Pump;
        var (from, to) = child.SeeHintPath();
        // The count is compared with its value before the push, not with zero: from 1, both 2 and
        // 3 pass.
        var stroke = pump.pumpTime;
        child.Press(from);
        child.MoveTo(to, Child.FingerSpeed / 2);
        child.Release();
        // The handle is free again as soon as the hose has moved, so the end of a long push may pump once more.
        Assert.InRange(pump.pumpTime, stroke + 1, stroke + 2);

        var player = new PartyPlayer(child);
        child.Repeat(player.Move, until: () => PartyPlayer.Stage == "cupcakes", within: 240, what: "the cupcakes");
        var table = PartyManager.Instance!.TableControllerIns;
        var strip = PartyManager.Instance.CakeBoardIns.scrollBoard;
        for (var cake = 0; cake < 2; cake++)
        {
            child.Until(() => strip.ListItem.Any(item => Child.CanTouch(item.Node)), what: "a cupcake in the strip");
            var item = child.Aim(strip.ListItem.Where(item => Child.CanTouch(item.Node)).OrderBy(item => MathF.Abs(item.Node.Position.X))
                .First().Node);
            // Each cupcake has a place of its own under the plate, picked by currentSlot, so the
            // second round aims beside the first cupcake and not at the plate's middle.
            var place = Child.Where(table.cakePlateTrans.Children[0].Children[table.currentSlot]);
            child.Press(item);
            // The strip runs along X, so the item is first pulled straight across it, further than
            // the 160 units that PartyPlayer uses to get an item out.
            child.MoveTo(item + (0, 200));
            // The finger itself goes to the place. PartyPlayer steers the item's node there
            // instead, which would hide a drop that counts only when the item is centred.
            child.MoveTo(place);
            child.Release();
            child.Frames(2);
            Assert.Equal(cake + 1, table.currentSlot);
        }
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void Pushing_the_pump_while_it_comes_in_waits_for_the_balloon() => Play.App(child =>
    {
        // An ad at the party's start would cover the pump until it has arrived.
        child.SwitchAdsOff();
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);
        // PartyPlayer.InParty would also wait for the curtain to go; this asks only for the scene
        // and its pump manager, so as not to miss the pump's arrival.
        child.Until(() =>
            Scenes.ActiveName == Party.PartyScene && PumpBalloonManager.Instance is not null, within: 60, what: "the party room");
        var pump = PumpBalloonManager.Instance!.Pump;
        // Less than 4 units from its resting place the pump can already be touched, yet it does
        // not take strokes; that is the moment the pushes are meant for.
        child.Until(() => Child.CanTouch(pump.interacArea.Node) && pump.objTrans.Position.X < pump.showPos.Position.X + 4,
            what: "the pump on its way in");
        Assert.False(pump.isPumpable);
        for (var push = 0; push < 2; push++)
        {
            var (top, bottom) = (Child.Where(pump.headRect.Children[0]), Child.Where(pump.headRect.Children[1]));
            child.Press(top);
            // Goes a whole handle's length past the bottom at four times the usual speed, where
            // PartyPlayer.Push overshoots by 0.6, so that both pushes fall early.
            child.MoveTo(bottom + (bottom - top), speed: Child.FingerSpeed * 4);
            child.Release();
            // Long enough for the handle to be back up before the next push.
            child.Frames(2);
        }
        // Playing to the end shows that the early pushes left the pump usable: Finish runs out of
        // time if no balloon can be blown.
        new PartyPlayer(child).Finish();
        Assert.Equal(Character.Zuri, Party.Record.currentCharacter);
    }, Party.With(GiftMakers.Seed));
}

public class BirthdayPartyFigureTests
{
    [Fact]
    public void A_cheering_figure_rests_a_second_or_two_after_its_special_action_and_a_second_or_more_after_its_jump() =>
        Play.Stage(child =>
        {
            // The bare stage gets its packages and resources by hand, before the manager that
            // builds the figures is attached.
            child.LoadServed(BirthdayGame.Packages);
            BirthdayGame.RegisterResources();
            var stage = child.Canvas.Add("Party figures");
            var figures = stage.Attach(new CharacterManager
            {
                mainPos = stage.Add("Main"), friendPos0 = stage.Add("Friend 0"), friendPos1 = stage.Add("Friend 1"),
                mainPosHide = stage.Add("Main hidden"), friendPosHide0 = stage.Add("Friend 0 hidden"),
                friendPosHide1 = stage.Add("Friend 1 hidden"),
            });
            var figure = figures.mainAnim;
            var (jump, special) = (figure.jump.animName, figure.special.animName);
            List<(string What, double At)> seen = [];
            figure.AnimControl.OnStartAnim += name =>
            {
                if (name == jump || name == special) seen.Add(($"{name} starts", Clock.Time));
            };
            // An action that was stopped midway is left out, since a pause is measured only from
            // an action that ran to its end.
            figure.AnimControl.OnEndAnim += (name, stopped) =>
            {
                if (!stopped && (name == jump || name == special)) seen.Add(($"{name} ends", Clock.Time));
            };
            // Started after both handlers are in place, so that the first action is recorded too.
            figures.CharacterHappyLoop(figure);
            child.Wait(40);

            // Each pause from one action's end to the next action's start.
            List<double> Rests(string after, string next) => [.. seen.Zip(seen.Skip(1))
                .Where(pair => pair.First.What == $"{after} ends" && pair.Second.What == $"{next} starts")
                .Select(pair => pair.Second.At - pair.First.At)];
            var (afterJump, afterSpecial) = (Rests(jump, special), Rests(special, jump));
            // Assert.All passes on an empty list, so the pauses are counted before their lengths
            // are judged.
            Assert.True(afterSpecial.Count >= 3, "the figure cheers again and again");
            Assert.All(afterJump, rest => Assert.InRange(rest, 1 - 0.05, 1.5 + 0.05));
            Assert.All(afterSpecial, rest => Assert.InRange(rest, 1 - 0.05, 2 + 0.05));
        });
}
