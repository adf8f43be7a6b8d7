using brimo.fixschool._Game.Scripts.Global.LoadScene;

namespace brimo.fixschool;

/// <summary>The loading mask: a toolbox-blue cover with three turning gears and a bar that fills.</summary>
public static class MaskLayout
{
    const float BarY = -300;

    public static LoadSceneFake Add(Node canvas, Image fade)
    {
        var mask = canvas.Add("Mask").Stretched();
        var group = mask.Attach(new CanvasGroup { Alpha = 0, BlocksTouches = false, FadesAsOne = true });
        // A loader: in front of the whole scene, a figure brought forward for its thanks included.
        mask.Attach(new Sorting { Layer = Layer.Loader });
        mask.AddImage(Art.Menu.MaskCover);
        Image[] gears =
        [
            mask.AddImage(Art.Menu.GearBig, at: (-150, 90), name: "Gear 0"),
            mask.AddImage(Art.Menu.GearSmall, at: (95, 215), name: "Gear 1"),
            mask.AddImage(Art.Menu.GearMiddle, at: (150, -15), name: "Gear 2"),
        ];
        mask.AddImage(Art.Menu.BarTrack, at: (0, BarY));
        var fill = mask.AddImage(Art.Menu.BarFill, at: (0, BarY), name: "Fill");
        fill.FillFrom = FillFrom.Left;
        fill.Fill = 0;
        return mask.Attach(new LoadSceneFake { _load = fade, _canvasGroup = group, _fill = fill, _banhRang = [.. gears] });
    }
}
