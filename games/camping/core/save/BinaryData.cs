namespace Camping;

/// <summary>The base of what a camping save file holds: one object whose one member is an array of one string.</summary>
public abstract class BinaryData
{
    /// <summary>The string that the file's array holds.</summary>
    public abstract string Text { get; set; }

    public abstract void SetupDefault();
}

/// <summary>The one object of the save file: the record's JSON in an array of one string.</summary>
public sealed class LocalData : BinaryData
{
    public string[] data = new string[1];

    public override string Text { get => data[0]; set => data[0] = value; }

    public override void SetupDefault() => data[0] = Pordel.Camping.SaveJson.Write(new UserData());
}
