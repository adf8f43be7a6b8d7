namespace korvane.birthday;

static class PufferLayout
{
    /// <summary>The puffer, parked off screen on the right, with its nozzle on a hose from a tank that stays put.</summary>
    public static MakeGifts_PuffPaper Add(Node stage)
    {
        var tank = stage.Add("Paper tank", at: (880, -260));
        tank.AddImage(Art.Gifts.Puffer);
        var hoseEnd = tank.Add("Hose start", at: (0, 200));

        var hose = stage.Add("Hose");
        var line = hose.AddLine("Hose line", Color.Hex(0x3aa78c), width: 34);
        var drag = GiftsLayout.Draggable(stage, "Puffer", Art.Gifts.Nozzle, at: (1600, 150));
        // The point tested against the box is the one that the hint taps, so that the nozzle held over the box fills it.
        var tip = drag.Node.Add("Nozzle tip");
        var paper = drag.Node.AddParticles(BirthdayEffects.Paper, at: (0, -110));
        var hoseTop = drag.Node.Add("Hose end", at: (0, 110));
        return stage.Attach(new MakeGifts_PuffPaper
        {
            machine = drag,
            machineImage = drag.Node.Get<Image>(),
            detectPos = tip,
            hidePos = stage.Add("Puffer hidden", at: (1600, 150)),
            showPos = stage.Add("Puffer shown", at: (560, 200)),
            eff = paper,
            line = hose.Attach(new MakeGifts_Line { line = line, pos0 = hoseEnd, pos1 = hoseTop }),
            station = tank,
            stationShown = stage.Add("Tank shown", at: (880, -260)),
            stationHidden = stage.Add("Tank hidden", at: (1700, -260)),
        });
    }
}
