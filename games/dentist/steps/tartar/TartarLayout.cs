/*
 * Builds the scaling step: four teeth, each with a lump of tartar and its eight crumbs, and the
 * scaler that works on them. Add lays the teeth under the level's root, then creates the step and
 * gives it the teeth, the lumps and the tool. Lump and Crumb build what TarTar later shrinks and
 * sheds, so the crumb places must number two for each of its four stages.
 */
using vendix.dentist.Tar;
using YOQ.Common;

namespace vendix.dentist;

static class TartarLayout
{
    /// <summary>
    /// The tip node, both emitters and the figure share this offset, so mist and chips leave from
    /// where the figure is placed.
    /// </summary>
    static readonly Vec2 Tip = (-36, 24);

    // Larger than the tooth that is seen. No two of the four are neighbours.
    static readonly Vec2 Reach = (220, 230);
    static readonly Vec2[] Places = [Face.UpperPlaces[3], Face.UpperPlaces[1], Face.LowerPlaces[2], Face.LowerPlaces[4]];

    // Those that are shed first lie at the rim, clear of the lump's face.
    static readonly Vec2[] CrumbPlaces = [(-48, 56), (50, 50), (46, -56), (-54, -2), (-42, -56), (-2, 34), (54, -4), (0, -24)];

    static ParticleEffect Mist => new(SharedArt.Sparkles.Dot)
    {
        Rate = 30, Life = (0.25f, 0.4f), Speed = (160, 300), Scale = (0.2f, 0.4f), Colors = [Palette.Sky, Color.White],
    };

    static ParticleEffect Chips => new(Art.Tartar.Chip)
    {
        Rate = 14, Life = (0.4f, 0.6f), Speed = (300, 520), Direction = (30, 170), Gravity = 2000, Scale = (0.6f, 1.1f), Spin = (-500, 500),
    };

    public static Step2TarTar Add(Treatment level)
    {
        // Outside the step, since the crumbs stay on the teeth until they are rinsed away.
        var teeth = level.Root.Add("Tartar teeth");
        // Lump i sits on tooth i, so the two lists given to the step run in the same order.
        List<TarTar> lumps = [.. Places.Select((at, i) => Lump(teeth.Add($"Tartar tooth {i + 1}", at, Reach), i))];

        var step = level.AddStep("Scaling");
        return step.Attach(new Step2TarTar
        {
            hand = level.Tray,
            tartarMachine = Scaler(step),
            listTooth = [.. teeth.Children],
            listTarTar = lumps,
        });
    }

    /// <summary>
    /// The lump is added before its crumbs, which keeps it the first child of its tooth, as TarTar
    /// expects.
    /// </summary>
    static TarTar Lump(Node tooth, int index)
    {
        var image = tooth.AddImage(Art.Tartar.Lump, name: $"Lump {index + 1}").Hidden();
        if (index % 2 == 1) image.Mirrored();
        image.Node.Attach(new FadeIn { group = image.Node.Attach(new CanvasGroup()) });
        return image.Node.Attach(new TarTar
        {
            image = image,
            sps = Art.Tartar.WornSet,
            listCrumps = [.. CrumbPlaces.Select((at, i) => Crumb(tooth, at, index + i))],
        });
    }

    static Crumbs Crumb(Node tooth, Vec2 at, int kind)
    {
        // Kind varies shape and turn between neighbours: crumb 3 of the lump with index 1 has kind
        // 4 and is turned by 268.
        var image = tooth.AddImage(Art.Tartar.CrumbSet[kind % Art.Tartar.CrumbSet.Length], at, "Crumb").Turned(kind * 67).Hidden();
        // TarTar switches the crumb on and fades it to 1; starting at 1, it would pop in at once.
        image.Alpha = 0;
        return image.Node.Attach(new Crumbs { image = image });
    }

    static TartarMachine Scaler(Node step)
    {
        var scaler = step.Add("Scaler", active: false);
        scaler.Add("Tip", Tip);
        var mist = scaler.AddParticles(Mist, Tip);
        var chips = scaler.AddParticles(Chips, Tip);
        var figure = scaler.AddSkeleton(Rigs.Tartar.Scaler, Tip, play: "idle");
        return scaler.Attach(new TartarMachine
        {
            eventTrigger = scaler.AddTouchArea(340, 700, at: (0, -130)),
            particle = mist,
            particle2 = chips,
            anim = figure.Animated<TarTarMachineAnim>(),
        });
    }
}
