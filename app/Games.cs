using Belmira.PreK;
using brimo.fixschool;
using korvane.birthday;
using Korvane.Handmade1;
using Main;
using Pordel.Camping;
using vendix.dentist;

namespace Bramli.App;

/// <summary>The games, in the order of their tiles. A game joins the app by an entry here.</summary>
static class Games
{
    public static IReadOnlyList<GameEntry> All =>
    [
        new(Id: 1, "Dentist")
        {
            Tile = () => AppArt.Tiles.Dentist,
            Scenes = [DentistGame.Scene],
            Packages = ["dentist.zip"],
            RegisterResources = DentistGame.RegisterResources,
        },
        new(Id: 2, SceneChange.GameName)
        {
            Tile = () => AppArt.Tiles.Birthday,
            Scenes = BirthdayGame.Scenes,
            Packages = BirthdayGame.Packages,
            RegisterResources = BirthdayGame.RegisterResources,
        },
        new(Id: 3, "School")
        {
            Tile = () => AppArt.Tiles.School,
            Scenes = [FixSchoolGame.Scene],
            Packages = ["fix_school.zip"],
            RegisterResources = FixSchoolGame.RegisterResources,
        },
        new(Id: 4, HandmadeGame.Name)
        {
            Tile = () => AppArt.Tiles.Handmade,
            Scenes = [HandmadeGame.Home, HandmadeGame.Menu, HandmadeGame.Play],
            Packages = HandmadeGame.Packages,
            RegisterResources = () =>
            {
                HandmadeGame.RegisterResources();
                MainSceneManager.SilencingGames += HandmadeGame.Silence;
            },
        },
        new(Id: 5, CampingGame.Name)
        {
            Tile = () => AppArt.Tiles.Camping,
            Scenes = [CampingGame.Intro, CampingGame.Gameplay],
            Packages = [CampingGame.IntroPackage + ".zip", CampingGame.GameplayPackage + ".zip"],
            RegisterResources = CampingGame.RegisterResources,
        },
        new(Id: 6, PreKGame.Name)
        {
            Tile = () => AppArt.Tiles.Prek,
            Scenes = PreKGame.Scenes,
            Packages = PreKGame.Packages,
            RegisterResources = () =>
            {
                MainSceneManager.SilencingGames += PreKGame.Silence;
                MainSceneManager.RemovingGameManagers += PreKGame.RemoveManagers;
            },
        },
    ];
}
