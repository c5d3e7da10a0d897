/*
 * Show picks the victory or defeat half, fades the dialog in and starts a timer. A tap or the
 * timer, whichever comes first, runs OnClickClose, which fades it out and opens EndGameBox or
 * DefeatBox.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Services;

namespace Tavrenly.Game.Battle;

/// <summary>Proclaims the outcome, then gives way to the end screen at a tap or by itself.</summary>
public sealed partial class DialogWinLose : BaseDialog
{
    private const float AutoCloseSeconds = 4;

    private TimerJob? obClose;
    private bool _isWin;

    public DialogWinLose() => Layout();

    public static void HandleAdsOpen() => RewardedVideo.HandleAdsOpen();

    /// <summary>An interstitial pays nothing, however it ends.</summary>
    public static void HandleShowResult(ShowResult result) => RewardedVideo.HandleShowResult(result, reward: () => { });

    public void Show(bool isWin)
    {
        _isWin = isWin;
        win.SetActive(isWin);
        lose.SetActive(!isWin);
        AciveObject();
        obClose = this.After(AutoCloseSeconds, OnClickClose);
    }

    public void OnClickClose()
    {
        // The timer doubles as the mark of an open dialog: a second tap during the fade-out finds
        // null and opens no second box.
        if (obClose is null)
            return;
        obClose.Stop();
        obClose = null;
        Close();

        if (RemoteConfigController.GetBoolConfig(StringHelper.ConfigRemote.ENABLE_SHOW_INTER_ENDGAME, false))
            AdsManager.instance.ShowAdUnit(null, "EndGame");
        if (_isWin)
            EndGameBox.Setup();
        else
            DefeatBox.Setup();
    }
}
