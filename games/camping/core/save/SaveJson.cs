using YOQ.BinaryData;

namespace Pordel.Camping;

/// <summary>The indented JSON of the camping save.</summary>
static class SaveJson
{
    public static string Write(object record) => JsonTool.SerializeObject(record);

    public static T Read<T>(string text) => JsonTool.DeserializeObject<T>(text, keepDefaults: true);
}
