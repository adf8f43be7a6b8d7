namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The paint roller. Its first child is the roller, under which the new paint goes on.</summary>
public sealed class PaintRoller : WallTool;
