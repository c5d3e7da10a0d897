namespace Tavrenly.Game.Board;

// Every destroyed tile becomes a troop of its element.
public sealed partial class ShapesManager
{
    private const float TroopDelay = 0.4f;

    private static IEnumerator<Wait> IESpawnTroop(Elements element, Vector2 position)
    {
        // The troop is taken at once, so that the battle knows which one is the last to wait for.
        var troop = Battle.lastTroop = Pool.Spawn(Battle.troopTemplate).Hidden();
        yield return Wait.Seconds(TroopDelay);

        Battle.mainBattleScene.SetParentTroop(troop);
        troop.Node.Position = position;
        troop.SetActive(true);
        var attack = Battle.GetATKAllHeroPlayerByElement(element) * Battle.GetDmgCombo();
        var isCrit = Battle.GetCritChanceAllHeroPlayerByElement(element) >= Rng.Range(1, 100);
        troop.Init(GameController.Instance.troopsDatabase.GetTroopByElement(element), attack, isCrit);
    }

    private void CreateTroops(Shape shape)
    {
        Battle.StopCheckEndWave();
        var effect = GameController.Instance.fxDatabase.GetEffectByElementAndType(shape.Type, TypeEffect.PreSpawnTroop);
        Battle.mainBattleScene.PlayEffect(effect, PositionOf(shape));
        StartRoutine(IESpawnTroop(shape.Type, PositionOf(shape)));
    }
}
