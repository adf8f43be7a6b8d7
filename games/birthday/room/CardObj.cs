using Made = korvane.birthday.MakeCards.Manager;

namespace korvane.birthday.BirthdayRoom;

/// <summary>The card as the child made it: in the room it sticks out of its stamped envelope; opened at the party, it stands
/// alone.</summary>
public sealed class CardObj : ShowObjBase
{
    public required Image stampImage, cardObj, characterImage;
    public required RawImage gatoImage;

    public override void Setup()
    {
        foreach (var child in Node.Children) child.Active = true;
        stampImage.Picture = GameSources.Instance.StampImages[Made.StampOrder];
        stampImage.SetNativeSize();
        ShowCard();
    }

    public override void Open()
    {
        foreach (var child in Node.Children) child.Active = false;
        cardObj.Node.Active = true;
        ShowCard();
    }

    // The envelope shows the card too, so the room fills it as the party does.
    void ShowCard()
    {
        var sources = GameSources.Instance;
        cardObj.Picture = sources.CardShapeSprite[Made.ShapeOrder];
        characterImage.Picture = sources.CharacterSkin[(int)LocalDataCustom.Instance.LocalData.currentCharacter][Made.SkinOrder];
        characterImage.SetNativeSize();
        if (Made.GatoTexture is { } drawing) gatoImage.Texture = drawing;
        else Log.Info("gato null");
    }
}
