using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

public class HandmadeTour
{
    [Tour("handmade", order: 1)]
    public void From_the_title_to_the_garden_house() => Play.App(child =>
    {
        Houses.Enter(child);
        child.Wait(1);
        child.Picture("Title");
        child.Tap("Play");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Picture("Map scrolling");
        child.Until(() => !MenuUIManager.Instance!.blockArea.Active);
        child.Picture("Map");
        child.Tap(MenuUIManager.Instance!.levelViews[0]._btn.Node);
        child.Wait(0.6f);
        child.Picture("Preview");
        child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        child.Until(() => Houses.InLevel);
        child.Wait(1);
        child.Picture("Running in");
        child.Wait(3.2f);
        child.Picture("Dreaming of the house");
        child.Wait(3.6f);
        child.Picture("Curtain");
        child.Until(() => GameplayManager.Instance!.Level.gameplayObj is Korvane.Handmade1.Level0.Lv0_Gameplay { styleDoorList.ActiveInTree: true });
        child.Wait(1);
        child.Picture("Doors");

        var player = new GardenHousePlayer(child);
        var shots = new HashSet<string>();
        child.Repeat(() =>
        {
            player.Act();
            var steps = (Korvane.Handmade1.Level0.Lv0_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
            Shot(steps.dialogMiniGames.minigame0.holdable, "Wrench");
            Shot(steps.dialogMiniGames.minigame1.clickable, "Hammer");
            Shot(steps.styleWindowList.ActiveInTree && !steps.dialogMiniGames.obj.Active, "Windows");
            Shot(steps.flowerList.ActiveInTree, "Flowers");
            Shot(steps.mushroomList.ActiveInTree, "Mushrooms");
            Shot(steps.decorList.ActiveInTree && steps.house!.decorsArea.Children.Any(spot => spot.Children.Count > 0), "Lights");
        }, () => player.IsDone, within: 240);
        child.Wait(1.6f);
        child.Picture("Photo");
        child.Until(() => Houses.OnMap && !Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any());
        child.Wait(0.5f);
        child.Picture("The house on the map");

        void Shot(bool now, string title)
        {
            if (now && shots.Add(title)) child.Picture(title);
        }
    });
}
