using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>One prize of the map's video button.</summary>
public sealed record ItemRewradVideo
{
    public required TypeItem typeItem { get; init; }

    /// <summary>A video rolls once, from 0 to 99, and wins every prize whose chance is at least the roll.</summary>
    public required int chance { get; init; }

    public bool isRandomAmount { get; init; } = true;
    public int amount_Min { get; init; }
    public int amount_Max { get; init; }
    public int amount { get; init; }

    /// <summary>Drawn afresh at every read when the amount is random; the maximum itself is never drawn.</summary>
    [JsonIgnore]
    public int Amount => isRandomAmount ? Rng.Range(amount_Min, amount_Max) : amount;
}
