namespace Tavrenly.Game.Economy;

/// <summary>
/// Something on sale, with a button on the map. Each decides once a visit whether its button shows and whether its popup
/// opens by itself, which at most one of them does.
/// </summary>
public abstract class BasePopupSaleController : Component
{
    /// <param name="key">Names the button's picture and its caption.</param>
    protected BasePopupSaleController(string key) => btShow = new SideButton($"packs/{key}", $"lb_offer_{key}", ShowPopup).Hidden();

    public SideButton btShow { get; }

    public bool isCanShow => btShow.Node.ActiveSelf;

    protected abstract DateTime LastTimeAutoShow { get; set; }

    /// <summary>How often the popup has opened by itself today.</summary>
    protected abstract int CountAutoShow { get; set; }

    /// <summary>Called by the map once a visit.</summary>
    public virtual void Init()
    {
        if (TimeManager.IsBeforeToday(LastTimeAutoShow))
            CountAutoShow = 0;
    }

    public abstract void ShowPopup();

    public void SetPopupCanShowStatus(bool canShow) => btShow.SetActive(canShow);

    /// <summary>Opens the popup unless that would be too soon, too often, or after another on this visit.</summary>
    protected void TryAutoShow(int showPerDay, int delayMinutes)
    {
        var root = GameController.Instance;
        if (TimeManager.Since(LastTimeAutoShow).TotalMinutes < delayMinutes || CountAutoShow >= showPerDay || root.boxAutoShow.Length > 0)
            return;

        ShowPopup();
        LastTimeAutoShow = Time.Now;
        CountAutoShow++;
        root.boxAutoShow = Node.Name;
    }
}
