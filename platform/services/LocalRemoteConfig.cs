/*
 * Fetch copies the source in the background, and only Activate makes that copy current and stores
 * it for later runs. Until then GetString answers from the earlier values.
 */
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
        if (fetched is not { } values || IsSame(values, Active)) return Task.FromResult(false);
        // The whole set is replaced, so a key that the source no longer has reads as empty
        // afterwards.
        Active = values;
        Stored.SetString(StoredKey, Json.Write(values));
        return Task.FromResult(true);
    }

    public string GetString(string key) => Active.GetValueOrDefault(key) ?? "";

    // Key by key, whatever the order in which either was filled.
    static bool IsSame(Dictionary<string, string> a, Dictionary<string, string> b)
    {
        // Needed because the loop looks only at the keys of a: {x=1} would otherwise equal {x=1,
        // y=2}.
        if (a.Count != b.Count) return false;
        foreach (var (key, value) in a)
            if (!b.TryGetValue(key, out var other) || other != value) return false;
        return true;
    }

    static Dictionary<string, string> Recall() =>
        Stored.Has(StoredKey) && Json.TryRead<Dictionary<string, string>>(Stored.GetString(StoredKey), out var kept) ? kept : [];
}
