using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Game.Core;

namespace Tavrenly.Tools;

// Short cuts into a battle, for pictures and tests.
public static partial class Staging
{
    /// <summary>Goes from the map into a stage, and waits for the player's first move.</summary>
    /// <param name="team">Hero ids from left to right, at level 1. Left out, the saved team fights.</param>
    public static MainBattleController EnterStage(this HeadlessGame game, int zone = 0, int stage = 0, params int[] team)
    {
        var battle = game.LoadStage(zone, stage, team);
        game.WaitForMove();
        return battle;
    }

    /// <summary>As <see cref="EnterStage"/>, but stops at the battle's first frame.</summary>
    public static MainBattleController LoadStage(this HeadlessGame game, int zone = 0, int stage = 0, params int[] team)
    {
        if (team.Length > 0)
            GameController.Instance.dataHeroes.lsDataTeamPlayers = [.. team.Select(TeamMember)];
        (DataManager.MapCurrent, DataManager.StageCurrent) = (zone, stage);
        Scenes.Load(Context.SceneName.BATTLE_SCENE);
        game.Step();
        return MainBattleController.Instance;
    }

    /// <summary>Replaces the enemies on the field, in order and with the stats given, and waits until they stand.</summary>
    public static List<Enemy> FaceEnemies(
        this HeadlessGame game, BaseEnemyInforInWave[] enemies, TypeSpawnEnemy? layout = null,
        int health = 5000, int attack = 100, int firstTurn = 3)
    {
        const double untilTheLastHasGrown = 1.2;
        var group = new EnemyInforInWave
        {
            enemies = enemies,
            isWaveMiniBoss = true,
            ATK = attack,
            DEF = 100,
            HP = health,
            firstTurnMin = firstTurn,
            firstTurnMax = firstTurn + enemies.Length - 1,
            backTurn = 3,
        };
        var battle = MainBattleController.Instance;
        battle.lsEnemyCurrent.ForEach(Pool.Despawn);
        battle.lsEnemyCurrent.Clear();
        battle.SpawnWave(new WaveInfor { enemies = [group], isAutoGetTypeSpawn = layout is null, typeSpawnEnemy = layout ?? default });
        game.Run(untilTheLastHasGrown);
        return battle.GetEnemyCurrent_All();
    }

    /// <summary>A row of the enemies table as a member of a wave, with its own element and skill unless others are given.</summary>
    public static BaseEnemyInforInWave Foe(int id, Elements? element = null, NameSkill? skill = null)
    {
        var row = GameController.Instance.enemiesDatabase.lsEnemies[id].enemyInfor;
        return new() { iDEnemy = id, element = element ?? row.element, typeEnemy = row.typeEnemy, skill = skill ?? row.skill, mana = row.mana };
    }

    public static void WaitForMove(this HeadlessGame game) =>
        game.WaitUntil(() => MainBattleController.Instance.shapesManager.state == GameState.None);

    /// <summary>Waits out the win or lose dialog, and the advertisement that may follow it.</summary>
    public static T WaitForEndScreen<T>(this HeadlessGame game)
        where T : BaseBox
    {
        var screen = game.WaitForPopup<T>();
        if (game.IsAdShowing)
            game.WatchAd();
        return screen;
    }

    /// <summary>Fills the mana of a hero or a boss.</summary>
    public static T Charged<T>(this T caster)
        where T : BaseCharacter
    {
        caster.currentMana = caster.FullMana;
        caster.RefreshUI();
        return caster;
    }

    private static DataHeroInInventory TeamMember(int id, int place)
    {
        var hero = GameController.Instance.heroesDatabase.lsHeroes[id];
        return new() { IDHero = id, team = 1, indexInTeam = place, ATK = hero.ATK, DEF = hero.DEF, HP = hero.HP, IDTroop = hero.IDTroop };
    }
}
