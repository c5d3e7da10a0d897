using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

/// <summary>The starting team in the first stage, at its first move.</summary>
public abstract class BattleTest : IDisposable
{
    protected const int Ordinary = 0;
    protected const int MiniBoss = 20;
    protected const int Boss = 40;

    protected readonly HeadlessGame game = HeadlessGame.OnMap();
    protected MainBattleController battle;

    protected BattleTest() => battle = game.EnterStage();

    protected List<Hero> Heroes => battle.lsHeroPlayer;

    /// <summary>The heroes whose skills strike the enemies.</summary>
    protected List<Hero> Strikers => Heroes.FindAll(hero => hero.SkillNeedsOpponent);

    protected IReadOnlyList<string> HitTexts => HeadlessGame.TextsIn(battle.mainBattleScene.tfTextUpParent);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A status as an enemy's skill sets it.</summary>
    protected static StatusEffectInfor Status(TypeEffectStatus kind, float value, int turns = 3) =>
        new() { typeEffectStatus = kind, value = value, time = turns };

    /// <summary>Ends a move as the board does, without touching a tile.</summary>
    protected void Pass()
    {
        battle.shapesManager.state = GameState.EnemyAttacking;
        battle.PostEvent(EventID.NEXT_TURN);
    }

    protected void PassAndWait()
    {
        Pass();
        game.WaitForMove();
    }

    protected void SlayEnemies() => battle.GetEnemyCurrent_All().ForEach(enemy => enemy.TakeDamageOther(enemy.HP));

    protected void SlayHeroes() => Heroes.ForEach(hero => hero.TakeDamageOther(hero.HP, isShowFxHitAttack: false));
}
