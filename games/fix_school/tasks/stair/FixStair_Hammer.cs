namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair;

/// <summary>A plain tool of the stairs' own kind; the stairs are nailed with the shared hammer.</summary>
public sealed class FixStair_Hammer : Tool.Tool;
