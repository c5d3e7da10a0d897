/*
 * Stages the map and the popups reached from it. Shots that need a player further on call
 * ComeBackAt, which writes the progress into DataManager and reloads the map to show it; the rest
 * change the opening game directly. Data has to be in place before the map or a popup opens.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

internal static class MapShots
{
    [Shot]
    private static void Map(HeadlessGame game) => game.Run(0.3);

    [Shot]
    private static void MapAdvanced(HeadlessGame game) => ComeBackAt(game, province: 6, stagesPassed: 4);

    [Shot]
    private static void MapProvince(HeadlessGame game)
    {
        ComeBackAt(game, province: 1, stagesPassed: 4);
        game.OpenProvince(1);
    }

    [Shot]
    private static void MapProvinceTall(HeadlessGame game)
    {
        // Comes before ComeBackAt, so that the reloaded map is laid out for the tall screen.
        Screen.Resize(720, 1600);
        ComeBackAt(game, province: 19, stagesPassed: 7);
        game.OpenProvince(19);
    }

    [Shot]
    private static void StageInforBox(HeadlessGame game)
    {
        ComeBackAt(game, province: 3, stagesPassed: 7);
        // Stages count from 0, so with seven passed, stage 7 is the next to play.
        game.OpenStage(province: 3, stage: 7);
    }

    [Shot]
    private static void StageInforBoxCrowded(HeadlessGame game)
    {
        ComeBackAt(game, province: 19, stagesPassed: 6);
        game.OpenStage(province: 19, stage: 6);
    }

    [Shot]
    private static void EditTeamBox(HeadlessGame game) => game.OpenTeamFor(province: 0, stage: 0);

    [Shot]
    private static void EditTeamBoxNoHero(HeadlessGame game)
    {
        // Takes each hero off the team, so that the tap on fight brings up a ConfirmBox instead of
        // a battle.
        foreach (var hero in GameController.Instance.dataHeroes.lsDataTeamPlayers)
            (hero.team, hero.indexInTeam) = (-1, -1);
        game.OpenTeamFor(province: 0, stage: 0);
        game.Tap("lb_fight");
        game.WaitForPopup<ConfirmBox>();
    }

    [Shot]
    private static void EditTeamBoxTeamOfFour(HeadlessGame game)
    {
        var member = OwnedHero.Team[^1];
        (member.team, member.indexInTeam) = (-1, -1);
        game.OpenTeamFor(province: 0, stage: 0);
    }

    [Shot]
    private static void EditTeamBoxAdvanced(HeadlessGame game)
    {
        var root = GameController.Instance;
        root.dataHeroes.lsDataTeamPlayers.Clear();
        foreach (var (place, id) in ((int[])[15, 19, 17, 18, 11]).Index())
        {
            root.rewardDatabase.ClaimHero(id, Reason.Ads);
            // The hero just claimed is the last in the list. Ascension and level follow from the
            // id, for variety: 15 gives 2 and 25, 18 gives 1 and 28.
            var hero = root.dataHeroes.lsDataTeamPlayers[^1];
            (hero.team, hero.indexInTeam, hero.BaseHeroInfor.ascension, hero.BaseHeroInfor.level) = (1, place, 1 + id % 2, id + 10);
        }
        DataManager.LastTimeFightFree = Time.Now.AddMinutes(-2);
        ComeBackAt(game, province: 6, stagesPassed: 4);
        game.OpenTeamFor(province: 6, stage: 4);
    }

    [Shot]
    private static void LevelUpPlayerBox(HeadlessGame game)
    {
        (DataManager.LevelPlayer, DataManager.ExpPlayer) = (4, 130);
        // The popup isn't opened by hand: it comes up by itself when the map loads with this level
        // and experience.
        game.ReloadMap();
        game.WaitForPopup<LevelUpPlayerBox>();
        game.Run(0.3);
    }

    [Shot]
    private static void LoadingBox(HeadlessGame game)
    {
        Game.Meta.LoadingBox.Setup().ShowLoading();
        game.Run(0.3);
    }

    /// <summary>
    /// StagePassed holds the index of the last stage passed, hence the count less one; none passed
    /// would give -1. Level and goods grow with the province: province 6 means level 14, 340
    /// experience, 720 gems and 14,100 food.
    /// </summary>
    private static void ComeBackAt(HeadlessGame game, int province, int stagesPassed)
    {
        (DataManager.MapUnlocked, DataManager.StagePassed) = (province, stagesPassed - 1);
        (DataManager.LevelPlayer, DataManager.ExpPlayer) = (2 + 2 * province, 40 + 50 * province);
        DataManager.AddGem(120 * province);
        DataManager.AddFood(2350 * province);
        game.ReloadMap();
        game.ReachMap();
    }
}
