using System.Text.Json.Serialization;

namespace Tavrenly.Game.Economy;

/// <summary>What a reward consists of, in a form that can be saved. It holds no random kinds.</summary>
public sealed record Prize(
    [property: JsonPropertyName("Reason")] Reason Reason,
    [property: JsonPropertyName("Items")] IReadOnlyList<ItemInforData> Items)
{
    /// <summary>By their ids.</summary>
    [JsonPropertyName("Heroes")]
    public IReadOnlyList<int> Heroes { get; init; } = [];

    [JsonPropertyName("Experience")]
    public int Experience { get; init; }

    public void Grant()
    {
        if (Experience > 0)
            DataManager.ExpPlayer = Helper.ClampedSum(DataManager.ExpPlayer, Experience);
        foreach (var id in Heroes)
            GameController.Instance.rewardDatabase.ClaimHero(id, Reason);
        Rewards.Grant(Items, Reason);
    }
}
