namespace vendix.dentist;

static class DisinfectionLayout
{
    /// <summary>Links the steps of the bad-tooth level, and shuts the mouth until the tongue comes out.</summary>
    public static CheckLevel[] Link(Treatment level, CheckLevel[] steps)
    {
        var tongue = steps.OfType<TongueCleaning>().Single();
        var mouth = level.Root.AddImage(Art.Tongue.ShutMouth).Node;
        tongue.backgr.BringToFront();
        tongue.Node.BringToFront();
        level.Root.Add("Disinfection").Attach(new Disinfection
        {
            dustControl = steps.OfType<DustController>().Single(),
            toothExtraction = steps.OfType<ToothExtraction>().Single(),
            mouth = mouth,
            tongue = tongue,
        });
        return steps;
    }
}
