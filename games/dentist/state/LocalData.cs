using YOQ.BinaryData;

namespace vendix.dentist;

/// <summary>The save record. Its fields' names and order are those in the file.</summary>
public sealed class LocalData : BinaryData
{
    public int count;
    public bool a;
    public int count3game;
    public int point;

    /// <summary>How many treated patients have come back to the reception.</summary>
    public int Count3game { get => count3game; set => count3game = value; }

    public int Point { get => point; set => point = value; }

    public override void SetupDefault() { }
}
