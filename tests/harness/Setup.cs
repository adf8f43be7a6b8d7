using Bramli.App;

namespace Bramli.Tests;

/// <summary>How a run begins, where that differs from the usual.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>Give two runs the same <see cref="TempFolder"/> to restart the app. By default each has an empty one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the local server serves, in place of the app's own content.</summary>
    public string? Served { get; init; }

    public Func<Settings, Settings>? Settings { get; init; }

    /// <summary>Games whose tiles the hub shows besides those of the app.</summary>
    public IReadOnlyList<GameEntry> Games { get; init; } = [];
}
