/*
 * Builds the chair scene and wires its nodes into the Menu2 that it returns. The surgery holds the
 * chair, the doctor and the patients; the award, added later and switched off, lies over it until
 * Menu2 shows an earned medal.
 */
namespace vendix.dentist;

static class ChairLayout
{
    /// <summary>
    /// DentistGame.Layout finds the poster by this name to hand its image to MasterUI for the
    /// special theme.
    /// </summary>
    public const string Poster = "Poster";

    const float FloorY = -555;

    // The medal is shown at this multiple of its picture's size.
    const float AwardScale = 1.5f;

    /// <summary>
    /// Starts at scale 0 and without a picture: Menu2 chooses the picture by grade and wall place,
    /// then scales the copy up to 1.
    /// </summary>
    static readonly Template<Image> ShownMedal = new("Earned medal", medal =>
    {
        medal.Scaled(0).Attach(new Medal1());
        return medal.Attach(new Image());
    });

    /// <summary>The room around the dental chair, from the back to the front.</summary>
    public static Menu2 Fill(Node scene, GamePlay room)
    {
        var surgery = scene.Add("Surgery").Stretched();
        surgery.AddImage(Art.Chair.Surgery, touchable: true);
        surgery.AddImage(Art.Chair.Poster, at: (-700, 300), name: Poster);
        surgery.AddImage(Art.Chair.Lamp, at: (0, 0));
        var chair = surgery.AddImage(Art.Chair.DentalChair, at: (0, -215), name: "Chair").Node;
        var zelvo = FigureLayout.Zelvo(surgery, at: (770, -520), scale: 1.08f, play: "idle");
        var floor = surgery.Add("Floor");
        // Patients start at this point, and Menu2 uses its height for the landing and its X for
        // the run out.
        var exit = floor.Add("Exit", at: (-1400, FloorY));
        var patients = FigureLayout.Patients(floor, exit.AnchoredPosition, scale: 0.92f);

        var award = scene.Add("Award", active: false).Scaled(AwardScale);
        var curtain = award.Attach(new CanvasGroup());
        award.Attach(new FadeIn { group = curtain });
        // Undoes the award's scale: 1.5 × 1/1.5 = 1, so the backdrop and the medal case in it keep
        // their own size while the medal is enlarged.
        var party = award.AddImage(Art.Chair.Celebration).Scaled(1 / AwardScale).Node;
        var medalCase = party.AddImage(Art.Medals.MedalCase, at: (860, 200), name: "Medal button").Scaled(0).Node;
        award.AddSkeleton(Rigs.Chair.Glory, play: "shine");
        var stars = award.AddParticles(MedalLayout.Stars with { Burst = 24, Duration = 2, Speed = (350, 650), Scale = (0.5f, 0.9f) });
        var glitter = award.AddParticles(MedalLayout.Glitter with { Rate = 16, Duration = 2.5f, Area = (950, 950) });

        // With no level placed the first comparison is false. The award must be active as well as
        // opaque, since its alpha alone does not tell whether it is showing.
        surgery.Attach(new Backstage
        {
            group = surgery.Attach(new CanvasGroup()),
            isCovered = () => room.PlacedLevel?.LocalScale.X >= 1 || (award.Active && curtain.Alpha == 1),
        });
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
            btnMedal = medalCase,
            listsprMedal = Art.Medals.GoldSet,
            listsprMedalBronze = Art.Medals.BronzeSet,
            listsprMedalSilver = Art.Medals.SilverSet,
            par1 = stars,
            par2 = glitter,
        });
    }
}
