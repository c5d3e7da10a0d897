using Tavrenly.Game.Services;

namespace Tavrenly.Game.Economy;

/// <summary>The premium pass on the map: one claim a day of its pack, for as long as claims are left.</summary>
public sealed class PremiumPass() : BasePopupSaleController("pass")
{
    private const int ShowPerDay = 2;
    private const int DelayMinutes = 15;

    /// <summary>The day's claim has not been taken, whether or not any are left.</summary>
    public static bool IsClaimOpen => TimeManager.IsEarlierDay(DataManager.LastTimeClaimPremiumPass);

    public static bool HasClaims => DataManager.PremiumPassIndex > 0;

    /// <summary>One day's claim, and the price of the whole pass.</summary>
    public static PackInfor? pack => GameController.Instance.packDatabase.GetItemPack(TypePack.PREMIUM_PASS);

    protected override DateTime LastTimeAutoShow
    {
        get => DataManager.LastTimeAutoShowPremiumPass;
        set => DataManager.LastTimeAutoShowPremiumPass = value;
    }

    protected override int CountAutoShow
    {
        get => DataManager.CountAutoShowPremiumPass;
        set => DataManager.CountAutoShowPremiumPass = value;
    }

    public override void Init()
    {
        base.Init();
        SetPopupCanShowStatus(RemoteConfigController.GetBoolConfig(StringHelper.ConfigRemote.ENABLE_PREMIUM_PASS, true));
        if (!isCanShow)
            return;

        UpdateUI();
        if (IsClaimOpen)
            TryAutoShow(ShowPerDay, DelayMinutes);
    }

    public override void ShowPopup()
    {
        if (pack is not { } daily)
            return;
        var box = PremiumPassBox.Setup();
        box.Init(daily);
        box.moreActionOff = UpdateUI;
    }

    public void UpdateUI() => btShow.IsWaiting = IsClaimOpen && HasClaims;
}
