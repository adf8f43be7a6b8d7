using Korvane.Handmade1;
using Main;

namespace Bramli.Tests.Handmade;

/// <summary>The monkey in the handmade houses: on the title, on the map, and in the garden house, the watermelon house, the windmill, the
/// ice house and the egg house at any of their steps.</summary>
public sealed class HandmadeFlow : MonkeyFlow
{
    // Of every round of seeds, so many stop on the map and the rest go into the level.
    const int MapStarts = 2, Rounds = 4;

    static int Islands => HandmadeGame.Levels.Count;

    IHousePlayer? player;
    LevelGameplayBase? playing;

    public override string Situation =>
        Scenes.ActiveName switch
        {
            HandmadeGame.HomeScreen => "title",
            HandmadeGame.MenuScreen => Dialog.Instance.IsOpenDialog ? "preview" : "map",
            HandmadeGame.Gameplay when GameplayManager.Instance?.currentLevelManager is { } level => level.currentSession == 0
                ? $"{level.Node.Name} intro"
                : GameplayManager.Instance.nextBtn.Node.ActiveInTree
                    ? $"{level.Node.Name} Next, after step {level.currentSession}"
                    : $"{level.Node.Name} step {level.currentSession}",
            _ => Scenes.ActiveName,
        };

    public override bool IsInGame => Scenes.ActiveName is HandmadeGame.HomeScreen or HandmadeGame.MenuScreen or HandmadeGame.Gameplay;

    public override void Begin(int seed)
    {
        Houses.Enter(Child);
        Houses.ToMap(Child);
        if (seed % Rounds < MapStarts) return;
        Houses.IntoLevel(Child, island: seed % Islands);
    }

    public override void PlayOn()
    {
        switch (Scenes.ActiveName)
        {
            case HandmadeGame.HomeScreen: Child.Tap("Play"); break;
            case HandmadeGame.MenuScreen when !Dialog.Instance.IsOpenDialog
                && Houses.OnMap:
                Houses.IntoLevel(Child, Dice.Game.Range(0, Islands)); break;
            case HandmadeGame.MenuScreen when Dialog.Instance.IsOpenDialog:
                Child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find(Dice.Pick(["Play", "Close"]))!);
                break;
            case HandmadeGame.Gameplay: Player().Act(); break;
            default: Child.Frames(1); break;
        }
    }

    public override void Finish()
    {
        // The monkey may have wandered off into the hub, into a video or into another game.
        if (!IsInGame)
        {
            GoHome();
            new HubPlayer(Child).LeaveVideo().OpenGame(HandmadeGame.Name);
            Child.SeeScene(HandmadeGame.HomeScreen);
        }
        Child.Repeat(() =>
        {
            Child.Release();
            if (Houses.InLevel) Houses.Player(Child).Finish();
            else if (Dialog.Instance.IsOpenDialog) Child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Close")!);
            else if (Houses.OnMap) Houses.IntoLevel(Child);
            else if (Scenes.ActiveName == HandmadeGame.HomeScreen) Child.Tap("Play");
            else Child.Frames(1);
        }, () => Houses.OnMap
            && (Houses.Record.level0.isPlayed || Houses.Record.level1.isPlayed || Houses.Record.level2.isPlayed
            || Houses.Record.level3.isPlayed || Houses.Record.level4.isPlayed || Houses.Record.level5.isPlayed)
            && !Dialog.Instance.IsOpenDialog, within: 300,
            what: "a house built");
        GoHome();
    }

    public override void GoHome() => Houses.GoHome(Child);

    // A player of the level that runs now; a new level gets a fresh one.
    IHousePlayer Player()
    {
        var level = GameplayManager.Instance?.currentLevelManager;
        if (player is null || level != playing) (player, playing) = (Houses.Player(Child), level);
        return player;
    }

    public override bool IsWayOut(Node touched) => touched.Name is "Back" or "Home";
}
