namespace vendix.dentist;

/// <summary>What the game remembers across loads of its scene: who is being treated, and which screen opens.</summary>
public sealed class Level : Component
{
    public enum CharEnum { tubor, uzo, drumo, hobbe, bramli }

    /// <summary>
    /// The complaints: tartar, sore gums, dirty teeth, crooked teeth, a furry tongue, bad breath, a bad tooth, germs,
    /// a rough tooth and food between the teeth.
    /// </summary>
    public enum LevelEnum { caorang, viemloi, danhrang, niengrang, lamsachluoi, hoimieng, nhorang, banvikhuan, mairang, gapthucan }

    /// <summary>There is one from the first load of the scene on.</summary>
    public static Level Ins { get => field.IfAlive()!; private set; } = null!;

    public CharEnum CurrentEnum { get; set; }

    /// <summary>True opens the scene on the reception, false on the treatment room.</summary>
    public bool Screenload { get; set; } = true;

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else
        {
            Ins = this;
            Node.Persist();
        }
    }
}
