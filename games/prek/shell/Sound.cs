using YOQ.Audio;

namespace Belmira.PreK;

/// <summary>One entry of the sound table: a name and how its clip plays.</summary>
public sealed class Sound : SoundRow;
