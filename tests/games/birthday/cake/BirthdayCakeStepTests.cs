/*
 * Plays the cake kitchen up to a chosen step, makes one clumsy or ill-timed gesture there, and
 * checks that the step's state is unharmed; a last case follows the finished cake out of the
 * kitchen. CakeKitchen opens the scene and CakePlayer.Move is repeated until the wanted step is
 * ready, which often means that its handlers are attached or its strip is moving, and not only
 * that the stage has its name. Several cases then let the player finish, to show that the mistake
 * did not block the way on.
 */
using korvane.birthday;
using korvane.birthday.BirthdayRoom;
using korvane.birthday.MakeCake;
using korvane.birthday.PartyRoom;
using Manager = korvane.birthday.MakeCake.Manager;

namespace Bramli.Tests.Birthday;

/// <summary>The kitchen forgives a clumsy child: wrong drops go back, short presses do nothing, and nothing is counted twice.</summary>
public class BirthdayCakeStepTests
{
    static MakeFlour Flour => MakeFlour.Instance!;

    [Fact]
    public void An_egg_or_a_full_spoon_let_go_away_from_the_bowl_goes_back_as_it_was() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        // The stage can be "eggs" before an egg may be dragged, so the loop also waits until the
        // egg listens for the finger's release.
        child.Repeat(player.Move, until: () =>
            CakePlayer.Stage == "eggs" && Flour.Session1.eggs[0].DragObj.EventTrigger.Handles(PointerKind.Up),
            within: 60, what: "the eggs");
        var egg = Flour.Session1.eggs[0];
        var rest = egg.Node.Position;
        child.Press(egg.mainObj);
        child.MoveTo(child.Finger + new Vec2(0, 260));
        child.Release();
        // The blocking panel stays up while the egg travels back; its position is only worth
        // comparing once that is down.
        child.Until(() => !Manager.Instance!.blockPanel.Active, what: "the egg to be back");
        Assert.Equal((false, 0), (egg.IsDone, Flour.Session1.currentEgg));
        Assert.Equal(rest, egg.Node.Position);

        // The player carries on with the same eggs, so reaching the sugar also shows that the
        // returned egg can still be used.
        child.Repeat(player.Move, until: () =>
            CakePlayer.Stage == "sugar" && Flour.Session2.spoon.DragObj.EventTrigger.Handles(PointerKind.Up),
            within: 60, what: "the spoon");
        var (sugar, spoon) = (Flour.Session2, Flour.Session2.spoon);
        child.Press(spoon.bodyTrans);
        child.Steer(spoon.SugerImageTrans, sugar.sugerBox.sugerImageTrans);
        // DragToThrow is the state of a filled spoon; letting go earlier would only test an empty
        // one.
        child.Until(() => spoon.CurrentState == MakeFlour_Spoon.State.DragToThrow, what: "a spoonful");
        child.Release();
        child.Wait(1);
        // The spoon goes back still full: its state is unchanged, no spoonful is counted, and
        // below it no sugar shows in the bowl.
        Assert.Equal((MakeFlour_Spoon.State.DragToThrow, 0), (spoon.CurrentState, sugar.currentSpoon));
        Assert.Equal(sugar.spoon_showPos.Position, spoon.Node.Position);
        Assert.False(Flour.Session0.Basket0.sugerImageTrans.Active);
        player.FinishFlour();
    }, CakeKitchen.With());

    [Fact]
    public void A_tap_on_the_mixer_mixes_nothing_and_short_presses_add_up_to_the_batter() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        child.Repeat(player.Move, until: () =>
            CakePlayer.Stage == "mixing" && Flour.Session4.mixMachine.ReactArea.Handles(PointerKind.Down),
            within: 120, what: "the mixer");
        var mixing = Flour.Session4;
        child.Tap(mixing.mixMachine.Node);
        child.Wait(0.5f);
        Assert.Equal(0, mixing.currentMixTime);

        var last = 0f;
        // Each 1.2 second press adds only about one second. The limit of 12 ends the loop if the
        // mixer stops counting, and the checks after it then fail.
        for (var press = 0; press < 12 && mixing.currentMixTime < MakeFlour_4.MixSeconds; press++)
        {
            child.Press(mixing.mixMachine.Node);
            child.Wait(1.2f);
            child.Release();
            child.Wait(0.3f);
            // With the last value as the lower bound, progress may stand still between presses but
            // never fall back, nor go past 1.
            Assert.InRange(mixing.mixProgress.Progress, last, 1);
            last = mixing.mixProgress.Progress;
            // Of the 1.2 seconds held, 0.9 to 1.1 count: the start of a press is not mixed, which
            // is also why the tap above left zero.
            if (press == 0) Assert.InRange(mixing.currentMixTime, 0.9f, 1.1f);
        }
        child.Wait(1);
        Assert.True(Flour.Session0.Basket0.flourImage.Active);
        // The frames count from 0, so the finished batter is the last one, ButterFrames - 1.
        Assert.Equal(MakeFlour_Basket0.ButterFrames - 1, Flour.Session0.Basket0.currentButterOrder);
    }, CakeKitchen.With());

    [Fact]
    public void A_tap_on_the_leaving_piping_bag_does_not_skip_a_layer() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        DecorCake_0 Decorating() => DecorCake.Instance!.Session0;
        // An active full cream means that the layer is past its spatula, and a strip at rest means
        // that the bag is not picked up on its way in.
        child.Repeat(player.Move, until: () => Decorating() is { Node.Active: true, currentgatoElement.fullCreamObj.Node.Active: true } step
            && step.TubeOpManager.tubeScroll.ListItem.Any(tube => Child.CanTouch(tube.Node))
                && !Tweens.IsTweening(step.TubeOpManager.tubeScroll.Node),
            within: 300, what: "the piping bags for the first layer");
        // The layer is held on to here, because the step may have moved to another one by the time
        // its pieces are checked.
        var (step, layer) = (Decorating(), Decorating().CurrentgatoElement);
        // This strip runs along Y, so the bag nearest its middle is found by Y, and the pull below
        // goes sideways.
        var tube = (TubeOp)step.TubeOpManager.tubeScroll.ListItem.Where(item => Child.CanTouch(item.Node))
            .OrderBy(item => MathF.Abs(item.Node.Position.Y)).First();
        child.Press(Child.Where(tube.Node));
        child.MoveTo(child.Finger - new Vec2(160, 0));
        child.Steer(tube.HeadTrans, layer.piecesTrans.Children[0]);
        child.Release();
        child.Frames(2);
        // The bag's position is read anew, since it has begun to leave after piping; the tap has
        // to hit it where it is now.
        child.Tap(Child.Where(tube.Node));
        child.Wait(3);
        Assert.All(layer.piecesTrans.Children, piece => Assert.True(piece.Active));
        // One layer done gives 1; a tap taken for a second piping would have given 2.
        Assert.Equal(1, step.CurrentOrder);
    }, CakeKitchen.With());

    [Fact]
    public void A_spatula_pulled_out_while_its_strip_comes_in_sends_the_strip_away_for_good() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        DecorCake_CreamOpManager Creams() => DecorCake.Instance!.Session0.CreamOpManager;
        // Stops in the short time when the strip is still moving in and a spatula can already be
        // touched.
        child.Repeat(player.Move, until: () => DecorCake.Instance!.Session0 is { Node.Active: true, currentgatoElement: not null }
            && Tweens.IsTweening(Creams().creamScroll.Node) && Creams().creamScroll.ListItem.Any(item => Child.CanTouch(item.Node)),
            within: 300, what: "the cream strip on its way in");
        var spatula = Creams().creamScroll.ListItem.First(item => Child.CanTouch(item.Node));
        child.Press(spatula.Node);

        // Against the strip's way, so that the finger crosses it though it moves.
        child.MoveTo(child.Finger + new Vec2(200, 0));
        child.Release();
        child.Wait(2);
        Assert.Single(Creams().creamScroll.ListItem.OfType<DecorCake_ToolOp>(), tool => tool.isDragOut);
        // The way in and the way out both move this strip; ending at the hidden position shows
        // that the way in did not win.
        Assert.Equal(Creams().creamScroll_hidePos.Position, Creams().creamScroll.Node.Position);
        player.Finish();
    }, CakeKitchen.With());

    [Fact]
    public void The_claw_cannot_drop_a_layer_before_it_has_come() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        DecorCake_1 Stacking() => DecorCake.Instance!.Session1;
        child.Repeat(player.Move, until: () =>
            CakePlayer.Stage == "stacking" && Child.CanTouch(Stacking().machine.Node), within: 400, what: "the claw");
        var claw = Stacking().machine;
        // Makes sure that the tap really comes early: the claw can be touched but has not reached
        // its place.
        Assert.NotEqual(Stacking().machine_showPos.Position, claw.Node.Position);
        child.Tap(claw.Node);
        child.Until(() => claw.Interactable, what: "the claw to arrive");
        // The layer must still hang from the claw and none may count as dropped, though the tap
        // landed before the claw was ready.
        Assert.Equal(claw.gatoPos, claw.currentEle!.Node.Parent);
        Assert.Equal(0, Stacking().currentOrder);
        player.Finish();
    }, CakeKitchen.With());
}

/// <summary>The cake that the room and the party show is the one the child stacked, layer by layer.</summary>
public class BirthdayCakeResultTests
{
    [Fact]
    public void Each_layer_keeps_its_cream_its_pieces_and_its_place_in_the_room_and_at_the_party() => Play.App(child =>
    {
        CakeKitchen.Open(child);

        // Each decorated layer gets creams and tubes of its own, so that a layer shown with another's would be seen.
        var player = new CakePlayer(child) { Choice = layer => layer };
        child.Repeat(player.Move, until: () => CakePlayer.Stage == "stacking", within: 400, what: "the claw");

        // Each drop waits a little longer into the swing, so that the layers land apart.
        var stacking = DecorCake.Instance!.Session1;
        for (var drop = 0; drop < Manager.Layers; drop++)
        {
            child.Until(() => stacking.machine.Interactable, what: "the claw to swing");
            // Waits 0.3 seconds for the first layer, 0.9 for the second and 1.5 for the third,
            // counted from when the claw can be used.
            child.Wait(0.6f * drop + 0.3f);
            child.Tap(stacking.machine.Node);
            child.Until(() => stacking.currentOrder > drop, what: "the layer to land");
        }
        // Each layer becomes its cream, the picture of its first piece and its sideways offset,
        // rounded to two decimals so that tiny float differences do not count.
        var made = stacking.disk!.GatoElement
            .Select(layer =>
                (layer!.fullCreamObj.Picture?.Name, layer.piecesTrans.Children[0].Get<Image>().Picture?.Name,
                MathF.Round(layer.Node.LocalPosition.X, 2)))
            .ToArray();
        // Creams and offsets must all differ, otherwise swapped layers could still compare equal
        // further down.
        Assert.Equal(3, made.Select(layer => layer.Item1).Distinct().Count());
        Assert.Equal(3, made.Select(layer => layer.Item3).Distinct().Count());

        player.Finish();
        child.Until(() => Party.OnTable.OfType<GatoObj>().Any(), what: "the cake on the table");
        // The arrays are compared in order, so the right layers at the wrong height fail as well.
        Assert.Equal(made, Shown(Party.OnTable.OfType<GatoObj>().Single()));

        // The cake is already made, so this plays only the activities still open and leaves the
        // cake as it was stacked.
        Party.MakeEverything(child);
        child.Repeat(new PartyPlayer(child).Move, until: () => PartyPlayer.Stage == "photo", within: 240, what: "the photo");
        var atParty = PartyManager.Instance!.TableControllerIns.gatoObjs;
        Assert.True(atParty.Node.ActiveInTree);
        Assert.Equal(made, Shown(atParty));
    }, CakeKitchen.With());

    // Pictures by name: the kitchen and the room hold the package apart.
    static (string?, string?, float)[] Shown(GatoObj cake) =>
    [
        .. cake.layers.Select(layer => layer.Children[0].Get<Image>()).Select((cream, i) =>
            (cream.Picture?.Name, cream.Node.Children[0].Get<Image>().Picture?.Name, MathF.Round(cake.layers[i].LocalPosition.X, 2))),
    ];
}
