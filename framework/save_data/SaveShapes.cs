namespace YOQ.BinaryData;

/// <summary>
/// The fixed shapes of the save files: one object of a named class whose one member holds a record's indented JSON,
/// as a string or as an array of one string. A reader accepts its own shape only and creates no type that a file names.
/// The library that a file names is written but not checked, since older files name other ones. A game whose file has a
/// shape of its own holds that shape itself.
/// </summary>
public static class SaveShapes
{
    /// <summary>The hub's and the dentist's files: a <see cref="BinaryDataManager.StringData"/>.</summary>
    public static readonly Envelope StringData =
        new("Bramli.Framework", typeof(BinaryDataManager.StringData).FullName!, nameof(BinaryDataManager.StringData.St));
}
