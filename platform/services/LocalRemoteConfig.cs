using Bramli.Engine;

namespace Bramli.Services;

/// <summary>Remote configuration whose far end is the app's own settings.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> source) : IRemoteConfig
{
    const string StoredKey = "remote_config";

    Dictionary<string, string>? fetched;

    Dictionary<string, string> Active { get => field ??= Recall(); set; }

    public Task Fetch(TimeSpan cacheAge = default) => Background.Run(() => fetched = source.ToDictionary());

    public Task<bool> Activate()
    {
        if (fetched is not { } values || values.SequenceEqual(Active)) return Task.FromResult(false);
        Active = values;
        Stored.SetString(StoredKey, Json.Write(values));
        return Task.FromResult(true);
    }

    public string GetString(string key) => Active.GetValueOrDefault(key) ?? "";

    static Dictionary<string, string> Recall() =>
        Stored.Has(StoredKey) && Json.TryRead<Dictionary<string, string>>(Stored.GetString(StoredKey), out var kept) ? kept : [];
}
