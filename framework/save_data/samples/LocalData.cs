/*
 * Holds the values that DataManagerSample loads and saves; the properties read and write the same
 * public fields.
 */
namespace YOQ.BinaryData;

/// <summary>The sample's save record.</summary>
public sealed class LocalData : BinaryData
{
    public bool sampleBool;
    public int sampleInt;
    public string? sampleString;

    public bool SampleBool { get => sampleBool; set => sampleBool = value; }
    public int SampleInt { get => sampleInt; set => sampleInt = value; }
    public string? SampleString { get => sampleString; set => sampleString = value; }

    /// <summary>
    /// Runs when the save file is missing or damaged, not after a successful read.
    /// </summary>
    public override void SetupDefault() => (sampleBool, sampleInt, sampleString) = (true, 10, "test");
}
