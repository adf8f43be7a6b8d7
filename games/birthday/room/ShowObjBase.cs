namespace korvane.birthday.BirthdayRoom;

/// <summary>How a made item looks: in the room, and opened at the party.</summary>
public abstract class ShowObjBase : Component
{
    public abstract void Setup();
    public abstract void Open();
}
