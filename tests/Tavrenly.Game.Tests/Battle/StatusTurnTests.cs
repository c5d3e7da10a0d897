using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

/// <summary>A status acts in as many turns as its skill's description gives, whoever cast it and wherever in a turn it lands.</summary>
public sealed class StatusTurnTests : BattleTest
{
    private const float FullAccuracy = 100;
    private const int HeroWithPoisonTraps = 0;
    private const int HeroWithWeakeningCurse = 13;

    /// <summary>Seconds after a swap, from its first frame until the enemies have answered and the move is back.</summary>
    public static TheoryData<NameSkill, double> MomentsOfAMove()
    {
        var cases = new TheoryData<NameSkill, double>();
        foreach (var skill in (NameSkill[])[NameSkill.Poison_Traps, NameSkill.Weakening_Curse, NameSkill.Poison_Breath])
        {
            for (var tenths = 0; tenths <= 30; tenths++)
                cases.Add(skill, tenths / 10.0);
        }
        return cases;
    }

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

    /// <summary>
    /// A hero is tapped, or an enemy casts, at a moment of a real move, and the status lands where that puts it: in the move, in
    /// the enemies' turn before or after its bearer's part in it, or on the next move. It acts in as many of its bearer's turns
    /// as it promises all the same: poison hurts in that many ticks, a curse on the attack weakens that many attacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(MomentsOfAMove))]
    public void A_status_acts_in_all_its_turns_wherever_in_a_move_it_lands(NameSkill skill, double seconds)
    {
        var fromHero = skill != NameSkill.Poison_Breath;
        if (fromHero)
            battle = game.EnterStage(0, 0, skill == NameSkill.Poison_Traps ? HeroWithPoisonTraps : HeroWithWeakeningCurse);
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(Ordinary)], attack: 400, health: 50000);

        var felt = Felt(skill, fromHero ? [.. enemies] : [.. Heroes], () =>
        {
            Swap();
            game.Run(seconds);
            if (fromHero)
            {
                var caster = Heroes[0].Charged();
                game.Tap(caster.btHero);

                // A tap after the move has settled is refused, and the player taps again once the move is back.
                if (caster.btHero.Interactable)
                {
                    game.WaitForMove();
                    game.Tap(caster.btHero);
                }
            }
            else
                enemies[0].Cast(skill);
        });

        Assert.All(felt, turns => Assert.Equal(Promised(skill), turns));
    }

    /// <summary>The move that clears a wave is a go of the heroes, after which nobody is left to take one; the next wave's turns go
    /// on.</summary>
    [Theory]
    [InlineData(NameSkill.Poison_Breath)]
    [InlineData(NameSkill.Blinding_Curse)]
    public void An_enemys_status_on_the_heroes_acts_in_all_its_turns_across_a_wave_change(NameSkill skill)
    {
        var enemy = game.FaceEnemies([Foe(Ordinary)], health: 50000)[0];

        var felt = Felt(skill, [.. Heroes], () =>
        {
            enemy.Cast(skill);
            game.Run(2);
            PassAndWait();
            Swap();
            SlayEnemies();
        });

        Assert.Equal(1, battle._waveCurrent);
        Assert.All(felt, turns => Assert.Equal(Promised(skill), turns));
    }

    /// <summary>
    /// Plays out a status from its cast through five more moves, and counts for each bearer the turns in which it acted: the
    /// ticks in which poison hurt, the attacks that a curse weakened, the moves in which the heroes were blinded. Only the curse
    /// on the attack lets the enemies strike, each in every turn; otherwise they never do. The bearers' defence leaves a blow a
    /// point, so that a tick is told from it even in the frame in which the blow lands.
    /// </summary>
    private int[] Felt(NameSkill skill, List<BaseCharacter> bearers, Action cast)
    {
        Heroes.ForEach(hero => (hero.HP, hero.currentHP) = (50000, 50000));
        bearers.ForEach(bearer => bearer.DEF = 1e6f);
        var felt = new int[bearers.Count];
        var poison = bearers.ConvertAll(_ => float.PositiveInfinity);
        var hadStatus = new bool[bearers.Count];
        var health = bearers.ConvertAll(bearer => bearer.currentHP);
        var attack = bearers.ConvertAll(bearer => bearer.ATK);
        var countdown = bearers.ConvertAll(bearer => (bearer as Enemy)?.currentTurn);
        var phase = battle.Phase;
        game.Stepped += Watch;
        cast();
        game.WaitUntil(() => bearers.Exists(bearer => bearer.lsEffects.Count > 0), 5);
        for (var move = 0; move < 5; move++)
        {
            game.WaitForMove();
            PassAndWait();
        }
        game.Stepped -= Watch;

        Assert.All(bearers, bearer => Assert.Empty(bearer.lsEffects));
        return felt;

        void Watch()
        {
            for (var i = 0; i < bearers.Count; i++)
            {
                var bearer = bearers[i];
                if (bearer.lsEffects is [{ statusEffectInfor.Value: var strength }])
                    poison[i] = strength;
                felt[i] += skill switch
                {
                    // An attack puts the countdown back in the frame in which it strikes, with the attack of the frame before.
                    NameSkill.Weakening_Curse => bearer is Enemy { currentTurn: var turn } enemy && countdown[i] == 1
                        && turn == enemy.Infor.backTurn && hadStatus[i] ? 1 : 0,
                    NameSkill.Blinding_Curse => phase is TurnPhase.Player or TurnPhase.Resolving
                        && battle.Phase == TurnPhase.Enemies && hadStatus[i] ? 1 : 0,
                    _ => health[i] - bearer.currentHP >= poison[i] && battle.Phase != TurnPhase.Resolving ? 1 : 0,
                };
                hadStatus[i] = skill == NameSkill.Weakening_Curse ? bearer.ATK < attack[i] : bearer.lsEffects.Count > 0;
                health[i] = bearer.currentHP;
            }
            foreach (var enemy in battle.lsEnemyCurrent)
            {
                if (skill != NameSkill.Weakening_Curse)
                    enemy.currentTurn = 9;
                else if (battle.Phase == TurnPhase.Player)
                    enemy.currentTurn = 1;
            }
            countdown = bearers.ConvertAll(bearer => (bearer as Enemy)?.currentTurn);
            phase = battle.Phase;
        }
    }

    /// <summary>Starts a move that makes one match.</summary>
    private void Swap()
    {
        battle.shapesManager.Lay("FIFF");
        game.Drag(ShapesManager.PositionOf(0, 0), ShapesManager.PositionOf(0, 1), frames: 1);
    }

    private static int Promised(NameSkill skill)
    {
        var row = GameController.Instance.skillsDatabase.lsSkills[skill];
        var turns = row.template.statusEffectInfor!.time;
        Assert.Contains($"for {turns} turns", row.skillInfor.inforSkill, StringComparison.Ordinal);
        return turns;
    }
}
