/*
 * Names four directions and two axes, numbered from zero in order.
 */
namespace YOQ.Common;

public enum Direction { Up, Down, Left, Right }

public enum Orientation { Horizontal, Vertical }
