/*
 * Stages the screens after a battle. The two victories share Win, which swaps the battle's rewards
 * for chosen ones; the defeat is called for directly.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

internal static class EndGameShots
{
    /// <summary>
    /// Seconds run after the victory screen is up, before the picture.
    /// </summary>
    private const double CountedUp = 0.8;

    [Shot]
    private static void EndGameBox(HeadlessGame game) =>
        Win(game, [1, 12], new(TypeItem.Training_Blade, 2), new(TypeItem.Scroll_of_Guidance, 1));

    [Shot]
    private static void EndGameBoxRich(HeadlessGame game)
    {
        (DataManager.TimeShowVideoX2RewardEndGame, DataManager.ExpPlayer) = (Time.Now, 45);
        Win(game, [], [.. Enum.GetValues<TypeItem>().Where(kind => kind.IsMaterial()).Take(9).Select(kind => new ItemInforData(kind, 1))]);
    }

    [Shot]
    private static void DefeatBox(HeadlessGame game)
    {
        DataManager.AddGem(120);
        game.EnterStage().LoseBattle();
        game.WaitForEndScreen<DefeatBox>();
    }

    /// <summary>
    /// The rewards are replaced after WinBattle but before the end screen is awaited, so the box
    /// shows these and not what the battle gave.
    /// </summary>
    private static void Win(HeadlessGame game, int[] heroes, params List<ItemInforData> items)
    {
        var battle = game.EnterStage();
        battle.WinBattle();
        battle.lsRewards = items;
        battle.lsHeroRewards.Clear();
        battle.lsHeroRewards.AddRange(heroes);
        game.WaitForEndScreen<EndGameBox>();
        game.Run(CountedUp);
    }
}
