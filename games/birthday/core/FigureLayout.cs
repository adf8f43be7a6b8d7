/*
 * Makes a template for each character: a root holding the skeleton, with a CharacterAnim that
 * drives it.
 */
using YOQ.Animation;

namespace korvane.birthday;

/// <summary>The four birthday figures, each on the shared skeleton with its own skin.</summary>
public static class FigureLayout
{
    public const float Scale = 0.8f;

    public static Template<CharacterAnim> Figure(Character character) => new($"{character}", root =>
    {
        var figure = root.AddSkeleton(Rigs.Core.Guest, play: "idle", skin: Birthdays.Skin(character), scale: Scale, name: "Figure");
        // Skin names join character and outfit, as in "zuri-" plus the outfit's name, and keep the
        // order of OutfitPatterns.Names, so an outfit's index finds its skin.
        return root.Attach(new CharacterAnim
        {
            characterType = character,
            skins = [.. OutfitPatterns.Names(Birthdays.IsBoy(character)).Select(outfit => $"{Birthdays.Skin(character)}-{outfit}")],
            animControl = figure.Node.Attach(new SkeletonAnimController()),
        });
    });
}
