/*
 * Draws one stage and opens its details on a click. The constructor builds the stone with all its
 * possible marks, and Init works out the status from the zone and the player's progress, then
 * shows the marks that fit. Only the current stage also gets a beacon and the player's pin.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A stage's stepping stone on the road of an open province. Its origin is the middle of the stone's face.</summary>
public sealed class StageItem : Component
{
    /// <summary>
    /// Indexed by the number of a StatusStage, so the order must match the enum.
    /// </summary>
    private static readonly string[] Stones = ["map/node-locked", "map/node-open", "map/node-current"];

    private readonly Button button;
    private readonly Image imgTarget, imgLock, imgBoss;
    private readonly Label txtID;

    public StageItem(int id)
    {
        ID = id;
        button = Kit.Tappable(this.Sized(104, 96), OnClickStage).With(
            imgTarget = new Image().Sized(96, 84).At(0, -6),
            txtID = Kit.Text($"{id + 1}", Styles.Number.OfSize(34)).At(0, 2),
            imgLock = Kit.Icon("icons/lock", 40).At(0, 3),
            imgBoss = Kit.Icon("map/node-boss", 54).At(44, 26));
        button.GreysWhenDisabled = false;
    }

    public int ID { get; }

    public StatusStage Status { get; private set; }

    public void Init(ZoneInfor zoneInfor)
    {
        Status = StatusIn(zoneInfor);
        button.Interactable = Status != StatusStage.LOCK;
        imgTarget.Sprite = Art.Get(Stones[(int)Status]);
        imgLock.SetActive(Status == StatusStage.LOCK);
        txtID.SetActive(Status != StatusStage.LOCK);
        imgBoss.SetActive(zoneInfor.IsLastStageInZone(ID));
        if (Status != StatusStage.CURRENT)
            return;

        Node.Add(new Beacon(200, 150).At(0, -4)).Node.SetSiblingIndex(0);
        Node.Add(new PlayerPin(OnClickStage).At(0, 20));
        // Raises the whole stage above its siblings, so that neighbouring stones don't cover the
        // pin.
        Node.BringToFront();
    }

    private StatusStage StatusIn(ZoneInfor zone)
    {
        // Progress counts only in the highest zone; elsewhere all stages share the zone's state.
        // With StagePassed at 2, stages 0 to 2 are UNLOCK, 3 is CURRENT and the rest are LOCK.
        var next = DataManager.StagePassed + 1;
        if (!zone.IsHighestZone())
            return zone.IsUnlock() ? StatusStage.UNLOCK : StatusStage.LOCK;
        return ID < next ? StatusStage.UNLOCK : ID == next ? StatusStage.CURRENT : StatusStage.LOCK;
    }

    private void OnClickStage()
    {
        // The province was stored in MapCurrent when it was opened, so only the stage is added
        // here.
        DataManager.StageCurrent = ID;
        StageInforBox.Setup();
    }
}
