using Belmira.PreK;
using brimo.fixschool;
using korvane.birthday;
using Korvane.Handmade1;
using Pordel.Camping;
using vendix.dentist;

namespace Bramli.App;

/// <summary>
/// The games, in the order of their tiles: one record each, every field taken from the game itself. A game joins the app by an
/// entry here; the channel that its tile loads by is made of its name, scenes and packages (<see cref="GameEntry.Channel"/>).
/// </summary>
static class Games
{
    public static IReadOnlyList<GameEntry> All =>
    [
        new(Id: 1, DentistGame.Name)
        {
            Tile = () => AppArt.Tiles.Dentist, Scenes = DentistGame.Scenes, Packages = DentistGame.Packages,
            RegisterResources = DentistGame.RegisterResources,
        },
        new(Id: 2, BirthdayGame.Name)
        {
            Tile = () => AppArt.Tiles.Birthday, Scenes = BirthdayGame.Scenes, Packages = BirthdayGame.Packages,
            RegisterResources = BirthdayGame.RegisterResources,
        },
        new(Id: 3, FixSchoolGame.Name)
        {
            Tile = () => AppArt.Tiles.School, Scenes = FixSchoolGame.Scenes, Packages = FixSchoolGame.Packages,
            RegisterResources = FixSchoolGame.RegisterResources,
        },
        new(Id: 4, HandmadeGame.Name)
        {
            Tile = () => AppArt.Tiles.Handmade, Scenes = HandmadeGame.Scenes, Packages = HandmadeGame.Packages,
            RegisterResources = HandmadeGame.RegisterResources, Silence = HandmadeGame.Silence,
        },
        new(Id: 5, CampingGame.Name)
        {
            Tile = () => AppArt.Tiles.Camping, Scenes = CampingGame.Scenes, Packages = CampingGame.Packages,
            RegisterResources = CampingGame.RegisterResources,
        },
        new(Id: 6, PreKGame.Name)
        {
            Tile = () => AppArt.Tiles.Prek, Scenes = PreKGame.Scenes, Packages = PreKGame.Packages,
            Silence = PreKGame.Silence, RemoveManagers = PreKGame.RemoveManagers,
        },
    ];
}
