using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>How far a hero has come.</summary>
public sealed class BaseHeroInfor
{
    /// <summary>The level within the present ascension.</summary>
    [JsonPropertyName("level")]
    public int level = 1;

    [JsonPropertyName("ascension")]
    public int ascension = 1;

    [JsonPropertyName("levelSkill")]
    public int levelSkill = 1;

    [JsonPropertyName("currentExp")]
    public int currentExp;
}
