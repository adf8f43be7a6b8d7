namespace Bramli.Engine;

/// <summary>The words that layouts are written in. Each <c>Add…</c> makes a child node, unless it says otherwise.</summary>
public static class Widgets
{
    // Canvas units by which a button's touch area exceeds its picture, on each side.
    const float ButtonMargin = 20;

    extension(Node node)
    {
        public Node AddCanvas(string name, Layer layer = Layer.Scene, int order = 0) => node.Add(name).MakeCanvas(layer, order).Node;

        /// <summary>Turns this very node into a canvas, as the root of a template wants.</summary>
        public Canvas MakeCanvas(Layer layer = Layer.Scene, int order = 0)
        {
            var canvas = node.Attach(new Canvas { Layer = layer, Order = order });
            canvas.Fit();
            return canvas;
        }

        /// <summary>A picture at its own size, named after it unless given a name.</summary>
        public Image AddImage(Picture picture, Vec2 at = default, string? name = null, bool touchable = false) =>
            node.Add(name ?? picture.Name, at, picture.Size).Attach(new Image { Picture = picture, Touchable = touchable });

        /// <summary>A sheet of one colour over the whole parent.</summary>
        public Image AddSheet(string name, Color color, bool touchable = false) =>
            node.Add(name).Stretched().Attach(new Image { Color = color, Touchable = touchable });

        public Panel AddPanel(string name, Color color, Vec2 size, Vec2 at = default, float cornerRadius = 0) =>
            node.Add(name, at, size).Attach(new Panel { Color = color, CornerRadius = cornerRadius });

        public Label AddLabel(string text, float fontSize, Color color, Vec2 at = default, Vec2 size = default, string name = "Label") =>
            node.Add(name, at, size).Attach(new Label { Text = text, FontSize = fontSize, Color = color });

        /// <summary>A button whose touch area is a little larger than its picture, which is its first child.</summary>
        public Button AddButton(string name, Picture picture, Vec2 at = default)
        {
            var button = node.Add(name, at, picture.Size + Vec2.One * (2 * ButtonMargin));
            button.Attach(new TouchArea());
            return button.Attach(new Button { Face = button.AddImage(picture) });
        }

        /// <summary>An unseen sheet over the whole parent that swallows touches.</summary>
        public Node AddBlocker(string name = "Blocker") => node.Add(name).Stretched().Attach(new TouchArea()).Node;

        /// <summary>Puts a trigger on this very node, fed by an unseen last child of the given size.</summary>
        public EventTrigger AddTouchArea(float width, float height, Vec2 at = default)
        {
            node.Add("Touch area", at, (width, height)).Attach(new TouchArea());
            return node.Look<EventTrigger>() ?? node.Attach(new EventTrigger());
        }
    }
}
