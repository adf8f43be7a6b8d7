/*
 * Closes the generic ToolAnim over the toothbrush's states, so that Animated can name it.
 */
namespace vendix.dentist.Brush;

public sealed class BrushAnim : ToolAnim<ToothBrush.BrushAnimState>;
