/*
 * Wraps text with Envelope and reads it back through both Unwrap and .NET's own NrbfDecoder, then
 * holds Unwrap to a single exception, InvalidDataException, for other shapes and damaged bytes.
 */
using System.Formats.Nrbf;
using CsCheck;

namespace Bramli.Tests;

public class EnvelopeTests
{
    static readonly Envelope plain = new("Library", "Game.Save", "data"), inArray = plain with { InArray = true };

    [Fact]
    public void An_array_envelope_is_a_standard_stream_whatever_library_it_names()
    {
        // The tooth takes four bytes in UTF-8, and the 312 bytes in all need a length prefix of
        // two bytes, which a short text would not try.
        var text = "Bramli 🦷 " + new string('x', 300);
        var bytes = (inArray with { Library = "Older" }).Wrap(text);

        var array = (SZArrayRecord<string>)NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).GetArrayRecord("data")!;
        Assert.Equal(text, Assert.Single(array.GetArray()));
        Assert.Equal(text, inArray.Unwrap(bytes));
    }

    [Fact]
    public void Only_the_one_shape_is_read()
    {
        foreach (var other in new[] { inArray, plain with { Class = "System.Diagnostics.Process" }, plain with { Member = "other" } })
            Assert.Throws<InvalidDataException>(() => plain.Unwrap(other.Wrap("{}")));
    }

    [Fact]
    public void A_changed_byte_gives_text_or_the_one_exception()
    {
        var length = inArray.Wrap("{}").Length;
        Gen.Select(Gen.Int[0, length - 1], Gen.Byte).Sample((at, value) =>
        {
            var bytes = inArray.Wrap("{}");
            // The value may equal the byte already there, so a successful read is allowed too.
            bytes[at] = value;
            return Record.Exception(() => inArray.Unwrap(bytes)) is null or InvalidDataException;
        }, iter: 500, threads: 1);
    }
}
