/*
 * Saves a troop's id and level under fixed JSON names, with level 1 when the text omits it.
 */
using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>One owned troop.</summary>
public sealed class DataTroopInInventory
{
    [JsonPropertyName("IDTroop")]
    public int IDTroop;

    [JsonPropertyName("level")]
    public int level = 1;
}
