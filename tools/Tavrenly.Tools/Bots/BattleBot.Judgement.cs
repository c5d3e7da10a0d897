using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;

namespace Tavrenly.Tools;

// What a sensible player sees at a glance: the first step of a move, and nothing of the tiles to come.
// Worth is counted in ordinary hits by a troop of an average hero.
public sealed partial class BattleBot
{
    private const float ManaWorth = 0.3f;
    private const float CrossWorth = 2.5f, LightningWorth = 4;
    private const float HurtShare = 0.6f;

    private static bool IsWorthCasting(Hero hero) =>
        hero.Infor.skillHero is not (NameSkill.Minor_Healing or NameSkill.Healing_Chant or NameSkill.White_Prayer or NameSkill.Solid_Harmony)
        || Battle.GetHeroPlayer_All().Exists(ally => ally.HealthShare < HurtShare);

    private static float Worth(BoardMove move) =>
        move.Destroyed.Sum(Worth) + (move.IsTap ? 0 : move.Destroyed.GroupBy(shape => shape.Type).Sum(tiles => Worth(BonusRule.For([.. tiles]))));

    private static float Worth(BonusType bonus) => bonus switch
    {
        BonusType.DestroyCross => CrossWorth,
        BonusType.DestroySameType => LightningWorth,
        _ => 0,
    };

    private static float Worth(Shape tile)
    {
        var chargingHeroes = Battle.GetAllHeroPlayerByElement(tile.Type).Count(hero => !hero.IsFullMana());
        if (FirstEnemyAbove(tile) is not { } enemy)
            return 2 * ManaWorth * chargingHeroes;

        var attack = Battle.GetATKAllHeroPlayerByElement(tile.Type) / Battle.lsHeroPlayer.Average(hero => hero.ATK);
        return attack * ElementRules.Factor(tile.Type, enemy.Element) + ManaWorth * chargingHeroes;
    }

    private static Enemy? FirstEnemyAbove(Shape tile) => Battle.lsEnemyCurrent
        .Where(enemy => MathF.Abs(enemy.Node.Position.X - ShapesManager.PositionOf(tile).X) <= enemy.Node.Size.X / 2)
        .MinBy(enemy => enemy.Node.Position.Y);
}
