namespace Tavrenly.Game.Core;

/// <summary>A province: its scenery, its drops and its stages.</summary>
public sealed record ZoneInfor
{
    public required NameZone nameZone { get; init; }
    public required string nameProvince { get; init; }
    public required Sprite sprBG { get; init; }
    public required Sprite sprGround { get; init; }
    public required Sprite sprCloud { get; init; }

    /// <summary>What a victory may drop. The key is the chance: k drops k + 1 times in a hundred.</summary>
    public required IReadOnlyDictionary<int, ItemInforData> rewards { get; init; }

    public required IReadOnlyDictionary<int, StageInfor> stages { get; init; }

    public StageInfor? GetStageByID(int ID) =>
        stages.GetValueOrDefault(ID) ?? Lookup.Miss<StageInfor>($" Can't get Stage {ID}");

    /// <summary>Rolls each drop by itself and returns copies of those that fell.</summary>
    public List<ItemInforData> GetRewards() =>
        [.. rewards.Where(drop => Rng.Range(0, 100) <= drop.Key).Select(drop => drop.Value.Copy())];

    public int CountAllStage() => stages.Count;

    public bool IsUnlock() => DataManager.MapUnlocked >= (int)nameZone;

    /// <summary>Whether this is the newest province that the player has reached.</summary>
    public bool IsHighestZone() => DataManager.MapUnlocked == (int)nameZone;

    public bool IsLastStageInZone(int ID) => CountAllStage() == ID + 1;
}
