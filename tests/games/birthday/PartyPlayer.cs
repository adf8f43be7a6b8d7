using korvane.birthday;
using korvane.birthday.PartyRoom;

namespace Bramli.Tests.Birthday;

/// <summary>A child's know-how for the party room: each call makes one sensible move on what is on the screen now.</summary>
public sealed class PartyPlayer(Child child)
{
    // Seconds in which the whole party can be played through.
    const float Longest = 300;

    // Screen units across a strip that pull an item out of it.
    const float PullOut = 160;

    public static bool InParty => Scenes.ActiveName == Party.PartyScene && !Party.IsCurtainUp;

    public static string Stage =>
        TakeAPictureScene.Instance is { } photo && (photo.takePictureBtn.Node.Active || photo.doneBtn.Node.Active) ? "photo"
        : PartyManager.Instance is { } party && party.TableControllerIns.currentSlot >= CakeBoard.Cakes ? "the party"
        : PartyManager.Instance is { } table && table.TableControllerIns.cakePlateDetection is not null ? "cupcakes"
        : DecorRoomManager.Instance is { } decor && decor.LineBoardIns.slotDetection.Length > 0
            ? $"bunting {decor.LineBoardIns.currentLine + 1}"
        : "balloons";

    /// <summary>The first balloon has had two strokes of the pump.</summary>
    public static bool HalfBlown() => PumpBalloonManager.Instance is { CurrentBalloonOrder: 0, pump.pumpTime: 3 };

    /// <summary>The third balloon is on its way up, and the pump leaves.</summary>
    public static bool Leaving() =>
        Stage == "balloons" && PumpBalloonManager.Instance is { CurrentBalloonOrder: >= PumpBalloonManager.Balloons };

    /// <summary>Plays on until the room is back.</summary>
    public void Finish()
    {
        child.Release();
        child.Repeat(Move, until: () => Party.InRoom, within: Longest, what: "the party to end and the room to come back");
    }

    public void Move()
    {
        child.Release();
        if (!InParty) child.Frames(1);
        else if (Touchable(TakeAPictureScene.Instance?.doneBtn.Node) is { } done) child.Tap(done);
        else if (Touchable(TakeAPictureScene.Instance?.takePictureBtn.Node) is { } shutter) child.Tap(shutter);
        else if (Touchable(GameplayUIManager.Instance?.NextBtn.Node) is { } next) child.Tap(next);
        else if (Pump() is { } pump) Push(pump);
        else if (Flag() is var (flag, place)) Pull(flag, place);
        else if (Cupcake() is var (cake, plate)) Pull(cake, plate);
        else child.Frames(1);
    }

    static Node? Touchable(Node? node) => node is { ActiveInTree: true } && Child.CanTouch(node) ? node : null;

    static PumpController? Pump() =>
        PumpBalloonManager.Instance is { Pump: { isPumpable: true } pump } && Touchable(pump.interacArea.Node) is not null ? pump : null;

    static (Node, Node)? Flag()
    {
        if (DecorRoomManager.Instance is not { } decor || decor.LineBoardIns.slotDetection.Length == 0
            || decor.LineBoardIns.SlotTrans() is not { } place) return null;
        var wanted = decor.LineBoardIns.currentLine * DecorRoomManager.Places + place.SiblingIndex;
        return Nearest(decor.ObjBoardIns.ScrollBoard, wanted, DecorRoomManager.Flags) is { } flag ? (flag, place) : null;
    }

    static (Node, Node)? Cupcake()
    {
        if (PartyManager.Instance is not { } party
            || party.TableControllerIns is not { cakePlateDetection: not null, currentSlot: < CakeBoard.Cakes } table)
            return null;
        return Nearest(party.CakeBoardIns.scrollBoard, table.currentSlot, CakeBoard.Cakes) is { } cake ? (cake, table.cakePlateTrans)
            : null;
    }

    /// <summary>The item nearest the middle, one of the picture wanted if it can be reached: a child picks a different one each
    /// time.</summary>
    static Node? Nearest(YOQ.UIExtend.ScrollInfinityBase strip, int wanted, int kinds)
    {
        var reachable = strip.ListItem.Where(item => Touchable(item.Node) is not null).OrderBy(item => MathF.Abs(item.Node.Position.X))
            .ToList();
        return (reachable.FirstOrDefault(item => item.Order % kinds == wanted % kinds) ?? reachable.FirstOrDefault())?.Node;
    }

    void Push(PumpController pump)
    {
        var (top, bottom) = (Child.Where(pump.headRect.Children[0]), Child.Where(pump.headRect.Children[1]));
        child.Press(top);
        child.MoveTo(bottom + (bottom - top) * 0.6f);
        child.Release();
        child.Until(() => pump.isPumpable || !InParty || PumpBalloonManager.Instance!.CurrentBalloonOrder >= PumpBalloonManager.Balloons,
            what: "the pump to be ready again");
    }

    void Pull(Node item, Node place)
    {
        child.Press(item);
        child.MoveTo(child.Finger + (Child.Where(place) - child.Finger).Normalized * PullOut);
        child.Steer(item, place);
        child.Release();
        child.Frames(2);
    }
}
