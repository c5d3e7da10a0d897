/*
 * Keys the sounds dictionary of SoundsDatabase, whose GetSoundByName logs a fault and returns null
 * for a member without a clip.
 */
namespace Tavrenly.Game.Core;

/// <summary>The named sounds of the sounds table.</summary>
public enum NameSound
{
    Click,
    StartGame,
    Match1,
    TileHitEnemy,
    CollectMana,
    TileDragon,
    TileThunder,
    PreSpawnSkillHero,
    PreSpawnSkillBoss,
    MatchFail,
    FullManaHero,
    HeroDie,
    EnemyDie,
    BossDie,
    Victory,
    Defeat,
    Loot,
    PreSpawnBoss,
}
