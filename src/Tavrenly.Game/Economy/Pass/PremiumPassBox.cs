/*
 * Runs the pass from purchase to last claim. Init stores the daily pack and fills the shelf, and
 * each claim or purchase updates the saved count and then calls RefreshUI, which derives the whole
 * display from PremiumPass and DataManager.
 */
namespace Tavrenly.Game.Economy;

/// <summary>Gives the pass's daily claim, and sells a new pass once none are left.</summary>
public sealed partial class PremiumPassBox : BaseBox
{
    public const int ClaimsPerPass = 30;

    private PackInfor pack = null!;

    public static PremiumPassBox Setup() => Open<PremiumPassBox>();

    public void Init(PackInfor daily)
    {
        pack = daily;
        txtPrice.Text = $"{pack.price}";
        shelf.Show([.. pack.itemsResult.Select(Rewards.CardFor)]);
        RefreshUI();
    }

    public void OnClickClaim()
    {
        // An empty pack returns before anything is saved, so it uses up neither the day nor a
        // claim.
        if (pack.itemsResult.Count == 0)
            return;

        // The callback closes this box once the reward popup is claimed, but the day and the count
        // are saved right away, without waiting for that.
        pack.Claim(() => CloseCurrentBox());
        DataManager.LastTimeClaimPremiumPass = Time.Now;
        DataManager.PremiumPassIndex--;
        RefreshUI();
    }

    private void OnClickBuy()
    {
        if (!Shortfall.TryPayGems(pack.price))
            return;

        // The count is set, not added to, which loses nothing as the buy button shows only at
        // zero. The last claim time stays, so a pass bought on the day of the previous one's final
        // claim opens the next day.
        DataManager.PremiumPassIndex = ClaimsPerPass;
        GameController.Instance.analyticsController.LogBuyPack($"{pack.type}");
        Kit.Toast(Localization.Format("lb_pack_bought", pack.tittle));
        Rewards.PlayLootSound();
        RefreshUI();
    }

    private void RefreshUI()
    {
        var isHeld = PremiumPass.HasClaims;
        btBuy.SetActive(!isHeld);
        purse.SetActive(!isHeld);
        btClaim.SetActive(isHeld);
        daysLeft.SetActive(isHeld);
        btClaim.SetClaim(isHeld && PremiumPass.IsClaimOpen ? OnClickClaim : null);
        // The cast comes before the division to keep the fraction: 12 claims left fill 12 / 30 =
        // 0.4 of the bar.
        daysLeft.Fill.FillAmount = (float)DataManager.PremiumPassIndex / ClaimsPerPass;
        daysLeft.Text.Text = Localization.Format("lb_pass_left", DataManager.PremiumPassIndex);
        txtHint.Text = Localization.Format(!isHeld ? "lb_pass_hint" : PremiumPass.IsClaimOpen ? "lb_pass_ready" : "lb_pass_taken", ClaimsPerPass);
    }
}
