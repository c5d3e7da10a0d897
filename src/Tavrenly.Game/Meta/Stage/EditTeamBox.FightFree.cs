/*
 * Offers the fight paid for with a video: RefreshFightFree gives the button its switch, last use
 * and delay, and OnClickFightFree checks the team before the video, so nobody watches one for a
 * fight that would be refused.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Services;

namespace Tavrenly.Game.Meta;

// Every few minutes a fight may be paid for with a video instead of energy.
public sealed partial class EditTeamBox
{
    private const string FightFreePlacement = "FightFree";
    private const int DefaultDelayMinutes = 5;

    private void RefreshFightFree() => btFightFree.Offer(
        RemoteConfigController.GetBoolConfig(StringHelper.ConfigRemote.ENABLE_FIGHT_FREE, true),
        DataManager.LastTimeFightFree,
        RemoteConfigController.GetIntConfig(StringHelper.ConfigRemote.TIME_DELAY_FIGHT_FREE, DefaultDelayMinutes));

    private static void OnClickFightFree()
    {
        LogClick(nameof(OnClickFightFree));
        if (RefusesEmptyTeam())
            return;
        RewardedVideo.Show(FightFreePlacement, () =>
        {
            // The wait starts only if the battle is really entered; while a scene fade runs, the
            // saved time stays untouched.
            if (TryLeaveForBattle())
                DataManager.LastTimeFightFree = Time.Now;
        });
    }
}
