/*
 * Builds the maps table as nested anonymous objects: a zone for each province, its stages, and
 * their waves through a WaveWriter. A stage's place in the campaign sets its rewards and, by way
 * of Par, its enemies' strength. Campaign.IsSound must hold first, since an unknown plan or a
 * clashing drop chance throws here.
 */
namespace Tavrenly.Tools;

/// <summary>Turns the provinces and their plans into the maps table, with only the fields that differ from the defaults.</summary>
internal sealed class MapsWriter(Campaign campaign, Balance balance, EnemiesDatabase enemies)
{
    public object Table() => new
    {
        maps = campaign.Provinces.Index().ToDictionary(entry => (NameZone)entry.Index, entry => Zone(entry.Index, entry.Item)),
    };

    private object Zone(int zone, Campaign.Province province) => new
    {
        nameZone = (NameZone)zone,
        nameProvince = province.Name,
        sprBG = $"provinces/{zone + 1:00}-backdrop",
        sprGround = $"provinces/{zone + 1:00}-ground",
        sprCloud = $"provinces/{zone + 1:00}-clouds",
        rewards = province.Drops
            .Select(drop => KeyValuePair.Create(drop.Key, new ItemInforData(drop.Value, 1)))
            .Concat(campaign.CommonDrops)
            .ToDictionary(),
        stages = Enumerable.Range(0, campaign.Plans[province.Plan].Count).ToDictionary(id => id, id => Stage(zone, province, id)),
    };

    private object Stage(int zone, Campaign.Province province, int id)
    {
        var plans = campaign.Plans[province.Plan];
        // Counting from id + 1 brings a province's last stage to exactly 1. With 5 provinces, id 4
        // of 10 stages in zone 1 gives 0.5, then a progress of 0.3 and an attack midway between
        // TeamAttack[1] and TeamAttack[2].
        var throughZone = (id + 1.0) / plans.Count;
        var progress = (zone + throughZone) / campaign.Provinces.Count;
        var teamAttack = double.Lerp(balance.Battle.TeamAttack[zone], balance.Battle.TeamAttack[zone + 1], throughZone);
        var waves = new WaveWriter(province, id, plans[id].Element, new Par(balance.Battle, progress, teamAttack), enemies);
        // Kept unrounded, so that each bound is rounded only once: 100 with a spread of 0.2 gives
        // 80 to 120.
        var food = balance.Stages.Food.At(progress);
        return new
        {
            ID = id,
            energy = balance.Stages.Energy.Whole(progress),
            exp = balance.Stages.Exp.Whole(progress),
            foodMin = (int)Math.Round(food * (1 - balance.Stages.FoodSpread)),
            foodMax = (int)Math.Round(food * (1 + balance.Stages.FoodSpread)),
            waveInfors = plans[id].Waves.Index().ToDictionary(wave => wave.Index, wave => waves.Wave(wave.Index, wave.Item)),
        };
    }
}
