namespace Tavrenly.Game.Meta;

/// <summary>A province: its shield on the whole map, its mist while locked, and its stages while it is open.</summary>
public sealed partial class ProvinceItem : Component
{
    private ZoneInfor? _zoneInfor;

    public ProvinceItem(WorldMap map, WorldMap.Province place)
    {
        ID = place.ID;
        posZoom = map.ToLocal(place.zoom);
        stageItems = [.. place.stages.Select((point, id) => new StageItem(id).At(map.ToLocal(point)).Scaled(1 / MapScene.Zoom))];
        Layout(map.ToLocal(place.marker));
    }

    public int ID { get; }

    /// <summary>The point of the map that the close-up is centred on.</summary>
    public Vector2 posZoom { get; }

    public IReadOnlyList<StageItem> stageItems { get; }

    public string NameProvince => txtNameProvinces.Text;

    private bool IsUnlocked => _zoneInfor is not null && _zoneInfor.IsUnlock();

    public void Init()
    {
        var maps = GameController.Instance.mapsDatabase;
        if (ID >= maps.maps.Count || maps.GetZone((NameZone)ID) is not { } zone)
            return;

        _zoneInfor = zone;
        txtNameProvinces.Text = zone.nameProvince;
        foreach (var stage in stageItems)
            stage.Init(zone);
        if (zone.IsUnlock())
            ShowUnlocked(zone.IsHighestZone());
        ActiveButon(true);
    }

    public void OnClickProvince()
    {
        Log.Info(StringHelper.StringColor(ColorString.green, $"OnClickProvince {ID + 1}"));
        if (!IsUnlocked)
            return;

        DataManager.MapCurrent = ID;
        ActiveButon(false);
        MapController.Instance.mapScene.ClickZone(this);
    }

    /// <summary>True shows the province as on the whole map; false trades its shield for its stages.</summary>
    public void ActiveButon(bool isAcive)
    {
        btProvince.SetActive(isAcive);
        btProvince.Interactable = isAcive && IsUnlocked;
        zoomProvince.SetActive(!isAcive && IsUnlocked);
        var shown = isAcive ? btProvince.Node : zoomProvince;
        shown.KillTweens();
        shown.Faded(0).FadeTo(1, MapScene.ZoomSeconds).Eased(Ease.InQuad);
    }

    /// <summary>Keeps out of the way while another province is open.</summary>
    public void DeactiveView()
    {
        btProvince.SetActive(false);
        zoomProvince.SetActive(false);
    }
}
