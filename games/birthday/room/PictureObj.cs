namespace korvane.birthday.BirthdayRoom;

/// <summary>The outfit as the child made it, worn by the birthday character on a little stand.</summary>
public sealed class PictureObj : ShowObjBase
{
    public required Node figurePlace;

    public CharacterAnim? figure;

    public override void Setup()
    {
        if (figure is null)
        {
            var character = LocalDataCustom.Instance.LocalData.currentCharacter;
            figure = GameSources.Instance.ListCharacterSources[(int)character].normalTemplate.Instantiate(figurePlace);
            figure.AnimControl.InitValue(this);
            figure.LoopIdle();
        }
        figure.AnimControl.SetSkin(figure.Skins[Math.Clamp(MakeClothes_Manager.ClothesOrder, 0, figure.Skins.Length - 1)]);
    }

    public override void Open() => Setup();
}
