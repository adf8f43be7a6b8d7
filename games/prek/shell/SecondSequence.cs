namespace Belmira.PreK;

/// <summary>A mark without behaviour; the bathroom's step of this name is <see cref="FirstSequence.SecondSequence"/>.</summary>
public sealed class SecondSequence : Component;
