using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Bramli.Engine;

/// <summary>
/// Records as compact JSON: their public fields, in declaration order, a base class's first. Unknown keys are ignored.
/// A number may come as text and text as a number, since servers are not always sure which they send.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Zeroing = Options(keepDefaults: false), Keeping = Options(keepDefaults: true);

    /// <summary>
    /// Learns kinds of record off the main thread, with the records that their lists hold. Otherwise the first of each costs its frame
    /// some ten milliseconds, and the first that fills a list of records compiles their fields' setters in its frame.
    /// </summary>
    public static void Prepare(params Type[] kinds) => Background.Run(() =>
    {
        foreach (var kind in kinds.Concat(kinds.SelectMany(Listed)).Distinct())
            JsonSerializer.Deserialize(Write(RuntimeHelpers.GetUninitializedObject(kind)), kind, Zeroing);
    });

    // The kinds of record in a record's arrays and lists.
    static IEnumerable<Type> Listed(Type kind) => kind.GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(field => field.FieldType is { IsArray: true } array ? array.GetElementType()
            : field.FieldType is { IsGenericType: true } list && list.GetGenericTypeDefinition() == typeof(List<>)
                ? list.GetGenericArguments()[0]
                : null)
        .OfType<Type>().Where(type => type.IsClass && type != typeof(string));

    /// <summary>Absent text and absent lists are written as empty ones.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Zeroing);

    /// <summary>A missing key leaves its field zero or null; with <paramref name="keepDefaults"/>, as the constructor set it.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text, bool keepDefaults = false) =>
        JsonSerializer.Deserialize<T>(text, keepDefaults ? Keeping : Zeroing) ?? throw new JsonException("The JSON holds no record.");

    /// <summary>Like <see cref="Read"/>, but false for text that is not such a record.</summary>
    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T record, bool keepDefaults = false)
    {
        try
        {
            record = Read<T>(text ?? "", keepDefaults);
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    static JsonSerializerOptions Options(bool keepDefaults) => new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // The text is never put into a web page.
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new LenientText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { type => KeepFieldsOnly(type, keepDefaults) } },
    };

    static void KeepFieldsOnly(JsonTypeInfo type, bool keepDefaults)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        if (!keepDefaults || type.CreateObject is null) type.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type.Type);
        foreach (var member in type.Properties.ToArray())
        {
            member.IsRequired = false;
            if (member.Get is { } get && EmptyList(member.PropertyType) is { } empty) member.Get = owner => get(owner) ?? empty;
            if (member.AttributeProvider is FieldInfo field) member.Order = Depth(field.DeclaringType);
            else if (!type.Type.IsValueType || member.Set is null) type.Properties.Remove(member); // A Vec2 keeps its X and Y.
        }
    }

    static object? EmptyList(Type type) =>
        type.IsSZArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? Activator.CreateInstance(type)
        : null;

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    sealed class LenientText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
