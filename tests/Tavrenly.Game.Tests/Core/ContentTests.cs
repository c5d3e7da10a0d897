/*
 * Checks that content validation finds faults, by damaging a temporary copy of the shipped files.
 * BrokenCopy copies the content, applies regex replacements and deletions, and opens the result.
 * GameTables.Load or CheckContent.Check then collects faults in that folder object, and the tests
 * compare them with the damage done. The shipped content itself is only read, and must come out
 * without a fault.
 */
using System.Text.RegularExpressions;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own directory, which Dispose
    /// removes.
    /// </summary>
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("tavrenly-content-");

    public void Dispose() => copy.Delete(recursive: true);

    [Fact]
    public void The_shipped_content_has_no_fault_and_matches_its_design()
    {
        var content = new ContentFolder(ContentFolder.Locate());

        Assert.NotNull(CheckContent.Check(content));

        Assert.Empty(content.Faults);
    }

    /// <summary>
    /// Puts all the breaks into one copy and loads it once, so a fault must not keep later ones
    /// from being reported. Further faults are tolerated, since one break may upset several rules.
    /// </summary>
    [Fact]
    public void Every_broken_rule_is_reported_with_its_file_and_field()
    {
        (string File, string Pattern, string Broken, string Field)[] breaks =
        [
            (TableFiles.Heroes, "\"Poison_Traps\"", "\"Tackle\"", "lsHeroes.0.skillHero"),
            (TableFiles.Heroes, "heroes/amabel#portrait", "heroes/nobody", "lsHeroes.1.icon"),
            (TableFiles.Troops, "\"ATK\": 0[.]\\d+", "\"ATK\": 5", "lsTroops.0.ATK"),
            (TableFiles.Skills, "\\{0\\}", "{3}", "lsSkills.Hacking_Attack.skillInfor.inforSkill"),
            (TableFiles.Skills, "\"time\": \\d+", "\"time\": 9", "lsSkills.Paralyzing_Smash.template.statusEffectInfor.time"),
            (TableFiles.Skills, ",\\s*\"effectRemoveBuff\": \"[^\"]*\"", "", "lsSkills.Piercing_Strike.template.effectRemoveBuff"),
            (TableFiles.Skills, "\"flying-tusk@nature\", ", "", "lsSkills.Piercing_Tusk.template.lsEffectWeapon"),
            (TableFiles.Skills, "\"effectBuffDef\": \\{[^}]*\\},\\s*", "", "lsSkills.Solid_Harmony.template.effectBuffDef"),
            (TableFiles.Skills, "hit-hack", "flying-axe", "lsSkills.Hacking_Attack.template.effectHit"),
            (TableFiles.Skills, "\"bullet\": \"flying-stone@holy\",\\s*", "", "lsSkills.Landslide.template.bullet"),
            (TableFiles.Skills, "\"fx_fireLandSlide_appear\": \"[^\"]*\",\\s*", "", "lsSkills.Landslide.template.bulletHit.fx_fireLandSlide_appear"),
            (TableFiles.Effects, "hit-hero", "no-such-effect", "effects.HitAttackPlayer"),
            (TableFiles.Maps, "\"iDEnemy\":\\d+", "\"iDEnemy\":999", "maps.Province_I.stages.0.waveInfors.0.enemies[0].enemies[0].iDEnemy"),
            (TableFiles.Maps, "\"enemyMax\":\\d", "\"enemyMax\":6", "maps.Province_I.stages.0.waveInfors.0.enemies"),
            (TableFiles.HeroRanks, "\"maxLevel\": 10", "\"maxLevel\": 11", "teamCostInfors.1"),
            (TableFiles.Ascensions, "Wooden_Shield", "TroopItem", "lsAscesionData[0].Nature[0].itemAscensionDatas[0].typeItem"),
            (TableFiles.Packs, "Silver_Coin", "RandomMaterials_1", "dictPackItem.TOURNAMENT_PACK.itemsResult[0].typeItem"),
            (TableFiles.Settings, "\"storePage\": \"[^\"]*\"", "\"storePage\": \"file:///secret\"", "storePage"),
        ];
        var content = BrokenCopy(breaks.Select(each => (each.File, each.Pattern, each.Broken)));

        GameTables.Load(content);

        // Only file and field are compared, so messages can be reworded freely.
        var reported = content.Faults.Select(fault => (fault.File, fault.Field)).ToList();
        Assert.All(breaks, each => Assert.Contains((each.File, each.Field), reported));
    }

    /// <summary>
    /// Six changes must give exactly seven faults. Renaming lb_wave counts twice: the old key is
    /// missing and lb_surge is used by nothing. The other two renames and the three deletions give
    /// one each.
    /// </summary>
    [Fact]
    public void What_only_the_code_names_is_checked_too_and_so_are_idle_texts_and_settings()
    {
        var content = BrokenCopy(
        [
            ("text/battle.json", "\"lb_wave\"", "\"lb_surge\""),
            ("effects/board.json", "\"cross-blast\"", "\"blast\""),
            (RemoteSettings.File, "default_gem", "default_gems"),
        ], deleted: ["art/icons/close.svg", "art/offers/legend.svg", "audio/music-battle.json"]);

        CheckContent.Check(content);

        // Ordinal sorting matches the order of the expected list whatever the culture of the
        // machine.
        Assert.Equal(
            ["cross-blast", "default_gems", "icons/close", "lb_surge", "lb_wave", "music-battle", "offers/legend"],
            content.Faults.Select(fault => fault.Field).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_enemy_that_no_column_can_hit_is_a_fault()
    {
        var content = BrokenCopy([(TableFiles.Enemies, "\"width\": [\\d.]+", "\"width\": 0.2")]);

        GameTables.Load(content);

        // The enemy's width is what was changed, but the fault is reported against the maps, where
        // the enemy is placed.
        Assert.Contains(content.Faults, fault => fault.File == TableFiles.Maps && fault.Message.Contains("reach"));
    }

    /// <summary>
    /// Here each break spoils the structure of a file instead of a value. Load must return null,
    /// yet still go through all six files and report exactly one fault for each.
    /// </summary>
    [Fact]
    public void Files_of_the_wrong_shape_are_all_reported_and_give_no_tables()
    {
        (string File, string Pattern, string Broken)[] breaks =
        [
            (TableFiles.Heroes, "\"star\": 1, ", ""),
            (TableFiles.Troops, "critChance", "criticalChance"),
            (TableFiles.Enemies, "\"MiniBoss\"", "\"Champion\""),
            (TableFiles.Avatars, "\"heroes/[^\"]*\"", "null"),
            (TableFiles.Sounds, "\"1\":", "\"0\":"),
            (TableFiles.Summons, "\\}\\s*$", ""),
        ];
        var content = BrokenCopy(breaks);

        Assert.Null(GameTables.Load(content));
        Assert.Equal(breaks.Select(each => each.File).Order(), content.Faults.Select(fault => fault.File).Order());
    }

    /// <summary>A copy of the content with the first match of each pattern replaced, and without the deleted files.</summary>
    private ContentFolder BrokenCopy(IEnumerable<(string File, string Pattern, string Broken)> breaks, params string[] deleted)
    {
        var source = ContentFolder.Locate();
        foreach (var path in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so text/battle.json lands in text under the
            // copy.
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(source, path)));
            target.Directory!.Create();
            // Copying without overwrite throws if the target exists, so a test can call BrokenCopy
            // only once.
            File.Copy(path, target.FullName);
        }

        foreach (var (file, pattern, broken) in breaks)
        {
            // Reads the file again for each break, so several breaks of one file add up, each
            // working on the text that the last one left.
            var path = Path.Combine(copy.FullName, file);
            // Only the first match changes, which is why many expected fields point at entry 0. A
            // pattern that matches nothing leaves the file as it was, and shows up only as a
            // missing fault. A dollar sign in the replacement would have its regex meaning.
            File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), broken, count: 1));
        }
        // File.Delete is silent about a file that isn't there, so a misspelt name also shows only
        // as a missing fault.
        foreach (var file in deleted)
            File.Delete(Path.Combine(copy.FullName, file));
        // Opened last, after all edits are on disk.
        return new ContentFolder(copy.FullName);
    }
}
