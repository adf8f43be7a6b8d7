using YOQ.BinaryData;

namespace korvane.birthday;

/// <summary>The save record: whose birthday comes next. Its fields' names and order are those in the file.</summary>
public sealed class LocalData : BinaryData
{
    public Character currentCharacter;

    // Item flags that travel in the file. The game writes them back as it read them.
    public bool UnlockCream, UnlockTube, UnlockShape, UnlockSkinBoy1, UnlockSkinBoy4, UnlockSkinGirl0, UnlockSkinGirl3, UnlockCrayon,
        UnlockStamp, UnlockClotheBoy1, UnlockClotheBoy4, UnlockClotheGirl0, UnlockClotheGirl3, UnlockBox0, UnlockBox2, UnlockBox5,
        UnlockTie0, UnlockTie5, UnlockTie6, UnlockDecor0, UnlockDecor2, UnlockDecor5;

    public override void SetupDefault()
    {
        currentCharacter = Character.Bramli;
        UnlockCream = UnlockTube = UnlockShape = UnlockSkinBoy1 = UnlockSkinBoy4 = UnlockSkinGirl0 = UnlockSkinGirl3 = UnlockCrayon =
            UnlockStamp = UnlockClotheBoy1 = UnlockClotheBoy4 = UnlockClotheGirl0 = UnlockClotheGirl3 = UnlockBox0 = UnlockBox2 =
                UnlockBox5 = UnlockTie0 = UnlockTie5 = UnlockTie6 = UnlockDecor0 = UnlockDecor2 = UnlockDecor5 = false;
    }

    /// <summary>A file may hold any number; the game plays only the four birthdays.</summary>
    public void Repair()
    {
        if ((int)currentCharacter is >= 0 and < Birthdays.Count) return;
        Log.Error($"The birthday save names character {(int)currentCharacter}, which is none of the four; Bramli's birthday comes next.");
        currentCharacter = Character.Bramli;
    }
}
