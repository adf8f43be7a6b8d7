using brimo.fixschool;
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
        new(Id: 3, "School")
        {
            Tile = () => AppArt.Tiles.School,
            Scenes = [FixSchoolGame.Scene],
            Packages = ["fix_school.zip"],
            RegisterResources = FixSchoolGame.RegisterResources,
        },
    ];
}
