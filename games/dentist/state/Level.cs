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

    static Level? ins;

    CharEnum _currentEnum;
    bool screenload = true;

    /// <summary>There is one from the first load of the scene on.</summary>
    public static Level Ins => ins.IfAlive()!;

    public CharEnum CurrentEnum { get => _currentEnum; set => _currentEnum = value; }

    /// <summary>True opens the scene on the reception, false on the treatment room.</summary>
    public bool Screenload { get => screenload; set => screenload = value; }

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else
        {
            ins = this;
            Node.Persist();
        }
    }
}
