using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

/// <summary>A status lasts the turns that its skill's description gives, counted in turns of the side that cast it.</summary>
public sealed class StatusTurnTests : BattleTest
{
    private const float FullAccuracy = 100;

    [Fact]
    public void A_heros_curse_on_the_attack_weakens_as_many_enemy_attacks_as_it_promises()
    {
        var enemy = game.FaceEnemies([Foe(Ordinary)], attack: 400)[0];
        Heroes.ForEach(hero => hero.DEF = 100);
        Heroes[0].Cast(NameSkill.Weakening_Curse);
        game.Run(2);
        var turns = Promised(NameSkill.Weakening_Curse);

        var losses = Enumerable.Range(0, turns + 1).Select(_ =>
        {
            Heroes.ForEach(hero => hero.currentHP = hero.HP);
            enemy.currentTurn = 1;
            PassAndWait();
            return Heroes.Sum(hero => hero.HP - hero.currentHP);
        }).ToList();

        Assert.All(losses[..turns], loss => Assert.InRange(loss, 1, losses[turns] * 0.9f));
        Assert.Empty(enemy.lsEffects);
    }

    [Fact]
    public void An_enemys_curse_on_the_accuracy_lasts_as_many_moves_of_the_player_as_it_promises()
    {
        var boss = game.FaceEnemies([Foe(Boss, skill: NameSkill.Blinding_Curse)], firstTurn: 9)[0];
        boss.currentMana = boss.FullMana;
        PassAndWait();
        game.Run(1);
        var turns = Promised(NameSkill.Blinding_Curse);

        var blinded = Enumerable.Range(0, turns + 1).Select(_ =>
        {
            var accuracy = Heroes.Max(hero => hero.accuracy);
            PassAndWait();
            return accuracy < FullAccuracy;
        });

        Assert.Equal([.. Enumerable.Repeat(true, turns), false], blinded);
    }

    private static int Promised(NameSkill skill)
    {
        var row = GameController.Instance.skillsDatabase.lsSkills[skill];
        var turns = row.template.statusEffectInfor!.time;
        Assert.Contains($"for {turns} turns", row.skillInfor.inforSkill, StringComparison.Ordinal);
        return turns;
    }
}
