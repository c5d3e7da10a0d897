/*
 * Stages a battle with known numbers and records what a cast does to everybody in it. The
 * constructor enters a stage, puts five chosen enemies before the heroes and calls Reset, which
 * gives all of them the same attack, health and statuses. Watch takes a Look at each combatant,
 * runs the cast, then compares a new Look with the last one on each frame and returns the
 * differences as a list of Change. Call Reset before each further cast that needs the starting
 * numbers, as Watch leaves the battle as the cast left it.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

/// <summary>Something that happened to a combatant, in seconds from the start of a cast.</summary>
internal sealed record Change(double At, string Whom, string What, double Amount = 0);

/// <summary>A real battle of five heroes against five enemies. The second enemy, a mini-boss, is selected, and the third is a boss.</summary>
internal sealed class Arena : IDisposable
{
    public const float Attack = 1000;
    public const float Health = 100_000;
    public const int BossMana = 19;

    /// <summary>Everybody starts under one status that a cleanse removes and one that only a purge does. Neither has any strength.</summary>
    public const TypeEffectStatus Bad = TypeEffectStatus.RecoverHealth, Good = TypeEffectStatus.Buff_DEF;

    private const int FramesPerSecond = 60;
    private const int LongestCast = 6;

    public Arena()
    {
        Battle = Game.EnterStage(0, 0, 0, 1, 2, 3, 4);
        Heroes = Battle.GetHeroPlayer_All();
        var bossKind = Foe(24) with { typeEnemy = TypeEnemy.MiniBoss, mana = BossMana };
        Enemies = Game.FaceEnemies([Foe(0), bossKind, Foe(40) with { mana = BossMana }, Foe(1), Foe(2)], TypeSpawnEnemy.E_5_1);
        Reset();
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, so the game is on the map when the stage
    /// is entered.
    /// </summary>
    public HeadlessGame Game { get; } = HeadlessGame.OnMap();

    public MainBattleController Battle { get; }

    public List<Hero> Heroes { get; }

    public List<Enemy> Enemies { get; }

    public IEnumerable<ParticleEffect> Effects => Battle.mainBattleScene.tfFxParent.FindAll<ParticleEffect>();

    private IEnumerable<BaseCharacter> Everybody => Heroes.Concat<BaseCharacter>(Enemies);

    /// <summary>
    /// Places 0 to 4 get 100, 120, 140, 160 and 180, so equal blows wound each place differently
    /// and one that lands on the wrong place shows.
    /// </summary>
    public static float DefenceAt(int place) => 100 + 20 * place;

    public static void Fell(BaseCharacter victim) => victim.TakeDamage(Health, victim.Element, isCrit: false, isDmgOfSkill: true);

    public void Reset()
    {
        // Heroes come first, so the remainder gives the place within each line: the second enemy
        // has index 6, and 6 % 5 is 1. Health is set to half, which leaves room for a heal to show
        // and for a wound that does not kill.
        foreach (var (index, member) in Everybody.Index())
        {
            member.RemoveAllEffects();
            (member.ATK, member.DEF, member.HP, member.currentHP) = (Attack, DefenceAt(index % Heroes.Count), Health, Health / 2);
            (member.currentMana, member.accuracy) = (0, 100);
            foreach (var kind in new[] { Bad, Good })
                member.SetEffect(new StatusEffectInfor { typeEffectStatus = kind, value = 0, time = 1 });
        }
        Battle.SetEnemyTarget(Enemies[1], isPlayerChoose: true);
    }

    /// <summary>Watches everybody from <paramref name="cast"/> until the longest skill would be over.</summary>
    public List<Change> Watch(Action cast)
    {
        var changes = new List<Change>();
        // Taken before the cast, so that whatever it does at once is reported at 0 seconds.
        var seen = Everybody.ToDictionary(member => member, Look.At);
        var places = Enemies.ToDictionary(enemy => enemy, enemy => enemy.Node.Position);
        var lunging = new HashSet<Enemy>();
        cast();
        // The body runs before the first step and the last frame is included, which makes 361
        // looks. A change seen at frame 75 is dated 1.25.
        for (var frame = 0; frame <= LongestCast * FramesPerSecond; frame++, Game.Step())
        {
            var at = (double)frame / FramesPerSecond;
            foreach (var member in Everybody)
            {
                // The right side is evaluated from left to right, so the old look is read before
                // the new one replaces it.
                var (before, now) = (seen[member], seen[member] = Look.At(member));
                changes.AddRange(now.Since(before).Select(change => new Change(at, member.Node.Name, change.What, change.Amount)));
            }
            // Add is true only the first time, so an enemy that stays away from its place or moves
            // again is reported once.
            foreach (var enemy in Enemies.Where(enemy => enemy.Node.Position != places[enemy] && lunging.Add(enemy)))
                changes.Add(new Change(at, enemy.Node.Name, "lunge"));
        }

        // A cast must also tidy up: each enemy is back at its height and no effect is left in the
        // scene.
        Assert.All(Enemies, enemy => Assert.Equal(places[enemy].Y, enemy.Node.Position.Y, 0.001f));
        Assert.Empty(Effects.Select(effect => effect.Node.Name));
        return changes;
    }

    public void Dispose() => Game.Dispose();

    private sealed record Look(float Health, float Mana, StatusEffectInfor[] Statuses)
    {
        public static Look At(BaseCharacter member) =>
            new(member.currentHP, member.currentMana, [.. member.lsEffects.Select(effect => effect.statusEffectInfor)]);

        public IEnumerable<(string What, double Amount)> Since(Look before)
        {
            if (Health != before.Health)
                yield return ("health", Health - before.Health);
            if (Mana != before.Mana)
                yield return ("mana", Mana - before.Mana);
            // Gains compare whole statuses but losses compare kinds. A status replaced by a
            // different one of the same kind is thus a gain without a loss.
            foreach (var status in Statuses.Except(before.Statuses))
                yield return ($"gains {status.typeEffectStatus} for {status.time}", status.value);
            foreach (var kind in before.Statuses.Select(KindOf).Except(Statuses.Select(KindOf)))
                yield return ($"loses {kind}", 0);
        }

        private static TypeEffectStatus KindOf(StatusEffectInfor status) => status.typeEffectStatus;
    }
}
