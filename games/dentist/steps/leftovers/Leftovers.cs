namespace vendix.dentist;

/// <summary>Leftovers: the child picks five bits of dinner from between the teeth and drops them into a dish.</summary>
public sealed class Leftovers : CheckLevel<Leftovers>
{
    const int Bits = 5;

    // The dish's anchored x.
    const float TrayShownX = -981;
    const float TrayHiddenX = -2000;

    // A bit in the dish shrinks to this, to leave room for the others.
    const float SettledScale = 0.72f;

    // Seconds.
    const float TraySlide = 0.7f;
    const float Settling = 0.3f;
    const float ClearAwayDelay = 0.6f;
    const float FinishDelay = 2;

    public required List<Node> listToothPos;
    public required List<Picture> listLeftovers;
    public required Tongs tongs;
    public required Template<Image> food;
    public required Node parFood;
    public required Node tray;

    /// <summary>Where in the dish the bits come to rest, in the order of their landing.</summary>
    public required Vec2[] trayPlaces;

    int countCorrect;

    public Node Tray => tray;

    public void RandomLeftoversInTooth()
    {
        for (var i = 0; i < Bits; i++)
        {
            var (place, picture) = (Dice.Game.Pick(listToothPos), Dice.Game.Pick(listLeftovers));
            var bit = food.Instantiate(parFood);
            bit.Show(picture);
            bit.Node.Position = place.Position;
            listToothPos.Remove(place);
            listLeftovers.Remove(picture);
            Targets.Add(bit.Node);
        }
    }

    public void SpawnTongs() => HandOver(tongs, CallHint, voice: null);

    /// <summary>A bit has been picked.</summary>
    public void CheckLeftovers(Node rect)
    {
        RestartHint(CallHint2);
        Targets.Remove(rect);
        rect.Get<Fidget>().Enabled = false;
    }

    /// <summary>Takes a fallen bit into the dish, where it slides to a free place.</summary>
    public void Settle(Node bit)
    {
        var landed = tray.Children.Count;
        bit.SetParent(tray);
        bit.MoveTo(trayPlaces[landed], Settling, Space.Local);
        bit.ScaleTo(SettledScale, Settling);
    }

    /// <summary>A bit has landed.</summary>
    public void CheckWin()
    {
        RestartHint(CallHint);
        Praise.Correct();
        if (++countCorrect is 2 or 4) Praise.CheerAfresh();
        if (countCorrect == Bits) End();
    }

    public void TrayMove() => tray.MoveXTo(TrayShownX, TraySlide, Space.Anchored);
    public void TrayMove2() => tray.MoveXTo(TrayHiddenX, TraySlide, Space.Anchored);

    // A quick child is a move ahead by the time a hint comes due, so each asks whether it still applies.
    public void CallHint() => Hint.Drag(tongs.Node, tongs.Held is null ? CheckRect.Ins.First : null);
    public void CallHint2() => Hint.Drag(tongs.Node, tongs.Held is null ? null : tray);

    protected override void OnStart()
    {
        RandomLeftoversInTooth();
        SpawnTongs();
    }

    async Timeline End()
    {
        Praise.Complete();
        tongs.Retire();

        await After(ClearAwayDelay);
        Hint.Stop();
        TrayMove2();
        hand.TakeBack(tongs.Node);

        await After(FinishDelay);
        Finish();
    }
}
