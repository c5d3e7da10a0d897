namespace Tavrenly.Game.Core;

/// <summary>What a matched tile becomes. Its stats are fractions added to its hero's: 0.05 is +5 %.</summary>
public sealed record TroopsInfor : BaseInfor
{
    /// <summary>In percent.</summary>
    public required int critChance { get; init; }

    public required int star { get; init; }
    public required Sprite icon { get; init; }
    public required Sprite avatar { get; init; }
}
