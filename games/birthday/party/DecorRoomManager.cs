using YOQ.Tutorial;

namespace korvane.birthday.PartyRoom;

/// <summary>The bunting stage: two lines of four flags, dragged from a strip.</summary>
public sealed class DecorRoomManager : Component
{
    public const int Flags = 8, Places = 4, Lines = 2;

    public required ObjBoard objBoard;
    public required LineBoard lineBoard;
    public required DecorPos decorPos;
    public required Picture[] decorSprites;

    public static DecorRoomManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<DecorRoomManager> instance = new();

    public ObjBoard ObjBoardIns => objBoard;
    public LineBoard LineBoardIns => lineBoard;
    public DecorPos DecorPosIns => decorPos;
    public Picture[] DecorSprites => decorSprites;

    public void Init()
    {
        objBoard.Init();
        lineBoard.Init();
        Manager.Instance!.PlayVoice_Decor();
    }

    /// <summary>From the strip to the first empty place; none once all are filled.</summary>
    public void StartTut()
    {
        if (lineBoard.SlotTrans() is { } place) TutorialManager.Instance.StartPointer(objBoard.Node.Position, place.Position, Gesture.Hold);
    }

    protected override void OnCreate() => Instance ??= this;
}
