namespace brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

/// <summary>The place of one shard in the vase's outline; its picture shows faintly while its shard is held.</summary>
public sealed class VaseRepair_FragmentTarget : Component
{
    public VaseRepair_Manager.FragmentType _type;
    public required Node _rect;
    public required Image _image;

    public VaseRepair_Manager.FragmentType Type => _type;
    public Node Rect => _rect;
    public Image Image { get => _image; set => _image = value; }

    public void HideImg() => _image.Alpha = 0;
}
