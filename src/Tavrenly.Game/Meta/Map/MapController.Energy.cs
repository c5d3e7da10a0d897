namespace Tavrenly.Game.Meta;

// Energy comes back only while the map is shown. Time spent in battle or away is made up at the first check.
public sealed partial class MapController
{
    private const float EnergyCheckSeconds = 1;

    private static readonly TimeSpan EnergyPeriod = TimeSpan.FromMinutes(3);

    private IEnumerator<Wait> UpdateSpawnEnergyTimer()
    {
        var maxEnergy = GameController.Instance.MaxEnergy;
        while (true)
        {
            // Full energy banks nothing: the period begins again each second until some is spent. A due time further
            // ahead than one period means that the clock was set back, which must not hold the next point back for long.
            if (DataManager.Energy >= maxEnergy || StoredDate.Parse(DataManager.EnergySpawnLastTime) is not { } due
                || TimeManager.Until(due) > EnergyPeriod)
                ScheduleNextEnergy();
            else if (TimeManager.Until(due) is { TotalSeconds: < EnergyCheckSeconds } left)
                SpawnEnergy(lateness: -left, maxEnergy);
            yield return Wait.Seconds(EnergyCheckSeconds);
        }
    }

    private void SpawnEnergy(TimeSpan lateness, int maxEnergy)
    {
        var earned = (int)Math.Clamp(lateness / EnergyPeriod, 1, maxEnergy - DataManager.Energy);
        ScheduleNextEnergy();
        DataManager.AddEnergy(earned);
        mapScene.ShowCountDownTimeEnergy("");
    }

    // In universal time, so that a daylight-saving change neither gives nor withholds an hour of energy.
    private static void ScheduleNextEnergy() => DataManager.EnergySpawnLastTime = StoredDate.ToText(Time.UtcNow + EnergyPeriod);
}
