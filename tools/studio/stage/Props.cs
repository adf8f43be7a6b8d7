/*
 * Extends Node with the moves that scripts make and the things they add to a scene. Most movements
 * come back as tweens, which a script can await or shape further, while PopIn, Sway and Stilled
 * hand back the node for chaining. Sway and Always loop on the node itself until Stilled kills its
 * tweens.
 */
namespace Bramli.Studio;

/// <summary>What scripts do with things.</summary>
static class Props
{
    const float PopSeconds = 0.35f, SunburstTurnSeconds = 40;

    extension(Node node)
    {
        public Tween Glide(float x, float y, float seconds, Ease ease = Ease.InOutSine) =>
            node.MoveTo(new Vec2(x, y), seconds, Space.Local).Eased(ease);

        public Tween Hop(float x, float y, float height, float seconds, int hops = 1) =>
            node.JumpTo(new Vec2(x, y), height, hops, seconds, Space.Local).Eased(Ease.Linear);

        public Tween Spin(float degrees, float seconds) => node.TurnTo(degrees, seconds, RotateMode.AddLocal).Eased(Ease.Linear);

        public Tween PopOut() => node.ScaleTo(0, PopSeconds).Eased(Ease.InBack);

        // Yoyo spends one loop growing and the next shrinking, so an even count ends at the
        // starting size: two pulses are four loops of 0.16 s.
        public Tween Pulse(float by = 1.25f, int times = 1) =>
            node.ScaleTo(node.LocalScale * by, 0.16f).Eased(Ease.OutQuad).Looped(2 * times, LoopType.Yoyo);

        public Node PopIn()
        {
            // Read before Scaled(0) wipes it, or the node would grow back to nothing.
            var size = node.LocalScale;
            node.Scaled(0).ScaleTo(size, PopSeconds).Eased(Ease.OutBack);
            return node;
        }

        public Node Sway(float degrees, float seconds)
        {
            node.Turned(-degrees).TurnTo(degrees, seconds).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
            return node;
        }

        /// <summary>Ends whatever it was doing.</summary>
        public Node Stilled()
        {
            Tweens.Kill(node);
            return node;
        }

        public void Show(Picture picture)
        {
            node.Get<Image>().Picture = picture;
            node.Get<Image>().SetNativeSize();
        }

        /// <summary>Does something in every frame, until the node is stilled.</summary>
        public Tween Always(Action action) => Tweens.Number(node, 0, 1, 1, _ => action()).Looped();

        public Node AddLettering(string text, Color color, float size, Vec2 at)
        {
            // The box and outline follow the letters: size 200 gets a box 300 high.
            var label = node.AddLabel(text, size, color, at, (Screen.Width, size * 1.5f));
            (label.Outline, label.OutlineWidth) = (Palette.Ink, size / 12);
            return label.Node;
        }

        /// <summary>Fills a screen with a colour and slowly turning rays.</summary>
        public void AddSunburst(Color color)
        {
            // Added first, so that the rays lie over it.
            node.AddPanel("Colour", color, Screen.Size * 1.02f);
            node.AddImage(Art.Stock.Rays).Scaled(2.7f).Node.Spin(-360, SunburstTurnSeconds).Looped();
        }
    }
}
