/*
 * Builds the flossing step with its vegetable bits and floss pick, both out of sight until the
 * CleanTeeth that receives them brings them in.
 */
namespace vendix.dentist;

static class FlossLayout
{
    public static CleanTeeth Add(Treatment level)
    {
        var step = level.AddStep("Flossing");
        // CleanTeeth shows the first four bits of this list but ends only when the list is empty,
        // so a fifth would stay hidden and still be waited for.
        return step.Attach(new CleanTeeth
        {
            hand = level.Tray,
            listVegetable =
            [
                Bit(step, Art.Floss.Broccoli, at: (300, -216), Number.one),
                Bit(step, Art.Floss.Carrot, at: (150, 116), Number.two),
                Bit(step, Art.Floss.Peas, at: (-150, -236), Number.three),
                Bit(step, Art.Floss.Spinach, at: (-300, 104), Number.four),
            ],
            dentalFloss = Pick(step),
        });
    }

    static Image Bit(Node step, Picture picture, Vec2 at, Number number)
    {
        var bit = step.AddImage(picture, at).Hidden();
        bit.Node.Attach(new Vegetable { number = number });
        // CleanTeeth switches this off by looking it up on the bit's node when flossing starts.
        bit.Node.Attach(new Fidget());
        return bit;
    }

    static DentalFloss Pick(Node step)
    {
        var floss = step.Add("Dental floss", active: false);
        var figure = floss.AddImage(Art.Floss.Pick).Node;
        return floss.Attach(new DentalFloss { figure = figure, eventTrigger = figure.AddTouchArea(320, 640, at: (0, -150)) });
    }
}
