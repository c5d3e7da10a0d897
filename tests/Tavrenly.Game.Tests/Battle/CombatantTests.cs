/*
 * Checks the rules of combat on single heroes and enemies: damage, elements, floating numbers,
 * statuses, shared blows and mana. Many tests call the combat methods directly and compare health
 * or stats before and after, without stepping a frame; those about numbers on screen, casting and
 * boss turns let the game run. PassTurn moves a bearer's statuses on by a turn, but the tick that
 * hurts or heals comes from ApplyEffect, which a test calls first when it needs one.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Game.Core.Elements;
using static Tavrenly.Tools.Staging;
using Kind = Tavrenly.Game.Core.TypeEffectStatus;

namespace Tavrenly.Game.Tests;

public class CombatantTests : BattleTest
{
    [Fact]
    public void The_formulas_give_the_worked_values_and_survive_a_defence_of_nothing()
    {
        // These ranges reach about 2.7 percent to either side of 76.48, 70 and 15. The last call
        // passes -5 and must still give a finite value.
        Assert.InRange(Utilities.GetDamageNormal(200, 100), 74.41f, 78.55f);
        Assert.InRange(Utilities.GetDamageSkillOfHero(100, 100), 68.1f, 71.9f);
        Assert.InRange(Utilities.GetDamageSkillOfBoss(1, -5), 14.59f, 15.41f);

        var table = GameController.Instance.teamCostVsPowerDatabase;
        var threeStars = new DataHeroInInventory { IDHero = 15, ATK = 101, DEF = 50, HP = 500, BaseHeroInfor = { levelSkill = 2 } };
        // The star table counts from 0, so index 2 is the third star, and a skill at level 2 adds
        // baseCpSkill once.
        Assert.Equal(119 + table.baseCpByStar[2] + table.baseCpSkill, Utilities.GetHeroPower(threeStars));
    }

    [Theory]
    [InlineData(Nature, Ice, Fire)]
    [InlineData(Holy, Holy, Dark)]
    [InlineData(Fire, Nature, Ice)]
    [InlineData(Dark, Dark, Holy)]
    [InlineData(Ice, Fire, Nature)]
    public void One_element_deals_half_and_one_double_and_each_says_so_once(Elements element, Elements weak, Elements strong)
    {
        var enemy = game.FaceEnemies([Foe(Ordinary, element)])[0];
        foreach (var troop in Enum.GetValues<Elements>())
        {
            // Losses round up: 41.2 costs 42, half of it, 20.6, costs 21, and double, 82.4, costs
            // 83. A critical hit or a skill ignores the element, so both stay at 42.
            Assert.Equal(troop == weak ? 21 : troop == strong ? 83 : 42, Loss(41.2f, troop));
            Assert.Equal(42, Loss(41.2f, troop, isCrit: true));
            Assert.Equal(42, Loss(41.2f, troop, isSkill: true));
        }

        Loss(10, strong);
        // Even a blow of 0 takes one point.
        Assert.Equal(1, Loss(0, strong));
        // No frame has passed, so the texts of all the hits are still up. The strong element has
        // struck repeatedly, yet its word appears once. Texts that start with a digit are left
        // out.
        Assert.Equal(["STRONG", "WEAK"], HitTexts.Where(text => char.IsLetter(text[0])).Order());

        float Loss(float damage, Elements troop, bool isCrit = false, bool isSkill = false)
        {
            var before = enemy.currentHP;
            enemy.TakeDamage(damage, troop, isCrit, isSkill);
            return before - enemy.currentHP;
        }
    }

    [Fact]
    public void Numbers_that_land_together_stay_apart_and_then_go()
    {
        var enemy = game.FaceEnemies([Foe(Ordinary, Fire)])[0];
        for (var hit = 0; hit < 10; hit++)
            enemy.TakeDamage(120, (Elements)(hit % 5), isCrit: false, isDmgOfSkill: false);
        game.Run(0.4);

        var labels = battle.mainBattleScene.tfTextUpParent.FindAll<Label>().ToList();
        // Ten numbers and two words: the five elements strike twice each, which includes the
        // strong and the weak one against fire.
        Assert.Equal(12, labels.Count);
        // Labels may touch, but none may cover the centre of another.
        Assert.All(labels, label => Assert.DoesNotContain(labels, other => other != label && other.Node.Contains(label.Node.Position)));
        game.Run(1);
        Assert.Empty(HitTexts);
    }

    [Fact]
    public void A_boss_hit_seven_times_shows_its_numbers_fanned_out_and_not_in_a_column()
    {
        var boss = game.FaceEnemies([Foe(Boss)])[0];
        for (var hit = 0; hit < 7; hit++)
            boss.TakeDamage(120, Fire, isCrit: false, isDmgOfSkill: false);
        game.Run(0.7);

        var numbers = battle.mainBattleScene.tfTextUpParent.FindAll<Label>().Where(label => char.IsDigit(label.Text[0])).ToList();
        Assert.Equal(7, numbers.Count);

        // Each comes from its own place beside the boss, so none rests squarely over another.
        var columns = numbers.Select(label => MathF.Round(label.Node.Position.X, 2)).ToList();
        // Rounding to hundredths keeps tiny differences from passing as separate columns.
        Assert.Equal(7, columns.Distinct().Count());
        // The fan is at least one unit wide and no wider than the screen.
        Assert.InRange(columns.Max() - columns.Min(), 1, 2 * Camera.HalfWidth);
    }

    /// <summary>
    /// The value is a percentage: 20 gives 1.2 or 0.8. A weakening of 130 would make the factor
    /// -0.3, so it is held at 0.05.
    /// </summary>
    [Theory]
    [InlineData(Kind.Buff_ATK, 20, 1.2f)]
    [InlineData(Kind.Buff_DEF, 50, 1.5f)]
    [InlineData(Kind.Nerf_ATF, 20, 0.8f)]
    [InlineData(Kind.Nerf_DEF, 130, 0.05f)]
    public void A_stat_comes_back_whole_however_often_its_status_is_renewed(TypeEffectStatus kind, float value, float factor)
    {
        var hero = Heroes[0];
        var before = Stat();
        // Setting the status three times must leave one status and apply its factor once: 1.2, not
        // 1.2 cubed, which is about 1.73.
        for (var i = 0; i < 3; i++)
            hero.SetEffect(Status(kind, value, turns: 2));
        PassTurn(hero);
        Assert.Single(game.FindAll<StatusEffect>());
        Assert.Equal(before * factor, Stat(), 0.01f);

        PassTurn(hero);
        Assert.Empty(game.FindAll<StatusEffect>());
        Assert.Equal(before, Stat(), 0.01f);

        float Stat() => kind is Kind.Buff_ATK or Kind.Nerf_ATF ? hero.ATK : hero.DEF;
    }

    [Fact]
    public void Statuses_tick_past_one_that_expires_and_a_cleanse_leaves_ice_and_buffs()
    {
        var hero = Heroes[0];
        // The burn stands first and has one turn, so its removal must not make the walk skip those
        // behind it.
        StatusEffectInfor[] statuses =
        [
            Status(Kind.Burn, 9.5f, turns: 1), Status(Kind.PoisonHealth, 20), Status(Kind.Ice, 30), Status(Kind.RecoverHealth, 5),
            Status(Kind.Nerf_Accuracy, 30), Status(Kind.Mana_Generation, 50), Status(Kind.Buff_DEF, 10),
        ];
        Array.ForEach(statuses, hero.SetEffect);
        hero.ApplyEffect();
        PassTurn(hero);
        hero.AddMana(4);
        // The loss is 10 + 20 + 30 - 5 = 55, with the burn of 9.5 counted as 10; a plain 54.5
        // would round to the even 54. Accuracy falls by 30 to 70, and mana at half speed turns 4
        // into 2.
        Assert.Equal((55, 70, 2), (MathF.Round(hero.HP - hero.currentHP), hero.accuracy, hero.currentMana));

        hero.RemoveDisadvantageEffects();
        // What stays keeps its order. The recovery is gone too, and accuracy and mana speed are
        // back at 100 and 1.
        Assert.Equal([Kind.Ice, Kind.Buff_DEF], hero.lsEffects.Select(effect => effect.statusEffectInfor.typeEffectStatus));
        Assert.Equal((100, 1), (hero.accuracy, hero.manaSpeed));
    }

    [Fact]
    public void A_shared_blow_is_split_among_the_living_and_a_counter_attack_returns_its_share()
    {
        var enemy = game.FaceEnemies([Foe(Ordinary)])[0];
        Heroes[4].TakeDamageOther(Heroes[4].HP, isShowFxHitAttack: false);
        Heroes[0].SetEffect(Status(Kind.ShareDamage, 0));
        Heroes[0].SetEffect(Status(Kind.CounterAttack, 50));

        // LandBlowOf names the enemy whose blow this is, so that the counter-attack has someone to
        // strike.
        battle.LandBlowOf(enemy, () => Heroes[0].TakeDamage(100, Fire, isCrit: false, isDmgOfSkill: false));
        // With the fifth hero dead, 100 is split four ways. The counter-attack takes half of the
        // hero's own 25, not of the whole blow, and 12.5 rounds up to 13.
        Assert.All(Heroes[..4], hero => Assert.Equal(25, hero.HP - hero.currentHP, 0.01f));
        Assert.Equal(13, enemy.HP - enemy.currentHP);

        Heroes[1].TakeDamage(0, Fire, isCrit: false, isDmgOfSkill: true);
        Assert.Contains("MISS", HitTexts);
    }

    [Fact]
    public void A_hero_casts_only_with_full_mana_and_not_in_the_enemies_turn()
    {
        var hero = Heroes[2];
        hero.AddMana(hero.FullMana - 1);
        // One mana short, so this tap must not cast.
        game.Tap(hero);
        hero.AddMana(2);
        hero.AddMana(2);
        // The first 2 carries the hero one past full, and the second adds nothing, since the hero
        // is already full.
        Assert.Equal(hero.FullMana + 1, hero.currentMana);

        Pass();
        game.Tap(hero);
        game.WaitForMove();
        Assert.Contains("READY", game.Texts);

        game.Tap(hero);
        Assert.DoesNotContain("READY", game.Texts);
        // WaitUntil returns the seconds that it waited. The mana empties 1.5 seconds after the
        // tap, and the hero is ready again 3 seconds after that.
        Assert.Equal(1.5, game.WaitUntil(() => hero.currentMana == 0), 0.05);
        Assert.Equal(3, game.WaitUntil(() => hero.Charged().IsReady), 0.05);
    }

    [Fact]
    public void A_boss_gathers_mana_from_hits_or_from_being_left_alone_and_casts_in_place_of_counting_down()
    {
        // The late first turn keeps the countdown from running out during the test, so the changes
        // in mana can be followed.
        var boss = game.FaceEnemies([Foe(Boss) with { mana = 5 }], attack: 1, firstTurn: 9)[0];
        for (var hit = 0; hit < 3; hit++)
            boss.TakeDamage(10, Fire, isCrit: false, isDmgOfSkill: false);

        // Three hits give 3 mana and the countdown goes from 9 to 8. Left alone, the boss gains 1
        // and counts to 7. The next point fills its 5, so it casts, which empties the mana and
        // leaves the countdown at 7.
        foreach (var (mana, countdown) in new[] { (3, 8), (4, 7), (0, 7) })
        {
            PassAndWait();
            Assert.Equal((mana, countdown), (boss.currentMana, boss.currentTurn));
        }
    }

    /// <summary>A whole turn of both sides, after the bearer's tick.</summary>
    private static void PassTurn(BaseCharacter bearer)
    {
        bearer.EndTurn();
        bearer.EndOpponentsTurn();
    }
}
