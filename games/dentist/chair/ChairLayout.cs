using YOQ.Common;

namespace vendix.dentist;

static class ChairLayout
{
    public const string Poster = "Poster";

    const float FloorY = -555;

    static readonly Template<Image> ShownMedal = new("Earned medal", medal =>
    {
        medal.Scaled(0).Attach(new Medal1());
        return medal.Attach(new Image());
    });

    /// <summary>The room around the dental chair, from the back to the front.</summary>
    public static Menu2 Fill(Node scene, GamePlay room)
    {
        scene.Attach(new Backstage { group = scene.Attach(new CanvasGroup()), isCovered = () => room.PlacedLevel?.LocalScale.X >= 1 });
        scene.AddImage(Art.Chair.Surgery, touchable: true);
        scene.AddImage(Art.Chair.Poster, at: (-800, 300), name: Poster);
        scene.AddImage(Art.Chair.Lamp, at: (0, 0));
        var chair = scene.AddImage(Art.Chair.DentalChair, at: (0, -215), name: "Chair").Node;
        var zelvo = FigureLayout.Zelvo(scene, at: (770, -520), scale: 1.08f, play: "idle");
        var floor = scene.Add("Floor");
        var exit = floor.Add("Exit", at: (-1400, FloorY));
        var patients = FigureLayout.Patients(floor, exit.AnchoredPosition, scale: 0.92f);

        var award = scene.AddSheet("Award", Palette.Ink.WithAlpha(0.6f)).Hidden().Node;
        award.AddSkeleton(Rigs.Chair.Glory, play: "shine");
        var stars = award.AddParticles(MedalLayout.Stars with { Burst = 24, Duration = 2, Speed = (350, 650), Scale = (0.5f, 0.9f) });
        var glitter = award.AddParticles(MedalLayout.Glitter with { Rate = 16, Duration = 2.5f, Area = (950, 950) });

        return scene.Attach(new Menu2
        {
            listCharacters = patients,
            chair = chair,
            characterPar = floor,
            zelvo = zelvo,
            pos = exit,
            gamePlay = room,
            backgr = award,
            medal = ShownMedal,
            btnMedal = scene.AddImage(Art.Medals.MedalCase, at: (900, 430), name: "Medal button").Scaled(0).Node,
            listsprMedal = Art.Medals.GoldSet,
            listsprMedalBronze = Art.Medals.BronzeSet,
            listsprMedalSilver = Art.Medals.SilverSet,
            par1 = stars,
            par2 = glitter,
        });
    }
}
