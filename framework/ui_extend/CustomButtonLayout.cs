/*
 * Adds a touchable image to a parent, attaches a CustomButton to that image's node and subscribes
 * onClick, where null adds no handler.
 */
namespace YOQ.UIExtend;

/// <summary>The word for a <see cref="CustomButton"/> in layouts.</summary>
public static class CustomButtonLayout
{
    public static CustomButton AddCustomButton(this Node parent, string name, Picture picture, Vec2 at = default, Action? onClick = null)
    {
        var button = parent.AddImage(picture, at, name, touchable: true).Node.Attach(new CustomButton());
        button.OnClick += onClick;
        return button;
    }
}
