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
        OpenNewestProvince(game);
    }

    [Shot]
    private static void MapProvinceTall(HeadlessGame game)
    {
        Screen.Resize(720, 1600);
        ComeBackAt(game, province: 19, stagesPassed: 7);
        OpenNewestProvince(game);
    }

    [Shot]
    private static void StageInforBox(HeadlessGame game)
    {
        ComeBackAt(game, province: 3, stagesPassed: 7);
        OpenNewestProvince(game);
        game.Tap("Pin");
        game.WaitForPopup<StageInforBox>();
    }

    private static void OpenNewestProvince(HeadlessGame game)
    {
        game.Tap(MapController.Instance.NewestProvince.btProvince);
        game.Run(1);
    }

    private static void ComeBackAt(HeadlessGame game, int province, int stagesPassed)
    {
        (DataManager.MapUnlocked, DataManager.StagePassed) = (province, stagesPassed - 1);
        (DataManager.LevelPlayer, DataManager.ExpPlayer) = (2 + 2 * province, 40 + 50 * province);
        DataManager.AddGem(120 * province);
        DataManager.AddFood(2350 * province);
        Scenes.Load(Context.SceneName.MAP_SCENE);
        game.ReachMap();
    }
}
