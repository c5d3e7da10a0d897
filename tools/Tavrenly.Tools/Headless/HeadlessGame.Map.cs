using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

// The road from the map to a fight, by pointer.
public sealed partial class HeadlessGame
{
    /// <summary>Loads the map anew, as after a battle, so that it shows what has been changed in the saved state.</summary>
    public void ReloadMap()
    {
        Scenes.Load(Context.SceneName.MAP_SCENE);
        Step();
    }

    /// <summary>From the whole map or from any open province.</summary>
    public ProvinceItem OpenProvince(int id)
    {
        var map = MapController.Instance;
        if (map.mapScene.isClickZone)
        {
            Back();
            Run(MapScene.ZoomSeconds + 0.1);
        }
        Tap(map.lsProvinceItem[id].btProvince);
        Run(MapScene.ZoomSeconds + 0.1);
        return map.lsProvinceItem[id];
    }

    public StageInforBox OpenStage(int province, int stage)
    {
        Tap(OpenProvince(province).stageItems[stage]);
        return WaitForPopup<StageInforBox>();
    }

    public EditTeamBox OpenTeamFor(int province, int stage)
    {
        OpenStage(province, stage);
        Tap("lb_next");
        return WaitForPopup<EditTeamBox>();
    }
}
