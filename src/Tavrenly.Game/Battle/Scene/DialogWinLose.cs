using Tavrenly.Game.Economy;
using Tavrenly.Game.Services;

namespace Tavrenly.Game.Battle;

/// <summary>Proclaims the outcome, then gives way to the end screen at a tap or by itself.</summary>
public sealed partial class DialogWinLose : BaseDialog
{
    private const float AutoCloseSeconds = 4;

    private TimerJob? obClose;

    public DialogWinLose() => Layout();

    public void Show(bool isWin)
    {
        win.SetActive(isWin);
        lose.SetActive(!isWin);
        AciveObject();
        obClose = this.After(AutoCloseSeconds, OnClickClose);
    }

    public void OnClickClose()
    {
        if (obClose is null)
            return;
        obClose.Stop();
        obClose = null;
        Close();

        if (RemoteConfigController.GetBoolConfig(StringHelper.ConfigRemote.ENABLE_SHOW_INTER_ENDGAME, false))
            AdsManager.instance.ShowAdUnit(null, "EndGame");
        if (win.ActiveSelf)
            EndGameBox.Setup();
        else
            DefeatBox.Setup();
    }
}
