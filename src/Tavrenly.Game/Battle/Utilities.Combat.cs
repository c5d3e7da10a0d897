/*
 * Turns attack and defence into damage, and rates heroes and troops by power and team cost from
 * the databases. The public damage methods differ only in the multiplier they pass to Damage,
 * which rolls a fresh spread on each call, so equal inputs may hit differently. A hero or troop
 * whose ID finds no row counts as star 0.
 */
namespace Tavrenly.Game.Core;

// The damage and power formulas. Damage is rounded up by whoever takes it.
public static partial class Utilities
{
    private const float PowerOfDefence = 0.28f;
    private const float PowerOfAttack = 0.35f;
    private const float PowerOfHealth = 0.14f;

    /// <summary>A troop's hit, or an enemy's plain attack.</summary>
    public static float GetDamageNormal(float currATK, float targetDEF) => Damage(currATK, targetDEF, Constants.Dmg_T);

    public static float GetDamageSkillOfHero(float currATK, float targetDEF) => Damage(currATK, targetDEF, Constants.Dmg_S1);

    public static float GetDamageSkillOfBoss(float currATK, float targetDEF) => Damage(currATK, targetDEF, Constants.Dmg_S2);

    public static int GetHeroPower(DataHeroInInventory dataHeroInInventory)
    {
        var (hero, table) = (dataHeroInInventory, GameController.Instance.teamCostVsPowerDatabase);
        var stats = hero.DEF * PowerOfDefence + hero.ATK * PowerOfAttack + hero.HP * PowerOfHealth;
        var skill = (hero.BaseHeroInfor.levelSkill - 1) * table.baseCpSkill;
        // Only the stats are floored: 10 each of DEF, ATK and HP make 7.7, so 7.
        return (int)MathF.Floor(stats) + table.baseCpByStar.Nearest(StarOf(hero) - 1) + skill;
    }

    public static int GetTroopPower(DataTroopInInventory dataTroopInInventory)
    {
        var root = GameController.Instance;
        var star = root.troopsDatabase.GetTroopByID(dataTroopInInventory.IDTroop)?.star ?? 0;
        return dataTroopInInventory.level + root.teamCostVsPowerDatabase.baseCpByLevelTroop.Nearest(star - 1);
    }

    public static int GetHeroCost(DataHeroInInventory dataHeroInInventory) =>
        GameController.Instance.teamCostVsPowerDatabase
            .GetTeamCostInforByStar(StarOf(dataHeroInInventory), dataHeroInInventory.BaseHeroInfor.ascension)?.teamCost ?? 0;

    private static int StarOf(DataHeroInInventory hero) => GameController.Instance.heroesDatabase.GetHeroByID(hero.IDHero)?.star ?? 0;

    private static float Damage(float attack, float defence, int multiplier)
    {
        var spread = Rng.Range(Constants.RangeDmg_Min, Constants.RangeDmg_Max);
        // Attack below 0 counts as 0 and defence of 0 or less as 1, which keeps the division and
        // the power defined. Attack 100 on defence 50 gives a ratio of 2, and a spread s makes it
        // 2 + 2s.
        var ratio = MathF.Max(attack, 0) / (defence > 0 ? defence : 1);
        return MathF.Pow(ratio + ratio * spread, Constants.Dmg_X) * multiplier;
    }
}
