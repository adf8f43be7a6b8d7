namespace Bramli.Services;

/// <summary>Values that can change without a new release. Fetched values count once activated, and then in later runs too.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks for the values, unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    Task Fetch(TimeSpan cacheAge = default);

    /// <summary>True when that changed anything.</summary>
    Task<bool> Activate();

    /// <summary>Empty for a key that was never activated.</summary>
    string GetString(string key);

    /// <summary>0 for a value that is no whole number.</summary>
    long GetLong(string key) => long.TryParse(GetString(key), out var number) ? number : 0;
}
