/*
 * Checks the loaded tables against each other and against what the code expects of them. Check
 * builds one instance around the tables and the content folder and runs each group of rules in
 * turn. The groups report through In, which ties a fault to its file and field and sends it to the
 * content folder's fault list. A new group has to be called from Check, or it never runs.
 */
namespace Tavrenly.Game.Core;

/// <summary>What the game takes for granted about its tables, beyond their shape.</summary>
internal sealed partial class TableRules(GameTables tables, ContentFolder content)
{
    /// <summary>
    /// Stars run from 1 to the number of Myth, so Myth must stay the highest rarity and the
    /// numbering must have no gaps.
    /// </summary>
    private const int MaxStar = (int)RarityHero.Myth;

    private static IEnumerable<int> Stars => Enumerable.Range(1, MaxStar);

    public static void Check(GameTables tables, ContentFolder content)
    {
        var rules = new TableRules(tables, content);
        rules.CheckSettings();
        rules.CheckPresentation();
        rules.CheckHeroes();
        rules.CheckTroops();
        rules.CheckEnemies();
        rules.CheckSkills();
        rules.CheckMaps();
        rules.CheckWorldMap();
        rules.CheckPlayerLevels();
        rules.CheckHeroLevels();
        rules.CheckAscensions();
        rules.CheckItems();
        rules.CheckSummons();
        rules.CheckTimedRewards();
        rules.CheckPacks();
    }

    /// <summary>
    /// Without a field, the check stands for the file as a whole.
    /// </summary>
    private FieldCheck In(string file, string field = "") => new(content.Faults, file, field);

    private void CheckSettings()
    {
        var page = tables.settings.storePage;
        var isWebLink = Uri.TryCreate(page, UriKind.Absolute, out var link) && link.Scheme is "http" or "https";
        In(TableFiles.Settings, "storePage").Require(page.Length == 0 || isWebLink, "must be empty or a web link");
    }

    private void CheckPresentation()
    {
        const int FirstCombo = 2;
        const int MinAvatars = 12;

        In(TableFiles.Classes, "lsHeroes").HoldsEveryKey(tables.classHeroDatabase.lsHeroes);
        In(TableFiles.StatusEffects, "sprStatusEffects").HoldsEveryKey(tables.statusEffectDatabase.sprStatusEffects);
        In(TableFiles.Avatars, "dictAvatar").Numbered(tables.avatarDatabase.dictAvatar, MinAvatars);

        var sounds = tables.soundsDatabase;
        In(TableFiles.Sounds, "sounds").HoldsEveryKey(sounds.sounds);
        In(TableFiles.Sounds, "soundsMatchCombo").Numbered(sounds.soundsMatchCombo, FirstCombo + 1);
        In(TableFiles.Sounds, "soundsHitHero").Numbered(sounds.soundsHitHero, 1);

        var fx = tables.fxDatabase;
        // These two tables are asked only for the kinds listed, whereas effectsElement needs an
        // entry for every key, and each entry needs its own three kinds.
        In(TableFiles.Effects, "effects").Holds(fx.effects, [TypeEffect.HitAttackPlayer, TypeEffect.HitEnemy, TypeEffect.DashEnemyDead]);
        In(TableFiles.Effects, "animatorEffects").Holds(fx.animatorEffects, [TypeEffect.HitMatch3]);
        var byElement = In(TableFiles.Effects, "effectsElement");
        byElement.HoldsEveryKey(fx.effectsElement);
        foreach (var (_, effects, check) in byElement.Each(fx.effectsElement))
            check.Holds(effects, [TypeEffect.FlyingMana, TypeEffect.DustMana, TypeEffect.PreSpawnTroop]);
    }

    /// <summary>The damage formulas divide by defence and take a power of the ratio, so no stat may be 0.</summary>
    private static void CheckStats(FieldCheck check, float attack, float defence, float health)
    {
        check.At("ATK").Positive(attack);
        check.At("DEF").Positive(defence);
        check.At("HP").Positive(health);
    }
}
