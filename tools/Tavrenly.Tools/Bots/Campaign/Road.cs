namespace Tavrenly.Tools;

/// <summary>The campaign as one row of stages, and how far the player has come along it.</summary>
public static class Road
{
    public static IReadOnlyList<RoadStage> Stages =>
    [
        .. GameController.Instance.mapsDatabase.maps.Values
            .OrderBy(zone => zone.nameZone)
            .SelectMany(zone => zone.stages.Values.OrderBy(stage => stage.ID).Select(stage => new RoadStage(zone, stage))),
    ];

    /// <summary>Also the index of the next new stage.</summary>
    public static int Cleared => Stages.Count(stage => stage.IsCleared);
}
