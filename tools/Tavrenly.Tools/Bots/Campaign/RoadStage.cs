/*
 * Pairs a stage with its zone and reads its progress afresh from the save at each call.
 */
namespace Tavrenly.Tools;

/// <summary>A stage together with its province.</summary>
public sealed record RoadStage(ZoneInfor Zone, StageInfor Stage)
{
    public int Province => (int)Zone.nameZone;

    /// <summary>
    /// Outside the highest zone, being unlocked is enough for all of a zone's stages to count as
    /// cleared.
    /// </summary>
    public bool IsCleared => Zone.IsHighestZone() ? Stage.ID <= DataManager.StagePassed : Zone.IsUnlock();

    public bool IsLastOfProvince => Zone.IsLastStageInZone(Stage.ID);

    public override string ToString() => $"{Province + 1}-{Stage.ID + 1}";
}
