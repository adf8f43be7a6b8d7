using Bramli.Services;
using Main;
using YOQ.Common;

namespace Bramli.App;

/// <summary>All that the app needs to know of a game.</summary>
/// <param name="Id">What analytics know it by.</param>
/// <param name="Name">Also the folder of its packages in the data folder.</param>
public sealed record GameEntry(int Id, string Name)
{
    /// <summary>Its picture on the Game tab, which is installed with the app.</summary>
    public required Func<Picture> Tile { get; init; }

    /// <summary>The first is the one that the tile leads to.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>File names on the package server. The first holds the first scene.</summary>
    public required IReadOnlyList<string> Packages { get; init; }

    /// <summary>Registers its templates and settings assets, and hooks what it needs to hear of the hub.</summary>
    public Action? RegisterResources { get; init; }

    /// <summary>
    /// The first thing at every entry to the hub: a game with a sound player of its own stops its music, then its sounds.
    /// </summary>
    public Action? Silence { get; init; }

    /// <summary>Later at every entry to the hub: a game destroys the managers of its own that have outlived its scenes.</summary>
    public Action? RemoveManagers { get; init; }

    /// <summary>
    /// What its tile loads it by: its first scene, after its packages, each fetched from the package server when missing.
    /// </summary>
    public LoadSceneEventChannelSO Channel => new()
    {
        NameGame = Name,
        SceneName = Scenes[0].Name,
        NameFile = Packages,
        UrlDownLoadAndroid = [.. Packages.Select(file => $"{Addresses.Packages}/{Uri.EscapeDataString(file)}")],
    };

    internal HubGame Install()
    {
        RegisterResources?.Invoke();
        if (Silence is { } silence) MainSceneManager.SilencingGames += silence;
        if (RemoveManagers is { } remove) MainSceneManager.RemovingGameManagers += remove;
        foreach (var scene in Scenes) Engine.Scenes.Register(scene);
        return new(Id, Tile, Channel);
    }
}
