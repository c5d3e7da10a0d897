namespace Tavrenly.Game.Core;

/// <summary>The fixed numbers of the board, the battle and hero growth. Times are in seconds, lengths in world units.</summary>
public static class Constants
{
    public const int Rows = 5;
    public const int Columns = 7;

    /// <summary>The length of each column's queue of coming tiles.</summary>
    public const int RowsSupport = 100;
    public const int ColumnsSupport = 7;
    public const int MinimumMatches = 3;
    public const int MinimumMatchesForBonus = 4;

    /// <summary>A swap, and its undoing.</summary>
    public const float AnimationDuration = 0.2f;

    /// <summary>A tile's fall, for each cell of distance.</summary>
    public const float MoveAnimationMinDuration = 0.15f;

    /// <summary>The idle time before the hint shows.</summary>
    public const float WaitBeforePotentialMatchesCheck = 5;

    /// <summary>The time between two steps of the hint's pulse.</summary>
    public const float OpacityAnimationFrameDelay = 0.07f;

    /// <summary>The height that a troop flies to.</summary>
    public const float EndMoveY = 4.4f;
    public const int UnitMana = 1;
    public const float ManaFlyDuration = 1;

    /// <summary>The share of its health below which a hero looks wounded.</summary>
    public const float WarningHP = 0.3f;

    /// <summary>The damage of a troop or a plain enemy attack when attack equals defence.</summary>
    public const int Dmg_T = 30;

    /// <summary>The same for a hero's skill.</summary>
    public const int Dmg_S1 = 70;

    /// <summary>The same for an enemy's skill.</summary>
    public const int Dmg_S2 = 15;

    /// <summary>Damage grows with the ratio of attack to defence to this power.</summary>
    public const float Dmg_X = 1.35f;
    public const float RangeDmg_Min = -0.02f;
    public const float RangeDmg_Max = 0.02f;

    public const int MaxLevelSkill = 8;
    public const float CountUpgradePrameter_1Star = 31;
    public const float CountUpgradePrameter_2Star = 93;
    public const float CountUpgradePrameter_3Star = 123;
    public const float CountUpgradePrameter_4Star = 225;
    public const float CountUpgradePrameter_5Star = 265;

    public static float Percent_Green { get => Shares.Green; set => Shares.Green = value; }
    public static float Percent_Blue { get => Shares.Blue; set => Shares.Blue = value; }
    public static float Percent_Yellow { get => Shares.Yellow; set => Shares.Yellow = value; }
    public static float Percent_Red { get => Shares.Red; set => Shares.Red = value; }
    public static float Percent_Purple { get => Shares.Purple; set => Shares.Purple = value; }

    private static ColourShares Shares => World.State<ColourShares>();

    /// <summary>The steps over which a hero's stats grow from base to maximum: one a level, three an ascension.</summary>
    public static float CountUpgradeParameter(int star) => star switch
    {
        <= 1 => CountUpgradePrameter_1Star,
        2 => CountUpgradePrameter_2Star,
        3 => CountUpgradePrameter_3Star,
        4 => CountUpgradePrameter_4Star,
        _ => CountUpgradePrameter_5Star,
    };

    /// <summary>Each colour's share of new tiles. The developer start scene changes them for the running game.</summary>
    private sealed class ColourShares
    {
        private const float Even = 0.2f;

        public float Green = Even;
        public float Blue = Even;
        public float Yellow = Even;
        public float Red = Even;
        public float Purple = Even;
    }
}
