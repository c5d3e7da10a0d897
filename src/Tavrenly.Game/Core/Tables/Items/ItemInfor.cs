namespace Tavrenly.Game.Core;

/// <summary>How an item kind is shown.</summary>
public sealed record ItemInfor
{
    public required BaseItemInfor baseItemInfor { get; init; }
    public required Sprite icon { get; init; }

    /// <summary>The key of a kind's name in the text table.</summary>
    public static string NameKey(TypeItem type) => "lb_item_" + type.ToString().ToLowerInvariant();
}
