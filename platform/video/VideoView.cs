namespace Bramli.Engine;

/// <summary>Shows a player's picture, as large as fits its node's rectangle without stretching. With no picture it draws nothing.</summary>
public sealed class VideoView : Graphic
{
    public required VideoPlayer Player { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (Player.Picture is not { } picture) return;
        var (room, size) = (Node.Rect, Player.Size);
        painter.Draw(picture, Rect.Around(room.Centre, size * MathF.Min(room.Width / size.X, room.Height / size.Y)), Color);
    }
}
