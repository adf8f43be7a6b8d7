using korvane.birthday;
using korvane.birthday.BirthdayRoom;
using Manager = korvane.birthday.MakeCards.Manager;

namespace Bramli.Tests.Birthday;

/// <summary>The card workshop on Zuri's birthday, from the room and back, by pointer alone.</summary>
public class BirthdayCardsPlayThroughTests
{
    [Fact]
    public void The_card_is_cut_dressed_decorated_coloured_and_posted_and_lies_on_the_table_as_made() => Play.App(child =>
    {
        Cards.OpenOnZurisBirthday(child);
        new CardsPlayer(child).Finish();

        var slot = Array.IndexOf(Party.Game.MiniGameName, MiniGame.MakingCard);
        Assert.True(Party.Game.IsCompleteMiniGame[slot]);
        Assert.Equal(slot, Party.Game.LastComplete);
        child.Until(() => Party.OnTable.Length == 1, what: "the card on the table");
        var card = Assert.IsType<CardObj>(Party.OnTable[0]);
        var sources = GameSources.Instance;
        Assert.Equal(sources.StampImages[Manager.StampOrder], card.stampImage.Picture);
        Assert.Equal(sources.CharacterSkin[(int)Character.Zuri][Manager.SkinOrder], card.characterImage.Picture);
        Assert.Equal(sources.CardShapeSprite[Manager.ShapeOrder], card.cardObj.Picture);
        var drawing = Assert.IsType<DrawingTexture>(Manager.GatoTexture);
        Assert.Equal((447, 306), (drawing.Width, drawing.Height));
        Assert.Same(drawing, card.gatoImage.Texture);
        Assert.True(Cards.Coloured(drawing) > 0, "the child's strokes are on the drawing");
    }, Party.With());
}

/// <summary>The way to the card workshop.</summary>
public static class Cards
{
    /// <summary>From the hub to Zuri's birthday, whose friends offer the card; then into the workshop.</summary>
    public static void OpenOnZurisBirthday(Child child)
    {
        Party.Enter(child);
        Party.Record.currentCharacter = Character.Zuri;
        Party.Game.SetupGameStats();
        Party.PresentFirst();
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingCard);
        child.Until(() => CardsPlayer.InCards, what: "the card workshop");
    }

    /// <summary>The drawing's pixels that are not white paper.</summary>
    public static int Coloured(DrawingTexture drawing)
    {
        var count = 0;
        for (var y = 0; y < drawing.Height; y += 3)
            for (var x = 0; x < drawing.Width; x += 3)
                if (drawing.ColorAt(x, y) is var c && (c.R < 0.9f || c.G < 0.9f || c.B < 0.9f)) count++;
        return count;
    }
}
