using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

/// <summary>A status acts in as many turns as its skill's description gives, whoever cast it, wherever in a turn it lands and
/// however its wave falls.</summary>
public sealed class StatusTurnTests : BattleTest
{
    private const float FullAccuracy = 100;
    private const int HeroWithPoisonTraps = 0;
    private const int HeroWithWeakeningCurse = 13;
    private const int HeroWithWallOfBlades = 40;

    /// <summary>How the last enemy of a wave falls.</summary>
    public enum WaveFall
    {
        /// <summary>To the move, so that the enemies have no go.</summary>
        ToTheMove,

        /// <summary>To the heroes' counter-attacks, as each enemy strikes in its go.</summary>
        ToACounter,

        /// <summary>To its own poison, as each enemy's go begins.</summary>
        ToItsPoison,

        /// <summary>To its own poison, after the enemy before it has struck and fallen to a counter-attack.</summary>
        ToItsPoisonAfterABlow,

        /// <summary>To a blow that lands in the enemies' go, as that of a skill cast late in the move does.</summary>
        ToALateBlow,

        /// <summary>To the counter-attacks on the last wave, which wins the battle.</summary>
        OnTheLastWave,
    }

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

    /// <summary>A status of each kind: one that hurts at its bearer's tick, one that acts in its bearer's go, one that acts on
    /// the blows that its bearer takes; against each way in which a wave can fall.</summary>
    public static TheoryData<NameSkill, WaveFall> FallsOfAWave()
    {
        var cases = new TheoryData<NameSkill, WaveFall>();
        foreach (var skill in (NameSkill[])[NameSkill.Poison_Breath, NameSkill.Blinding_Curse, NameSkill.Wall_Of_Blades])
        {
            foreach (var fall in Enum.GetValues<WaveFall>())
                cases.Add(skill, fall);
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

    /// <summary>
    /// A status on the heroes lands, acts in a whole turn, and then the last enemy of the wave falls: to the move, or inside the
    /// enemies' go. The status acts in as many turns as it promises all the same, counting the go in which the wave fell when
    /// there was one, and on the last wave the turns that it has left make up the rest when the battle is won.
    /// </summary>
    [Theory]
    [MemberData(nameof(FallsOfAWave))]
    public void A_status_on_the_heroes_acts_in_all_its_turns_however_the_wave_falls(NameSkill skill, WaveFall fall)
    {
        var fromHero = skill == NameSkill.Wall_Of_Blades;
        if (fromHero)
            battle = game.EnterStage(0, 0, HeroWithPoisonTraps, HeroWithWallOfBlades, HeroWithWeakeningCurse);
        if (fall == WaveFall.OnTheLastWave)
            ReachLastWave();
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(Ordinary)], health: 50000);

        var felt = Felt(skill, [.. Heroes], () =>
        {
            (fromHero ? Heroes[1] : (BaseCharacter)enemies[0]).Cast(skill);
            game.Run(3.5);
            PassAndWait();
            Fell(fall, enemies);
        });

        var outcome = fall == WaveFall.OnTheLastWave ? BattleOutcome.Won : BattleOutcome.Undecided;
        Assert.Equal((1, outcome), (battle._waveCurrent, battle.Outcome));
        Assert.All(felt, turns => Assert.Equal(Promised(skill), turns));
    }

    /// <summary>
    /// Plays out a status from its cast through five more moves, and counts for each bearer the turns in which it acted: the
    /// ticks in which poison hurt, the attacks that a curse weakened, the moves in which the heroes were blinded, the enemies'
    /// goes against which the heroes struck back. A battle won before the status has run out adds the turns that it has left.
    /// Only the curse on the attack lets the enemies strike, each in every turn; otherwise they strike only where they are to
    /// fell their own wave. The bearers' defence leaves a blow a point, so that a tick is told from it even in the frame in which the
    /// blow lands.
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
        var acting = battle.enemyCurrentAttack;
        game.Stepped += Watch;
        cast();
        game.WaitUntil(() => bearers.Exists(bearer => StatusOf(skill, bearer) is not null), 5);
        for (var move = 0; move < 5 && battle.Outcome == BattleOutcome.Undecided; move++)
        {
            game.WaitForMove();
            PassAndWait();
        }
        game.Stepped -= Watch;

        if (battle.Outcome == BattleOutcome.Undecided)
            Assert.All(bearers, bearer => Assert.Empty(bearer.lsEffects));
        return [.. felt.Select((turns, i) => turns + (StatusOf(skill, bearers[i])?.statusEffectInfor.time ?? 0))];

        void Watch()
        {
            for (var i = 0; i < bearers.Count; i++)
            {
                var bearer = bearers[i];
                if (StatusOf(skill, bearer) is { statusEffectInfor.Value: var strength })
                    poison[i] = strength;
                felt[i] += skill switch
                {
                    // An attack puts the countdown back in the frame in which it strikes, with the attack of the frame before.
                    NameSkill.Weakening_Curse => bearer is Enemy { currentTurn: var turn } enemy && countdown[i] == 1
                        && turn == enemy.Infor.backTurn && hadStatus[i] ? 1 : 0,
                    NameSkill.Blinding_Curse => phase is TurnPhase.Player or TurnPhase.Resolving
                        && battle.Phase == TurnPhase.Enemies && hadStatus[i] ? 1 : 0,
                    NameSkill.Wall_Of_Blades => acting is not null && battle.enemyCurrentAttack is null && hadStatus[i] ? 1 : 0,
                    _ => health[i] - bearer.currentHP >= poison[i] && battle.Phase != TurnPhase.Resolving ? 1 : 0,
                };
                hadStatus[i] = skill == NameSkill.Weakening_Curse ? bearer.ATK < attack[i] : StatusOf(skill, bearer) is not null;
                health[i] = bearer.currentHP;
            }
            if (battle.Phase == TurnPhase.Player)
            {
                foreach (var enemy in battle.lsEnemyCurrent)
                    enemy.currentTurn = skill == NameSkill.Weakening_Curse ? 1 : 9;
            }
            countdown = bearers.ConvertAll(bearer => (bearer as Enemy)?.currentTurn);
            phase = battle.Phase;
            acting = battle.enemyCurrentAttack;
        }
    }

    /// <summary>Fells the wave in the move, or in the enemies' go after it, and waits until the field changes.</summary>
    private void Fell(WaveFall fall, List<Enemy> enemies)
    {
        var strikers = fall switch
        {
            WaveFall.ToACounter or WaveFall.OnTheLastWave => enemies,
            WaveFall.ToItsPoisonAfterABlow => enemies[..1],
            _ => [],
        };
        if (strikers.Count > 0)
        {
            foreach (var hero in Heroes.Where(hero => !hero.lsEffects.Exists(Is(TypeEffectStatus.CounterAttack))))
                hero.SetEffect(Status(TypeEffectStatus.CounterAttack, 100, turns: 1));
        }
        foreach (var enemy in enemies)
        {
            enemy.currentHP = 1;
            if (strikers.Contains(enemy))
                enemy.currentTurn = 1;
            else if (fall is WaveFall.ToItsPoison or WaveFall.ToItsPoisonAfterABlow)
                enemy.SetEffect(Status(TypeEffectStatus.PoisonHealth, 10));
        }

        if (fall == WaveFall.ToTheMove)
        {
            Swap();
            SlayEnemies();
        }
        else
        {
            Pass();
            if (fall == WaveFall.ToALateBlow)
            {
                game.WaitUntil(() => battle.enemyCurrentAttack == enemies[^1]);
                SlayEnemies();
            }
            game.WaitUntil(() => enemies.TrueForAll(enemy => enemy.IsDeath()), 5);
            Assert.Equal(TurnPhase.Enemies, battle.Phase);
        }
        game.WaitUntil(() => battle.Phase is TurnPhase.ChangingWave or TurnPhase.Ended, 5);
    }

    /// <summary>Clears the waves before the stage's last, and waits for the move on it.</summary>
    private void ReachLastWave()
    {
        var last = battle._stageInfor!.waveInfors.Count - 1;
        game.WaitUntil(
            () =>
            {
                if (!battle.IsWaveComing && battle._waveCurrent < last)
                    SlayEnemies();
                return battle._waveCurrent == last && !battle.IsWaveComing;
            },
            seconds: 60);
        game.WaitForMove();
    }

    private static StatusEffect? StatusOf(NameSkill skill, BaseCharacter bearer) =>
        bearer.lsEffects.Find(Is(GameController.Instance.skillsDatabase.lsSkills[skill].template.statusEffectInfor!.typeEffectStatus));

    private static Predicate<StatusEffect> Is(TypeEffectStatus kind) => effect => effect.statusEffectInfor.typeEffectStatus == kind;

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
        Assert.Contains($"for {turns} turns", row.skillInfor.inforSkill, StringComparison.OrdinalIgnoreCase);
        return turns;
    }
}
