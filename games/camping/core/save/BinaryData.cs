namespace Camping;

/// <summary>The base of what the camping's save file holds: one object, filled anew by <see cref="SetupDefault"/>.</summary>
public abstract class BinaryData
{
    public abstract void SetupDefault();

    /// <summary>The text that the file's one member holds.</summary>
    protected internal abstract string Saved { get; set; }
}

/// <summary>The camping's save file: an array of one string, the record's indented JSON.</summary>
public sealed class LocalData : BinaryData
{
    /// <summary>The file's shape: a <c>LocalData</c> whose string array <c>data</c> holds the record.</summary>
    public static readonly Envelope Shape = new("Bramli.Camping", "Camping.LocalData", "data", InArray: true);

    public string[] data = new string[1];

    public override void SetupDefault() => data[0] = YOQ.BinaryData.JsonTool.SerializeObject(new UserData());

    protected internal override string Saved { get => data[0] ?? ""; set => data[0] = value; }
}
