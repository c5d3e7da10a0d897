using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>One owned hero. Several may share a definition.</summary>
public sealed class DataHeroInInventory
{
    [JsonPropertyName("IDHero")]
    public int IDHero;

    /// <summary>1 in the battle team, -1 outside it.</summary>
    [JsonPropertyName("team")]
    public int team = -1;

    /// <summary>The place in the team from 0 to 4, -1 outside it.</summary>
    [JsonPropertyName("indexInTeam")]
    public int indexInTeam = -1;

    [JsonPropertyName("BaseHeroInfor")]
    public BaseHeroInfor BaseHeroInfor = new();

    [JsonPropertyName("ATK")]
    public float ATK = 100;

    [JsonPropertyName("DEF")]
    public float DEF = 100;

    [JsonPropertyName("HP")]
    public float HP = 200;

    [JsonPropertyName("IDTroop")]
    public int IDTroop;
}
