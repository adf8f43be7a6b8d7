using YOQ.Common;

namespace korvane.birthday;

public static class CurtainLayout
{
    /// <summary>Its pictures are in the game's package, so it can cover a load only while that is loaded.</summary>
    public static Template<AnimLoadSceneBase> Curtain { get; } = new("Birthday curtain", root =>
    {
        root.Stretched();
        root.AddImage(Art.Core.Curtain, touchable: true);
        var face = root.AddImage(Art.Core.AvatarBramli, at: (0, 40), name: "Character");
        var group = root.Attach(new CanvasGroup { FadesAsOne = true });
        return root.Attach(new AnimLoadScene { panelCanvas = group, characterImage = face });
    });
}
