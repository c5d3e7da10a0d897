namespace Tavrenly.Game.Meta;

// Energy comes back only while the map is shown. Time spent in battle or away is made up at the first check.
public sealed partial class MapController
{
    private const int MinutesPerEnergy = 3;
    private const float EnergyCheckSeconds = 1;

    private IEnumerator<Wait> UpdateSpawnEnergyTimer()
    {
        var maxEnergy = GameController.Instance.MaxEnergy;
        while (DataManager.Energy < maxEnergy)
        {
            if (StoredDate.Parse(DataManager.EnergySpawnLastTime) is not { } due)
                ScheduleNextEnergy();
            else if (TimeManager.Until(due) is { TotalSeconds: < EnergyCheckSeconds } left)
                SpawnEnergy(lateness: -left, maxEnergy);
            yield return Wait.Seconds(EnergyCheckSeconds);
        }
    }

    private void SpawnEnergy(TimeSpan lateness, int maxEnergy)
    {
        var earned = (int)Math.Clamp(lateness.TotalMinutes / MinutesPerEnergy, 1, maxEnergy - DataManager.Energy);
        ScheduleNextEnergy();
        DataManager.AddEnergy(earned);
        mapScene.ShowCountDownTimeEnergy("");
    }

    // In universal time, so that a daylight-saving change neither gives nor withholds an hour of energy.
    private static void ScheduleNextEnergy() => DataManager.EnergySpawnLastTime = StoredDate.ToText(Time.UtcNow.AddMinutes(MinutesPerEnergy));
}
