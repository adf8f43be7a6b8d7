namespace vendix.dentist;

/// <summary>
/// The close-up that every level is played on: the chosen patient's face, with an open mouth and two rows of six teeth.
/// The upper teeth lie above the world's x axis and the lower ones below it.
/// </summary>
public sealed class Face
{
    /// <summary>The teeth's centres from left to right, in canvas units.</summary>
    public static readonly Vec2[] UpperPlaces = Row(118, 134, 142), LowerPlaces = Row(-216, -244, -256);

    public Face(Node level)
    {
        Node = level.Add("Face").Stretched();
        Node.AddImage(Portrait(Level.Ins?.CurrentEnum), name: "Portrait", touchable: true);
        var brow = Node.Add("Eyes", at: (0, 470));
        brow.Attach(new PatientEyes { eyes = brow.AddSkeleton(Rigs.Room.Eyes, play: "watch") });
        Mouth = Node.AddImage(Art.Room.Mouth, name: "Mouth");
        UpperTeeth = Teeth("Upper", Art.Room.ToothUpper, UpperPlaces);
        LowerTeeth = Teeth("Lower", Art.Room.ToothLower, LowerPlaces);
    }

    public Node Node { get; }
    public Image Mouth { get; }
    public Image[] UpperTeeth { get; }
    public Image[] LowerTeeth { get; }

    /// <summary>The upper row, then the lower.</summary>
    public Image[] AllTeeth => [.. UpperTeeth, .. LowerTeeth];

    static Vec2[] Row(float outer, float middle, float inner) =>
        [(-375, outer), (-225, middle), (-75, inner), (75, inner), (225, middle), (375, outer)];

    static Picture Portrait(Level.CharEnum? patient) => patient switch
    {
        Level.CharEnum.tubor => Art.Room.FaceTubor,
        Level.CharEnum.uzo => Art.Room.FaceUzo,
        Level.CharEnum.drumo => Art.Room.FaceDrumo,
        Level.CharEnum.hobbe => Art.Room.FaceHobbe,
        _ => Art.Room.FaceBramli,
    };

    // A loop rather than a query over points, which the first level's layout would compile in its frame.
    Image[] Teeth(string jaw, Picture picture, Vec2[] places)
    {
        var teeth = new Image[places.Length];
        for (var i = 0; i < places.Length; i++) teeth[i] = Node.AddImage(picture, places[i], $"{jaw} tooth {i + 1}");
        return teeth;
    }
}
