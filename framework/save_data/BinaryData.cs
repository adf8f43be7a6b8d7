namespace YOQ.BinaryData;

/// <summary>The base of every save record. Its public fields are what is saved.</summary>
public abstract class BinaryData
{
    /// <summary>Fills a brand-new record with its start values.</summary>
    public abstract void SetupDefault();
}
