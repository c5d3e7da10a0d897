namespace Tavrenly.Game.Battle;

// Who can be hit, and by how much. Every list is the caller's own, and a pick among nobody gives nothing.
public sealed partial class MainBattleController
{
    private const float NearbyDistance = 0.5f;

    private bool _isPlayerChoosedTarget;

    /// <summary>The enemy that single-target skills strike.</summary>
    public Enemy? enemyTarget { get; private set; }

    public List<Hero> GetHeroPlayer_All() => lsHeroPlayer.FindAll(hero => !hero.IsDeath());

    public List<Hero> GetAllHeroPlayerByElement(Elements element) =>
        lsHeroPlayer.FindAll(hero => !hero.IsDeath() && hero.Infor.element == element);

    /// <summary>The attack behind an element's troops. Fallen heroes still count.</summary>
    public float GetATKAllHeroPlayerByElement(Elements element) => TeamOf(element).Sum(hero => hero.ATK);

    public int GetCritChanceAllHeroPlayerByElement(Elements element) => TeamOf(element).Sum(hero => hero.CritChance);

    public Hero? GetHeroPlayer_Random() => GetHeroPlayer_All() is [_, ..] living ? Rng.Pick(living) : null;

    public Hero? GetHeroPlayer_SmallestHP() => GetHeroPlayer_All().MinBy(hero => hero.HealthShare);

    public Hero? GetHeroPlayer_HighestHP() => GetHeroPlayer_All().MaxBy(hero => hero.HealthShare);

    public Hero? GetHeroPlayer_HighestMana() => GetHeroPlayer_All().MaxBy(hero => hero.ManaShare);

    public Hero GetHeroPlayer_ByIndex(int index) => lsHeroPlayer[index];

    public void RemoveHeroDeath(Hero hero) => lsHeroPlayer.Remove(hero);

    public List<Enemy> GetEnemyCurrent_All() => [.. lsEnemyCurrent];

    /// <summary>The present target, which is the last to have died while the field is empty.</summary>
    public Enemy? GetEnemyTarget() => enemyTarget ??= RandomEnemy();

    public Enemy? GetEnemy_SmallestHP() => Logged(nameof(GetEnemy_SmallestHP), lsEnemyCurrent.MinBy(enemy => enemy.HealthShare));

    public Enemy? GetEnemy_HighestHP() => Logged(nameof(GetEnemy_HighestHP), lsEnemyCurrent.MaxBy(enemy => enemy.HealthShare));

    /// <summary>An enemy, then those of its neighbours that stand right against it.</summary>
    public List<Enemy> GetEnemyCurrent_Nearby(Enemy enemy)
    {
        var place = lsEnemyCurrent.IndexOf(enemy);
        return
        [
            enemy,
            .. lsEnemyCurrent.Where((other, index) =>
                Math.Abs(index - place) == 1 && Vector2.Distance(other.Node.Position, enemy.Node.Position) <= NearbyDistance),
        ];
    }

    public void SetEnemyTarget(Enemy? enemy, bool isPlayerChoose)
    {
        if (enemy is null)
            return;
        if (!lsEnemyCurrent.Contains(enemy))
        {
            Log.Error($"Can't set enemy target {enemy.Infor.name}");
            return;
        }

        (enemyTarget, _isPlayerChoosedTarget) = (enemy, isPlayerChoose);
        RefreshUI();
    }

    /// <summary>Puts the reticle on a target that the player chose and that still stands.</summary>
    public void RefreshUI()
    {
        if (enemyTarget is not null)
            mainBattleScene.SetTargetEnemy(enemyTarget, _isPlayerChoosedTarget && !enemyTarget.IsDeath());
    }

    public void SetShapeTarget(Vector2 position, bool isPlayerChoose) => mainBattleScene.SetTargetShape(position, isPlayerChoose);

    private static Enemy? Logged(string pick, Enemy? enemy)
    {
        if (enemy is not null)
            Log.Error($"{pick} {enemy.Node.Name} - {enemy.HealthShare}");
        return enemy;
    }

    private IEnumerable<Hero> TeamOf(Elements element) => lsHeroPlayer.Where(hero => hero.Infor.element == element);

    private Enemy? RandomEnemy() => lsEnemyCurrent.Count > 0 ? Rng.Pick(lsEnemyCurrent) : null;
}
