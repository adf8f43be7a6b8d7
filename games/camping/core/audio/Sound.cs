using YOQ.Audio;

namespace Pordel.Camping;

/// <summary>One row of the sound table: a name that the game asks for, and how it sounds.</summary>
public sealed class Sound : SoundRow;
