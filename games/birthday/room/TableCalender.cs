namespace korvane.birthday.BirthdayRoom;

/// <summary>The little calendar on the table, and the table's places for the made items.</summary>
public sealed class TableCalender : Component
{
    public required Node calenderObj;
    public required Image calenderImage;

    /// <summary>By slot 0 to 2.</summary>
    public required Node[] objPos;

    public static TableCalender? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<TableCalender> instance = new();

    public Node[] ObjPos => objPos;
    public Node CalenderObj => calenderObj;

    public void ChangeImage(Character character)
    {
        calenderImage.Picture = GameSources.Instance.ListCharacterSources[(int)character].characterAva;
        calenderImage.SetNativeSize();
    }

    public void HideCalender() => calenderObj.Active = false;

    protected override void OnCreate() => Instance ??= this;
}
