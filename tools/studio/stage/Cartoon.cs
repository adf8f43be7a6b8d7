/*
 * Gives the cartoons their shared frame: output files, metadata and title card. A subclass's Play
 * builds its set, starts the music and awaits TitleCard, which covers the set, then tells the
 * story and takes the Thumbnail on the way. Recorder calls Publish once the film is in place, and
 * Stamp.IsStale counts a film as stale while one of its Outputs is missing.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Bramli.Studio;

enum Category { Favorite, Safety, Learning, Music }

/// <summary>A film for the Video tab: a title card, a story, and a thumbnail taken along the way.</summary>
abstract class Cartoon(string title, Category category, int order, [CallerFilePath] string script = "") : Film(script)
{
    const float LeastCardSeconds = 1.6f;

    public override IEnumerable<string> Outputs => [Output(".mp4"), Output(".jpg"), Output(".json")];

    protected override string Shelf => "videos";

    public override void Publish() => File.WriteAllText(Output(".json"),
        new JsonObject { ["title"] = title, ["category"] = category.ToString(), ["order"] = order }.ToJsonString() + "\n");

    /// <summary>Hides the set behind the title, which is read out while the star waves.</summary>
    protected async Timeline TitleCard(Actor star, Picture emblem)
    {
        var card = Scenes.Root.Add("Title card", size: Screen.Size);
        card.Attach(new RectMask());
        card.AddSunburst(category switch
        {
            Category.Favorite => Palette.Pink,
            Category.Safety => Palette.Mint,
            Category.Learning => Palette.Orange,
            _ => Palette.Purple,
        });
        Enter(star.Name, -340, -560, 1.3f, on: card).Keep("wave");
        var badge = card.Add("Emblem", (380, -200)).Sway(6, 0.8f);
        // The longer side of the ink becomes 540: ink 600 wide and 300 high gives 0.9. The offset
        // below puts the middle of the ink, not of the picture, on the badge's origin.
        var fit = 540 / MathF.Max(emblem.Ink.Width, emblem.Ink.Height);
        badge.AddImage(emblem, emblem.Ink.At(Vec2.Half) * -fit).Scaled(fit);
        card.AddLettering(title, Color.White, 190, (0, 400)).PopIn();

        await Beat(0.2f);
        // Speak notes the voice at the current time and returns its length at once, so the card
        // stays for the title or 1.6 s, whichever is longer.
        await Beat(MathF.Max(LeastCardSeconds, Soundtrack.Speak("narrator", title + "!")));
        Sound(Sounds.Stock.Swish);
        await card.MoveYTo(Screen.Height, 0.4f).Eased(Ease.InCubic);
        card.Destroy();
    }

    protected void Thumbnail(float x, float y, float zoom) => Still(".jpg", WithinSet((x, y), zoom), zoom, "scale=640:360:flags=lanczos");
}
