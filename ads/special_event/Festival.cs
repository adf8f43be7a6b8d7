/*
 * Describes the three parties as plain data, from which SpecialEventLayout.Popup builds their
 * popups. Each property makes a new record when it is read, and all three take their falling
 * particles from Shower.
 */
using YOQ.Ads;

namespace YOQ.SpecialEvent;

/// <summary>How one event's popup is dressed.</summary>
/// <param name="Guests">Skins of the cast: the host first.</param>
sealed record Festival(Picture Scenery, Picture Hat, string[] Guests, ParticleEffect Confetti, Clip Fanfare, Clip Invitation)
{
    /// <summary>
    /// The with expression copies the shower and changes its colours alone; the other parties keep
    /// the effect's own colours.
    /// </summary>
    public static Festival Birthday => new(
        Art.SpecialEvent.Birthday, Art.SpecialEvent.PartyHat, ["bramli", "zuri", "uzo"],
        Shower(SharedArt.Sparkles.ConfettiSet) with { Colors = Palette.Rainbow },
        Sounds.SpecialEvent.BirthdayFanfare, Sounds.SpecialEvent.ItsMyBirthday);

    public static Festival Snow => new(
        Art.SpecialEvent.Winter, Art.SpecialEvent.BobbleHat, ["tubor", "drumo", "hobbo"],
        Shower([Art.SpecialEvent.Snowflake]), Sounds.SpecialEvent.SnowFanfare, Sounds.SpecialEvent.SnowParty);

    public static Festival Flowers => new(
        Art.SpecialEvent.Spring, Art.SpecialEvent.Wreath, ["zuri", "bramli", "zelvo"],
        Shower([Art.SpecialEvent.Petal]), Sounds.SpecialEvent.FlowerFanfare, Sounds.SpecialEvent.FlowerParty);

    /// <summary>
    /// Screen.Width is read at each call, so the shower is as wide as the screen was when the
    /// festival was made.
    /// </summary>
    static ParticleEffect Shower(IReadOnlyList<Picture> pictures) => new(pictures)
    {
        Burst = 36,
        Rate = 9,
        Area = (Screen.Width, 160),
        Direction = (240, 300),
        Speed = (80, 700),
        Gravity = 220,
        Drag = 1,
        Life = (3.5f, 5),
        Scale = (0.8f, 1.3f),
        Angle = (0, 360),
        Spin = (-160, 160),
        Fade = (0.03f, 0.2f),
    };
}
