namespace vendix.dentist;

static class TongueLayout
{
    // From the middle of the tongue.
    static readonly Vec2[] Places = [(0, 0), (290, 20), (-290, 20), (-160, 185), (160, 185), (-205, -165), (205, -165), (0, -245)];

    static readonly Template<Image> Sweet = new("Sweet", root =>
    {
        root.Attach(new Food());
        return root.Scaled(0).Attach(new Image());
    });

    public static TongueCleaning Add(Treatment level)
    {
        // The mouth is outside the step: growing with it, it would show as a small mouth inside the face's own.
        var mouth = level.Root.AddImage(Art.Tongue.WideMouth).Hidden();
        var step = level.AddStep("Tongue cleaning").Scaled(0);
        var tongue = step.AddImage(Art.Tongue.Clean, at: (0, -190), name: "Tongue").Node;
        var coat = tongue.AddImage(Art.Tongue.Coat);
        var sweets = tongue.Add("Sweets");
        sweets.Attach(new SpawnFood
        {
            food = Sweet,
            foodPar = sweets,
            listPos = [.. Places.Select(at => sweets.Add("Place", at))],
            listSprite = [.. Art.Tongue.SweetSet],
        });
        return step.Attach(new TongueCleaning
        {
            hand = level.Tray, backgr = mouth.Node, backgr2 = coat.Node, luoi = tongue, tongueCleaner = Cleaner(step),
        });
    }

    /// <summary>The scraper, with its edge at its pivot. Its figure is turned back, so that at rest it lies straight in the tray.</summary>
    static TongueCleaner Cleaner(Node step)
    {
        var cleaner = step.Add("Tongue cleaner", active: false).Turned(TongueCleaner.RestDegrees);
        cleaner.Add("Edge");
        var figure = cleaner.AddImage(Art.Tongue.Scraper).Turned(-TongueCleaner.RestDegrees).Node;
        figure.Add("Touch area", at: (0, -150), size: (320, 640)).Attach(new TouchArea());
        return cleaner.Attach(new TongueCleaner { eventTrigger = cleaner.Attach(new EventTrigger()) });
    }
}
