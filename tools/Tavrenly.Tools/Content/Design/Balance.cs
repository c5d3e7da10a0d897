namespace Tavrenly.Tools;

/// <summary>The numbers that tune the game's difficulty and pace.</summary>
internal sealed record Balance
{
    public const string File = "design/balance.json";

    public required BattleCurves Battle { get; init; }
    public required StageCurves Stages { get; init; }
    public required PlayerCurves Player { get; init; }

    /// <summary>By star, from 1.</summary>
    public required IReadOnlyList<HeroCurves> Heroes { get; init; }

    /// <summary>The extra experience, as a fraction, from feeding a hero of the same element.</summary>
    public required double SameColourBonus { get; init; }

    /// <summary>Enemies are measured against the team that a player is expected to bring.</summary>
    public sealed record BattleCurves
    {
        /// <summary>A hero's attack, and defence, at the start and then at the end of each province.</summary>
        public required IReadOnlyList<double> TeamAttack { get; init; }

        /// <summary>A hero's health, as its attack grows from the first to the last.</summary>
        public required Curve TeamHealth { get; init; }

        /// <summary>Enemy defence follows the team's attack to this power. Below 1, damage numbers grow over the campaign.</summary>
        public required double DefenceGrowth { get; init; }

        /// <summary>The troops that an ordinary enemy withstands: the length of a battle.</summary>
        public required Curve TilesToKill { get; init; }

        /// <summary>The share of a hero's health that an ordinary enemy's blow takes: the danger of a battle.</summary>
        public required Curve HitShare { get; init; }

        public required IReadOnlyDictionary<TypeEnemy, Rank> Ranks { get; init; }
    }

    /// <summary>A rank's health and blows as multiples of an ordinary enemy's.</summary>
    public sealed record Rank
    {
        public required double Health { get; init; }
        public required double Hit { get; init; }
    }

    /// <summary>From the first stage of the campaign to the last.</summary>
    public sealed record StageCurves
    {
        public required Curve Energy { get; init; }
        public required Curve Exp { get; init; }
        public required Curve Food { get; init; }
        public required double FoodSpread { get; init; }
    }

    /// <summary>From the first player level to the last.</summary>
    public sealed record PlayerCurves
    {
        public required int Levels { get; init; }
        public required Curve Exp { get; init; }
        public required Curve MaxEnergy { get; init; }
        public required Curve HeroCapacity { get; init; }
        public required Curve TeamCost { get; init; }
        public required Curve Gems { get; init; }
        public required Curve SilverCoins { get; init; }
        public required int GoldenCoinEvery { get; init; }
    }

    /// <summary>From a hero's first level to the last of its last ascension.</summary>
    public sealed record HeroCurves
    {
        public required Curve Xp { get; init; }
        public required Curve Food { get; init; }
        public required Curve FeedingXp { get; init; }
        public required int TrainerXp { get; init; }
    }
}
