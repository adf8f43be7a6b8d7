namespace vendix.dentist;

public enum MedalEnum { Bronze, Silver, Gold }

/// <summary>One medal of the save record. Its fields' names and order are those in the file.</summary>
public sealed class MedalData
{
    /// <summary>Its place on the wall.</summary>
    public int id;

    public int ran;
    public MedalEnum medalEnum;
    public int countMedal;

    /// <summary>A number in the file that is no grade counts as the nearest one.</summary>
    public MedalEnum Grade => (MedalEnum)Math.Clamp((int)medalEnum, (int)MedalEnum.Bronze, (int)MedalEnum.Gold);

    /// <summary>Raises it by one grade. False for Gold, which stays as it is.</summary>
    public bool Upgrade()
    {
        if (Grade == MedalEnum.Gold) return false;
        medalEnum = Grade + 1;
        return true;
    }
}
