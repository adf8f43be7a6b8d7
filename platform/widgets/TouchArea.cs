namespace Bramli.Engine;

/// <summary>An unseen rectangle that takes touches: larger than the picture it stands for, or a blocker over the whole screen.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => Touchable = true;

    protected internal override void Draw(Painter painter) { }
}
