using Tavrenly.Game.Economy;
using Tavrenly.Game.Services;

namespace Tavrenly.Game.Meta;

// Every few minutes a fight may be paid for with a video instead of energy.
public sealed partial class EditTeamBox
{
    private const string FightFreePlacement = "FightFree";
    private const int DefaultDelayMinutes = 5;

    private SimpleTimer.TimerCountDown? _timerCountDown;

    protected override void OnDestroy() => _timerCountDown?.Stop();

    private void RefreshFightFree()
    {
        _timerCountDown?.Stop();
        var isOffered = RemoteConfigController.GetBoolConfig(StringHelper.ConfigRemote.ENABLE_FIGHT_FREE, true);
        btFightFree.SetActive(isOffered);
        if (!isOffered)
            return;

        var delay = RemoteConfigController.GetIntConfig(StringHelper.ConfigRemote.TIME_DELAY_FIGHT_FREE, DefaultDelayMinutes);
        var wait = TimeSpan.FromMinutes(delay) - (Time.UtcNow - Time.ToUniversal(DataManager.LastTimeFightFree));
        if (wait > TimeSpan.Zero)
            CountDown(wait);
        else
            ShowFightFreeWait("");
    }

    private void CountDown(TimeSpan wait)
    {
        _timerCountDown = new SimpleTimer.TimerCountDown(
            () => Time.UtcNow, wait, left => ShowFightFreeWait($"{left.Minutes:D2}:{left.Seconds:D2}"), () => ShowFightFreeWait(""));
        _timerCountDown.Start();
    }

    private void ShowFightFreeWait(string timeLeft)
    {
        txtTimeFightFree.Text = timeLeft;
        waitTag.SetActive(timeLeft.Length > 0);
        btFightFree.Interactable = timeLeft.Length == 0;
    }

    private static void OnClickFightFree()
    {
        LogClick(nameof(OnClickFightFree));
        RewardedVideo.Show(FightFreePlacement, () =>
        {
            if (TryLeaveForBattle())
                DataManager.LastTimeFightFree = Time.Now;
        });
    }
}
