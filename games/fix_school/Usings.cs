// What nearly every part of the game reaches for: the framework's common pieces and the game's own menu, tools and hand.
global using brimo.fixschool._Game.Scripts.Anim;
global using brimo.fixschool._Game.Scripts.Gameplay;
global using brimo.fixschool._Game.Scripts.Gameplay.Tool;
global using brimo.fixschool._Game.Scripts.Gameplay.Tool.Hand;
global using brimo.fixschool._Game.Scripts.Menu;
global using YOQ.ActionLib;
global using YOQ.Audio;
global using YOQ.Common;
global using YOQ.Steps;
global using YOQ.Tutorial;
global using ToolBase = brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool;
