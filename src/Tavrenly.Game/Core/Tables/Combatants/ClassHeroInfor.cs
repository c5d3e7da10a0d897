namespace Tavrenly.Game.Core;

/// <summary>A class's description and emblem.</summary>
public sealed record ClassHeroInfor
{
    public required string infor { get; init; }
    public required Sprite icon { get; init; }
}
