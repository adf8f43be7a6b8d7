using System.Runtime.CompilerServices;

namespace Bramli.Studio;

/// <summary>An ad of our own: a short film, a banner and an icon.</summary>
abstract class Advert([CallerFilePath] string script = "") : Film(script)
{
    static readonly Vec2 Backstage = (0, 6000);

    public override IEnumerable<string> Outputs => [Output(".mp4"), Output("-banner.jpg"), Output("-icon.png")];

    protected override string Shelf => "ads";

    protected void Banner() => Still("-banner.jpg", Vec2.Zero, 1, "scale=1280:720:flags=lanczos");

    /// <summary>Photographs a composition of its own, in a square as high as the screen.</summary>
    protected void Icon(Color color, Action<Node> compose)
    {
        var booth = Scenes.Root.Add("Icon", Backstage);
        booth.AddSunburst(color);
        compose(booth);
        Still("-icon.png", Backstage, 1, "crop=ih:ih,scale=256:256:flags=lanczos");
        booth.Destroy();
    }
}
