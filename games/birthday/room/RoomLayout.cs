/*
 * Builds the room's node tree under the given root and attaches the components that run it. The
 * table, friends and items are made first, each followed by the component that receives their
 * nodes, and the Manager comes last with its sounds. Arrays carry the links between them: the
 * index is the slot for table places and the friend for stands, boxes, buttons and pictures, so
 * their orders must agree.
 */
using YOQ.UIExtend;

namespace korvane.birthday.BirthdayRoom;

static class RoomLayout
{
    const float TableX = 500, TableY = -250;

    /// <summary>The friends stand on the rug, facing each other; the table with the made items stands on the right.</summary>
    static readonly Vec2[] FriendPlaces = [(-780, -180), (-260, -180)];
    /// <summary>
    /// By friend, each 320 to the right of its stand and 430 above: -780 + 320 = -460 and -180 +
    /// 430 = 250.
    /// </summary>
    static readonly Vec2[] BoxPlaces = [(-460, 250), (60, 250)];

    /// <summary>
    /// On the table's top, by slot: the present and the cake (either order), each some 370 wide on the table, then the narrow
    /// outfit picture at the right, in view, so that none is drawn over another.
    /// </summary>
    static readonly Vec2[] ItemPlaces = [(-290, 130), (125, 130), (465, 130)];

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.Room.RoomPicture, name: "Backdrop");

        var table = canvas.Add("Table", at: (TableX, TableY));
        table.AddImage(Art.Room.Table, at: (0, -110));
        // The array keeps the order of ItemPlaces, so index i is the place that ShowItemPanel
        // looks up for slot i.
        var places = ItemPlaces.Select((at, i) => table.Add($"Place {i}", at: at)).ToArray();
        // Only 105 left of the place for slot 2, so the two would overlap; the Manager hides the
        // calendar whenever it lays items out.
        var little = table.Add("Table calendar", at: (360, 130));
        little.AddImage(Art.Room.TableCalendar);
        // Only a first picture: TableCalender.ChangeImage puts in the avatar of the character it
        // is given.
        var littleFace = little.AddImage(Art.Core.AvatarBramli, at: (0, 10), name: "Face");
        littleFace.Node.Scaled(0.3f);
        var tableCalendar = table.Attach(new TableCalender { calenderObj = little, calenderImage = littleFace, objPos = places });

        var friends = canvas.Add("Friends");
        var stands = FriendPlaces.Select((at, i) => friends.Add($"Friend {i}", at: at)).ToArray();
        // Three parallel arrays, one entry for each of the two friends; the spawner receives them
        // together with the stands.
        var boxes = new Node[2];
        var buttons = new CustomButton[2];
        var ideas = new Image[2];
        for (var i = 0; i < 2; i++)
        {
            boxes[i] = friends.Add($"Think box {i}", at: BoxPlaces[i]);
            buttons[i] = boxes[i].AddCustomButton($"Idea {i}", Art.Room.ThinkBubble, at: (0, 0));
            ideas[i] = boxes[i].AddImage(Art.Room.IdeaGift, at: (0, 60), name: $"Idea picture {i}");
        }
        friends.Attach(new CharacterSpawner { pos = stands, thinkBoxTrans = boxes, playMiniGameBtn = buttons, miniGameImage = ideas });

        var items = canvas.Add("Items").Stretched();
        // Starts fully transparent; ShowItemPanel switches it off on creation and fades it in when
        // it presents an item.
        var black = items.AddSheet("Black panel", Palette.Ink.WithAlpha(0), touchable: true);
        var shine = items.AddParticles(BirthdayEffects.Gleam);
        items.Attach(new ShowItemPanel
        {
            blackPanel = black,
            shinyEff = shine,
            cardTemplate = CardViews.Card,
            giftTemplate = GiftViews.Gift,
            pictureTemplate = GiftViews.Outfit,
            gatoTemplate = CakeViews.Cake,
        });

        CalendarLayout.Add(canvas);
        BirthdayGame.HomeButton(canvas, SceneChange.Title);

        // RunIntro indexes introBirthday by the Character value, so these clips must stay in the
        // enum's order. The conversation clips play in the order given.
        canvas.Attach(new Manager
        {
            bgMusic = Sounds.Core.MusicBirthdayHome,
            preparePartyVoice = Sounds.Room.PrepareParty,
            introConversation = [Sounds.Room.TalkFriends1, Sounds.Room.TalkFriends2],
            introBirthday = [Sounds.Room.IntroBramli, Sounds.Room.IntroZuri, Sounds.Room.IntroTubor, Sounds.Room.IntroUzo],
        });
        _ = tableCalendar;
    }
}
