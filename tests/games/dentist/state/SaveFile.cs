/*
 * Turns the save file into JSON text and back, with Envelope handling the binary wrapping, so
 * tests can plant a record or inspect one.
 */
using System.Text.Json.Nodes;
using YOQ.BinaryData;

namespace Bramli.Tests.Dentist;

/// <summary>The dentist's save in a data folder, as compact JSON.</summary>
static class SaveFile
{
    public const string Name = "dentist_data.yoq";

    static readonly Envelope Envelope = new("Bramli.Framework", typeof(BinaryDataManager.StringData).FullName!, "St");

    public static string Read(TempFolder folder) => Read(Path.Combine(folder.Path, Name));
    /// <summary>
    /// Parsing and printing again drops any whitespace, so tests can search for exact fragments.
    /// </summary>
    public static string Read(string path) => JsonNode.Parse(Envelope.Unwrap(File.ReadAllBytes(path)))!.ToJsonString();
    public static void Write(TempFolder folder, string json) => File.WriteAllBytes(Path.Combine(folder.Path, Name), Envelope.Wrap(json));
}
