using YOQ.Common;

namespace Main;

/// <summary>What lies behind both tabs: one opaque backdrop, and small things that move on it.</summary>
static class SceneryLayout
{
    const float WaterY = -578;

    public static void Fill(Node canvas)
    {
        var art = canvas.Add("Art");
        art.Attach(new ABTestArtActive
        {
            ArtOld = Version(art, "Old art", old => old.AddImage(Art.Scenery.Riverside)),
            ArtNew = Version(art, "New art", seaside => seaside.AddImage(Art.Scenery.Seaside)),
        });
        canvas.AddSun(at: (730, 175)).Scaled(0.62f);
        Clouds(canvas.Add("Clouds", at: (1330, 400)));

        canvas.AddBystander("bramli", at: (760, -460), scale: 0.82f, "wave", "cheer", "jump");
        canvas.AddBystander("hobbo", at: (970, -505), scale: 0.48f, "laugh", "jump", "nod");
        Water(canvas);
    }

    /// <summary>The hub's first frame has no transition to hide behind, so the splash gets the largest picture ready.</summary>
    public static void Prefetch(bool newArt) => (newArt ? Art.Scenery.Seaside : Art.Scenery.Riverside).Prefetch();

    /// <summary>One of the cast, who stands about and now and then does one of these things.</summary>
    public static Bystander AddBystander(this Node node, string skin, Vec2 at, float scale, params string[] antics)
    {
        var figure = node.AddSkeleton(SharedRigs.Cast.CastRig, at, skin: skin, scale: scale, name: skin);
        return figure.Node.Attach(new Bystander { Figure = figure, Antics = antics });
    }

    static Node Version(Node art, string name, Action<Node> fill) => art.Add(name, active: false).Attach(new FilledWhenShown(fill)).Node;

    static void Clouds(Node sky)
    {
        Template<Cloud>[] clouds = [CloudOf(0.55f), CloudOf(0.75f), CloudOf(1)];
        sky.Attach(new CloudManager { Cloud = clouds });

        // The sky is not empty when the child arrives.
        Vec2[] underWay = [(-620, 110), (-1250, -60), (-1900, 20)];
        for (var i = 0; i < clouds.Length; i++) clouds[i].Instantiate(sky).Node.AnchoredPosition = underWay[i];
    }

    static Template<Cloud> CloudOf(float scale) => new("Cloud", cloud =>
    {
        cloud.AddImage(SharedArt.Outdoors.Cloud).Scaled(scale);
        return cloud.Attach(new Cloud());
    });

    static void Water(Node canvas)
    {
        var duck = canvas.AddImage(Art.Scenery.Duck, at: (660, -562)).Scaled(0.75f).Node;
        duck.Looping(new KeyframeClip().Y(duck, (0, -562), (1.2f, -550), (2.4f, -562)).Turn(duck, (0, 6), (1.2f, -6), (2.4f, 6)));
        var water = canvas.AddRepeating(Art.Scenery.Wave, size: (Screen.Width, Art.Scenery.Wave.Size.Y), at: (0, WaterY));
        water.Node.Attach(new Wave { rawImage = water, X = 0.12f });
    }

    // A picture starts decoding when it is named, and a backdrop takes megabytes: only the version that shows may name its own.
    sealed class FilledWhenShown(Action<Node> fill) : Component
    {
        protected override void OnCreate() => fill(Node);
    }
}
