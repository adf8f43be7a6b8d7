namespace korvane.birthday.BirthdayRoom;

/// <summary>The birthday character in the outfit that the child made, as a picture on a little stand.</summary>
public sealed class PictureObj : ShowObjBase
{
    public required Image skinImage;

    public override void Setup()
    {
        var skins = GameSources.Instance.CharacterSkin[(int)LocalDataCustom.Instance.LocalData.currentCharacter];
        // With no outfit made yet the first one shows, rather than none.
        skinImage.Picture = skins[Math.Clamp(MakeClothes_Manager.ClothesOrder, 0, skins.Length - 1)];
        skinImage.SetNativeSize();
    }

    public override void Open() => Setup();
}
