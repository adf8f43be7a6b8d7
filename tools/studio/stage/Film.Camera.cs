namespace Bramli.Studio;

abstract partial class Film
{
    const float IrisWidth = 3000, IrisOpen = 2400, IrisOnFace = 280;
    const int IrisCorners = 120;

    /// <summary>Moves the camera as near to a point as it can go without seeing past the set.</summary>
    protected Tween Push(float x, float y, float zoom, float seconds = 0.9f)
    {
        // Pictures are decoded as finely as they were ever drawn, so one large frame keeps them sharp in the close-up.
        Renderer.Rgba((int)(960 * zoom), (int)(540 * zoom));
        Camera.Main.ZoomTo(Screen.Height / 2 / zoom, seconds).Eased(Ease.InOutSine);
        return Camera.Main.Node.MoveTo(WithinSet((x, y), zoom), seconds).Eased(Ease.InOutSine);
    }

    protected Tween PullBack(float seconds = 0.9f) => Push(0, 0, 1, seconds);

    protected static Vec2 WithinSet(Vec2 centre, float zoom)
    {
        var room = Screen.Size / 2 * (1 - 1 / zoom);
        return (Math.Clamp(centre.X, -room.X, room.X), Math.Clamp(centre.Y, -room.Y, room.Y));
    }

    /// <summary>Photographs this very moment from a place of its own. The film does not notice.</summary>
    protected void Still(string ending, Vec2 centre, float zoom, string filter)
    {
        var camera = Camera.Main;
        var before = (camera.Node.Position, camera.HalfHeight);
        (camera.Node.Position, camera.HalfHeight) = (centre, Screen.Height / 2 / zoom);
        using var encoder = new Encoder(1920, 1080, "-vf", filter, "-q:v", "3", "-update", "1", stills + ending);
        encoder.AddFrame();
        encoder.Finish();
        (camera.Node.Position, camera.HalfHeight) = before;
    }

    /// <summary>A circle closes on a face, lingers, and shuts.</summary>
    protected async Timeline IrisOut(Actor on)
    {
        var ring = Scenes.Root.AddLine("Iris", Palette.Ink, IrisWidth);
        ring.Node.Position = on.Face;
        var onFace = IrisOnFace * on.Node.WorldScale.Y;
        void Open(float radius) => ring.SetPoints(
            Enumerable.Range(0, IrisCorners + 1).Select(i => Vec2.FromAngle(360f * i / IrisCorners) * (radius + IrisWidth / 2)));

        Sound(Sounds.Stock.TheEnd);
        await Tweens.Number(ring, IrisOpen, onFace, 0.6f, Open).Eased(Ease.OutCubic);
        await Beat(0.45f);
        await Tweens.Number(ring, onFace, -4, 0.3f, Open).Eased(Ease.InBack);
        await Beat(0.2f);
    }
}
