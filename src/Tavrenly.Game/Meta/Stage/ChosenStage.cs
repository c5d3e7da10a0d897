namespace Tavrenly.Game.Meta;

/// <summary>The stage that the player has picked on the map, with its province.</summary>
public sealed record ChosenStage(ZoneInfor Zone, StageInfor Stage)
{
    public static string Title => $"{Localization.Get("lb_stage")} {DataManager.StageCurrent + 1}";

    /// <summary>Null, after the table has logged its miss, when the saved choice is not in it.</summary>
    public static ChosenStage? Find() =>
        GameController.Instance.mapsDatabase.GetZone((NameZone)DataManager.MapCurrent) is { } zone
        && zone.GetStageByID(DataManager.StageCurrent) is { } stage
            ? new ChosenStage(zone, stage)
            : null;
}
