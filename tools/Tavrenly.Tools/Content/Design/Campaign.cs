using System.Text.RegularExpressions;

namespace Tavrenly.Tools;

/// <summary>Who is met where: the provinces, and the plans that their stages follow.</summary>
internal sealed partial record Campaign
{
    public const string File = "design/campaign.json";

    public required IReadOnlyDictionary<string, IReadOnlyList<StagePlan>> Plans { get; init; }

    /// <summary>What every province drops, by chance.</summary>
    public required IReadOnlyDictionary<int, ItemInforData> CommonDrops { get; init; }

    public required IReadOnlyList<Province> Provinces { get; init; }

    /// <summary>Reports whatever would keep the stages from being written.</summary>
    public bool IsSound(Balance balance, EnemiesDatabase enemies, ContentFaults faults)
    {
        var faultsBefore = faults.Count;
        if (balance.Battle.TeamAttack.Count != Provinces.Count + 1)
            faults.Add(Balance.File, "battle.teamAttack", "needs a number for the start and one for each province");
        if (balance.Battle.Ranks.Count != Enum.GetValues<TypeEnemy>().Length)
            faults.Add(Balance.File, "battle.ranks", "needs an entry for each rank");

        foreach (var (name, stages) in Plans)
        {
            foreach (var (index, stage) in stages.Index())
                Require(stage.Waves.All(WaveWord().IsMatch), $"plans.{name}[{index}].waves", "a wave is 3, 3-4, escort, pair or boss");
        }

        foreach (var (index, province) in Provinces.Index())
        {
            var field = $"provinces[{index}]";
            Require(Plans.ContainsKey(province.Plan), $"{field}.plan", $"there is no plan \"{province.Plan}\"");
            Require(province.Elements.Count > 0, $"{field}.elements", "must not be empty");
            Require(AreAll(province.Enemies, TypeEnemy.Enemy), $"{field}.enemies", "must name ordinary enemies");
            Require(AreAll(province.MiniBosses, TypeEnemy.MiniBoss), $"{field}.miniBosses", "must name mini-bosses");
            Require(AreAll([province.Boss.Id], TypeEnemy.Boss), $"{field}.boss.id", "must name a boss");
            Require(!province.Drops.Keys.Any(CommonDrops.ContainsKey), $"{field}.drops", "uses the chance of a common drop");
        }
        return faults.Count == faultsBefore;

        bool AreAll(IReadOnlyList<int> ids, TypeEnemy rank) =>
            ids.Count > 0 && ids.All(id => enemies.lsEnemies.GetValueOrDefault(id)?.enemyInfor.typeEnemy == rank);

        void Require(bool holds, string field, string message)
        {
            if (!holds)
                faults.Add(File, field, message);
        }
    }

    [GeneratedRegex("^([1-5](-[1-5])?|escort|pair|boss)$")]
    private static partial Regex WaveWord();

    /// <summary>The shape of a stage.</summary>
    public sealed record StagePlan
    {
        /// <summary>Which of the province's elements leads, from 0.</summary>
        public required int Element { get; init; }

        /// <summary>A number or range of ordinary enemies, "escort" (a mini-boss between two), "pair" (of mini-bosses) or "boss".</summary>
        public required IReadOnlyList<string> Waves { get; init; }
    }

    /// <summary>A province and its inhabitants.</summary>
    public sealed record Province
    {
        public required string Name { get; init; }
        public required string Plan { get; init; }
        public required IReadOnlyList<Elements> Elements { get; init; }
        public required IReadOnlyList<int> Enemies { get; init; }
        public required IReadOnlyList<int> MiniBosses { get; init; }
        public required Boss Boss { get; init; }

        /// <summary>Single items, by chance.</summary>
        public required IReadOnlyDictionary<int, TypeItem> Drops { get; init; }
    }

    /// <summary>The enemy at a province's end.</summary>
    public sealed record Boss
    {
        public required int Id { get; init; }
        public required Elements Element { get; init; }
        public required NameSkill Skill { get; init; }
    }
}
