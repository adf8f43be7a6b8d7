namespace korvane.birthday.PartyRoom;

/// <summary>Where the two finished lines hang in the room, with their scale and turn.</summary>
public sealed class DecorPos : Component
{
    public required Node[] pos;

    public Node[] Pos => pos;
}
