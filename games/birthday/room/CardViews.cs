/*
 * Describes the card as a template that CardObj fills with the child's choices. Figure, stickers
 * and drawing hang under the card and not under the root, because CardObj.Open switches off the
 * root's children and then only the card back on.
 */
namespace korvane.birthday.BirthdayRoom;

/// <summary>The made card as the room and the party show it.</summary>
public static class CardViews
{
    /// <summary>The card with its figure, stickers and drawing, sticking out of the stamped envelope.</summary>
    public static Template<CardObj> Card { get; } = new("Card", root =>
    {
        // Order of adding is order of drawing: back, card, front, stamp. The card has to come
        // between the two envelope halves to look tucked in.
        root.AddImage(Art.Cards.EnvelopeBack, at: (0, -200), name: "Envelope back");
        var card = root.AddImage(Art.Cards.Card1, at: (0, 60), name: "Card");
        card.Node.Scaled(0.75f);
        var figure = card.Node.AddImage(Art.Core.SkinZuri1, at: DecorLayout.FigurePlace, name: "Figure");
        figure.Node.Scaled(DecorLayout.FigureScale);
        foreach (var (at, i) in DecorLayout.StickerPlaces.Select((at, i) => (at, i)))
            card.Node.AddImage(Art.Cards.DecorSet[i], at: at, name: $"Sticker {i + 1}").Node.Scaled(DecorLayout.StickerScale);
        var drawing = card.Node.Add("Drawing", at: DecorLayout.DrawingPlace).Scaled(DecorLayout.DrawingScale);
        // Same size as the picture inside, so the mask cuts nothing but the rounded corners.
        drawing.Size = (1342, 920);
        drawing.Attach(new RectMask { CornerRadius = 60 });
        var gato = drawing.AddRawImage("Picture", (1342, 920));
        drawing.AddImage(Art.Cards.LineArt, name: "Line drawing");
        root.AddImage(Art.Cards.EnvelopeFront, at: (0, -200), name: "Envelope front");
        var stamp = root.AddImage(Art.Cards.Print1, at: (250, -310), name: "Stamp");
        return root.Attach(new CardObj { stampImage = stamp, cardObj = card, characterImage = figure, gatoImage = gato });
    });
}
