using Korvane.Handmade1.Content;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1;

/// <summary>
/// Builds the paint gun's props for a level: the paint layer over the house, the gun with its tank, the close-up of
/// the open tank, and the board of scoops. A level says where its house is painted and where the gun waits.
/// </summary>
public static class PaintGunLayout
{
    static readonly Vec2 TankAt = (30, 110), WindowAt = (30, 127), NozzleAt = (-255, -25), SprayAt = (-400, -25), GripAt = (-230, 40);
    static readonly Vec2 CloseUpAt = (80, -110), LidClosed = (80, 100), LidLifted = (80, 330), LidAside = (320, 140);
    static readonly Vec2 PourFrom = (190, 290), PourAt = (190, 10);
    const float ScoopSize = 0.9f;

    /// <summary>The scoops of the palette's paints, in the order of <see cref="Paints"/>.</summary>
    public static Picture[] Scoops => Art.Kit.PaintScoopSet;

    /// <summary>Pink, sky blue, green, yellow, purple and orange, one for each scoop.</summary>
    public static Color[] Paints { get; } = [Palette.Pink, Palette.Sky, Palette.Green, Palette.Yellow, Palette.Purple, Palette.Orange];

    /// <summary>
    /// Builds the props under <paramref name="holder"/> and hands them to <paramref name="step"/>.
    /// </summary>
    /// <param name="paintAt">Where the house's painted picture lies, in the holder's units.</param>
    /// <param name="painted">The painted house, one picture for each scoop.</param>
    /// <param name="scoops">Which of the palette's scoops the list offers, three of them.</param>
    public static T Build<T>(T step, Node holder, Vec2 paintAt, Picture[] painted, float brushRadius, Vec2 gunFrom, Vec2 gunRest,
        Vec2 listAt, int[] scoops) where T : PaintGunStep
    {
        var layer = holder.Add("Paint layer", at: paintAt);
        var cards = painted.Select((picture, k) => layer.AddScratchCard(picture, brushRadius, name: $"Paint {k}")).ToArray();

        var places = holder.Add("Gun places");
        places.Add("Off stage", at: gunFrom);
        places.Add("Resting", at: gunRest);
        var gun = holder.Add("Paint gun", at: gunFrom);
        gun.AddImage(Art.Kit.Gun, name: "Gun picture");
        gun.AddImage(Art.Kit.GunTank, at: TankAt, name: "Tank");
        var window = gun.AddImage(Art.Kit.GunPaint, at: WindowAt, name: "Paint in the tank");
        var nozzle = gun.Add("Nozzle", at: NozzleAt);
        var spot = gun.AddImage(Art.Kit.SpraySpot, at: SprayAt, name: "Spray spot").Node;
        var grip = gun.Add("Hint grip", at: GripAt);
        var trigger = gun.AddTouchArea(560, 460, at: (-20, 40));
        var marker = holder.Add("Panel opens from", at: gunRest + TankAt);

        var panel = holder.Add("Tank panel");
        panel.AddImage(L0.WorkBoard);
        panel.AddImage(Art.Kit.TankClose, at: CloseUpAt, name: "Open tank");
        var pour = panel.AddImage(Art.Kit.PaintPour1, at: PourAt, name: "Pouring paint");
        var lid = panel.Add("Lid", at: LidClosed);
        lid.AddImage(Art.Kit.TankLid);
        var shine = lid.AddImage(Art.Kit.LidShine, name: "Shine").Node;
        var lidPlaces = panel.Add("Lid places");
        foreach (var (k, at) in ((Vec2[])[LidClosed, LidLifted, LidAside]).Index()) lidPlaces.Add($"Lid {k}", at: at);
        var pourPlaces = panel.Add("Pour places");
        pourPlaces.Add("Pour from", at: PourFrom);

        var offered = scoops.Select(k => Scoops[k]).ToArray();
        var (list, options, _) = LevelLayouts.OptionList(holder, "Paints", listAt, offered, ScoopSize);

        (step.session, step.w_paintGunTrans, step.w_paintGunTrigger, step.w_waterImage) = (holder, gun, trigger, window);
        (step.w_openDialogPos, step.w_paintGunEffect, step.w_sprayPoint, step.w_paintImage, step.w_paintCards) = (marker, nozzle, spot,
            layer, cards);
        (step.w_paintGuntPos, step.frameBg, step.m_waterImage, step.m_headTrans, step.m_headImageTrans) = (places, panel, pour, lid, shine);
        (step.m_headPos, step.m_paintShovelPos, step.listPaintColor, step.listPaintOp) = (lidPlaces, pourPlaces, list, options);
        step.w_hintGrip = grip;
        step.paints = [.. scoops.Select(k => Paints[k])];
        (step.shovels, step.waterAnim) = (offered, Art.Kit.PaintPourSet);
        return step;
    }
}
