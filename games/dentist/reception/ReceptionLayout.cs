/*
 * Builds the reception under a given node and wires it to the Menu that runs it. Fill adds
 * scenery, patients, buttons and the medal popup in drawing order, later siblings lying in front
 * of earlier ones, and then hands them to Menu. Door makes the masked doorway, and Bubble the
 * templates for the patients' complaints.
 */
using Main;

namespace vendix.dentist;

static class ReceptionLayout
{
    public const string Plant = "Plant";

    const float PatientScale = 0.8f;
    const float FloorY = -280, QueueY = -490;
    const float DoorX = 600;

    // The first to walk in is the back patient, who starts this far behind so as not to be overtaken.
    const float BackGap = 500;

    static readonly Vec2 Doorway = (420, 620);

    /// <summary>
    /// One template for each Level.LevelEnum member, in the enum's order. The array outlives the
    /// scene: Menu gets a copy as listDiaLog, but a change made through listDiaLogClone would still
    /// be here at the next Fill.
    /// </summary>
    static readonly Template<Dialog>[] Bubbles =
    [
        Bubble(Level.LevelEnum.caorang, () => Art.Reception.Tartar),
        Bubble(Level.LevelEnum.viemloi, () => Art.Reception.SoreGums),
        Bubble(Level.LevelEnum.danhrang, () => Art.Reception.DirtyTooth),
        Bubble(Level.LevelEnum.niengrang, () => Art.Reception.CrookedTeeth),
        Bubble(Level.LevelEnum.lamsachluoi, () => Art.Reception.FurryTongue),
        Bubble(Level.LevelEnum.hoimieng, () => Art.Reception.BadBreath),
        Bubble(Level.LevelEnum.nhorang, () => Art.Reception.BadTooth),
        Bubble(Level.LevelEnum.banvikhuan, () => Art.Reception.Germ),
        Bubble(Level.LevelEnum.mairang, () => Art.Reception.RoughTooth),
        Bubble(Level.LevelEnum.gapthucan, () => Art.Reception.StuckFood),
    ];

    /// <summary>The waiting room, from the back to the front.</summary>
    public static Menu Fill(Node reception, Menu2 chairScene, Image fade)
    {
        // Must sit on the same node as Menu, because ShowerLayout looks it up there.
        reception.Attach(new MainMenu { menu = reception });
        reception.Attach(new Backstage { group = reception.Attach(new CanvasGroup()), isCovered = () => chairScene.Node.Active });
        reception.AddImage(Art.Reception.WaitingRoom);
        reception.AddImage(Art.Reception.Plant, at: (-1000, -190), name: Plant);
        var (door, inside) = Door(reception);
        var wall = MedalLayout.Wall(reception, at: (-135, 400));
        var zelvo = FigureLayout.Zelvo(reception, at: (1340, -450), scale: 0.86f, play: "walk");
        reception.AddImage(Art.Reception.Desk, at: (930, -440));

        var queue = reception.Add("Queue");
        var wings = queue.Add("Wings", at: (-1330, QueueY));
        var patients = FigureLayout.Patients(queue, wings.AnchoredPosition, PatientScale);
        patients[0].Node.AnchoredPosition -= (BackGap, 0);
        var leaving = reception.Add("Leaving");
        var home = reception.AddButton("Home", SharedArt.Buttons.Home, at: (120, -120)).Anchored(0, 1);
        var popup = MedalLayout.Popup(reception);
        // The skip button is added after the blocker, so it lies in front and stays within reach
        // while the blocker shows.
        var blocker = reception.AddBlocker().Hidden();
        var skip = reception.AddPressButton("Skip", SharedArt.Buttons.Next, (984, 501), t => new BtnSkip { eventTrigger = t }).Scaled(0);

        var menu = reception.Attach(new Menu
        {
            loadMainScene = HubChannels.MainScene,
            btnHome = home,
            btnSkip = skip,
            block = blocker,
            fade = fade,
            menu2 = chairScene,
            zelvo = zelvo,

            listCharacters = patients,
            listCharactersSkip = [.. patients],
            listPos = [queue.Add("Back mark", at: (-480, QueueY)), queue.Add("Front mark", at: (20, QueueY))],
            wings = wings,
            listDiaLog = [.. Bubbles],
            listDiaLogClone = Bubbles,

            door = door,
            room = reception.Add("Door's side", at: (DoorX + 40, QueueY)),
            roomPos = inside,
            posMove = reception.Add("Way out", at: (380, -585)),
            character = leaving,

            listMedal = wall,
            parMove = popup.Dimmer,
            PopUp = popup.Card,
            MedalPopUp = popup.Medal,
            txtMedal = popup.Grade,
            txtMedalUp = popup.Upgrade,
            par1 = popup.Glitter,
            par2 = popup.Stars,
            btnPlay = popup.Play,
            btnReward = popup.Reward,
            btnExit = popup.Close,
        });
        // Menu's lists need the patients first, so the link back can only be set here.
        foreach (var patient in patients) patient.menu = menu;
        return menu;
    }

    // The door slides into the wall. Only what is in the doorway shows, and the frame rounds its corners.
    static (Node Door, Node Inside) Door(Node reception)
    {
        // The rail stands 985 left of the doorway's middle and the door 985 right of the rail, so
        // the closed door is centred while its own x reads 985. Code that slides it must count
        // from there, not from 0.
        const float ClosedX = 985;
        // The centre is at -280 + 620 / 2 = 30, so the opening runs from the floor at -280 up to
        // 340.
        var doorway = reception.Add("Doorway", at: (DoorX, FloorY + Doorway.Y / 2), Doorway);
        doorway.Attach(new RectMask());
        // At 16 - 310 = -294 from the centre, this is 16 above the opening's lower edge. It
        // precedes the rail, so the door covers what stands here.
        var inside = doorway.Add("Inside", at: (0, 16 - Doorway.Y / 2));
        var door = doorway.Add("Rail", at: (-ClosedX, 0)).AddImage(Art.Reception.Door, at: (ClosedX, 0), name: "Door");
        reception.AddImage(Art.Reception.DoorFrame, doorway.AnchoredPosition);
        return (door.Node, inside);
    }

    static Template<Dialog> Bubble(Level.LevelEnum complaint, Func<Picture> picture) => new("Bubble", bubble =>
    {
        // Cancels the bubble's resting scale: with its node at RestScale, the cloud shows at its
        // natural size.
        var cloud = bubble.AddImage(Art.Reception.Bubble, touchable: true).Scaled(1 / Dialog.RestScale);
        cloud.Node.AddImage(picture());
        bubble.Attach(new EventTrigger());
        return bubble.Attach(new Dialog { levelEnum = complaint });
    });
}
