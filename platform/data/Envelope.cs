using System.Formats.Nrbf;

namespace Bramli.Engine;

/// <summary>
/// What a save file wraps its text in: an MS-NRBF stream of one object with one member, which is a string
/// or, with <paramref name="InArray"/>, an array of one string. Reading creates no type that the stream names.
/// </summary>
/// <param name="Library">Written into the stream, but not checked in reading: older files name other libraries.</param>
public sealed record Envelope(string Library, string Class, string Member, bool InArray = false)
{
    const int RootId = 1, LibraryId = 2, MemberId = 3, ElementId = 4;
    const byte StringType = 1, StringArrayType = 6;

    public byte[] Wrap(string text)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream); // Its strings are the format's own: a 7-bit length, then UTF-8.

        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        writer.Write(-1); // No header array.
        writer.Write(1); // Version 1.0.
        writer.Write(0);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write($"{Library}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(Class);
        writer.Write(1); // Members.
        writer.Write(Member);
        writer.Write(InArray ? StringArrayType : StringType);
        writer.Write(LibraryId);

        if (InArray)
        {
            Begin(SerializationRecordType.MemberReference, MemberId);
            Begin(SerializationRecordType.ArraySingleString, MemberId);
            writer.Write(1); // Elements.
        }
        Begin(SerializationRecordType.BinaryObjectString, InArray ? ElementId : MemberId);
        writer.Write(text);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();

        void Begin(SerializationRecordType record, int id)
        {
            writer.Write((byte)record);
            writer.Write(id);
        }
    }

    /// <exception cref="InvalidDataException">The bytes are anything but this envelope.</exception>
    public string Unwrap(byte[] bytes)
    {
        string? text;
        try { text = TextIn(NrbfDecoder.Decode(new MemoryStream(bytes))); }
        // The decoder answers rubbish with many kinds of exception.
        catch (Exception error) { throw new InvalidDataException("It is not a whole MS-NRBF stream.", error); }
        return text ?? throw new InvalidDataException($"It does not hold a {Class}.");
    }

    string? TextIn(SerializationRecord root)
    {
        if (root is not ClassRecord record || record.TypeName.FullName != Class || !record.MemberNames.SequenceEqual([Member])) return null;
        if (!InArray) return record.GetRawValue(Member) as string;
        return record.GetRawValue(Member) is SZArrayRecord<string> { Length: 1 } array ? array.GetArray()[0] : null;
    }
}
