namespace Tavrenly.Game.Core;

/// <summary>An item kind and the stars on its card.</summary>
public sealed record BaseItemInfor
{
    public required TypeItem typeItem { get; init; }
    public required int star { get; init; }
}
