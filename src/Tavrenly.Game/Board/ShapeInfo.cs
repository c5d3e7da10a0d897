namespace Tavrenly.Game.Board;

/// <summary>A cell of a grid.</summary>
public readonly record struct ShapeInfo(int Row, int Column);
