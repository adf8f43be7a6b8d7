namespace vendix.dentist;

/// <summary>One place on the medal wall. Tapping its medal opens the popup.</summary>
public sealed class Medal : Pressable
{
    /// <summary>The place's pictures, by grade.</summary>
    public required Picture[] listSpr;

    public required Image img;

    /// <summary>A caption for a number, which the wall's places do without.</summary>
    public Label? txtAmount;

    Vec3 defaultPos;

    public Picture[] ListSpr => listSpr;
    public Image Img => img;
    public Label? TxtAmount => txtAmount;
    public Vec3 DefaultPos => defaultPos;

    /// <summary>Shows a medal of the save record, or nothing.</summary>
    public void Show(MedalData? medal)
    {
        Node.Active = medal is not null;
        if (medal is null) Remove();
        else
        {
            Init();
            Img.Picture = ListSpr[(int)medal.Grade];
        }
    }

    public override void OnPointerDown(PointerEvent data) => Menu.Ins!.Move(this);

    protected override void OnStart() => defaultPos = Node.LocalPosition;
}

/// <summary>Marks the medal that the chair scene shows.</summary>
public sealed class Medal1 : Component;
