using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>The hero inventory, saved whole as one document. A new one holds the starting team.</summary>
public sealed class DataHeroes
{
    public const int TeamSize = 5;

    /// <summary>Every owned hero, in the team or not, in the order in which they were gained.</summary>
    [JsonPropertyName("lsDataTeamPlayers")]
    public List<DataHeroInInventory> lsDataTeamPlayers = [];

    [JsonPropertyName("lsDataTroopPlayers")]
    public List<DataTroopInInventory> lsDataTroopPlayers = [];

    public DataHeroes()
    {
        for (var id = 0; id < TeamSize; id++)
        {
            lsDataTeamPlayers.Add(new DataHeroInInventory { IDHero = id, team = 1, indexInTeam = id, IDTroop = id });
            lsDataTroopPlayers.Add(new DataTroopInInventory { IDTroop = id });
        }
    }
}
