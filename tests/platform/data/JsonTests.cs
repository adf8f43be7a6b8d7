/*
 * Pins how Json maps a class to a record through its fields: what is written for nulls, how
 * missing or mistyped values are read, and which texts TryRead turns down by returning false.
 */
namespace Bramli.Tests;

public class JsonTests
{
    public class Base { public int first = 1; }

    public class Sample : Base
    {
        public string? text;
        public List<int>? list;
        public Vec2 place;
        public Base? inner = new();
        /// <summary>
        /// Computed, with no field behind it, so it is absent from the text expected below.
        /// </summary>
        public int Twice => first * 2;
    }

    [Fact]
    public void A_record_is_its_fields_in_declaration_order() =>
        Assert.Equal("""{"first":1,"text":"","list":[],"place":{"X":0.5,"Y":2},"inner":{"first":1}}""",
            Json.Write(new Sample { place = new(0.5f, 2) }));

    [Fact]
    public void Reading_zeroes_or_keeps_what_is_missing_and_is_lenient_about_numbers()
    {
        // Leaves out first and inner, whose initialisers give 1 and a new Base: a plain read
        // yields 0 and null instead, while keepDefaults leaves them standing.
        const string Text = """{"text":200,"list":["7"],"place":{"Y":2},"unknown":{"a":[]}}""";
        var (zeroed, kept) = (Json.Read<Sample>(Text), Json.Read<Sample>(Text, keepDefaults: true));

        Assert.Equal((0, "200", 7, new Vec2(0, 2), null), (zeroed.first, zeroed.text, zeroed.list![0], zeroed.place, zeroed.inner));
        Assert.Equal((1, 1), (kept.first, kept.inner!.first));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("<html>")]
    [InlineData("""{"text":{}}""")]
    [InlineData("""{"text":"\ud800"}""")]
    [InlineData("""{"first":1e99}""")]
    public void Rubbish_is_no_record(string text) => Assert.False(Json.TryRead<Sample>(text, out _));
}
