namespace Tavrenly.Tools;

/// <summary>Where to fight next: onwards while that goes well, and after a defeat in old stages for a while, to grow.</summary>
public sealed class StageChoice
{
    private const int ReplaysPerDefeat = 2;
    private const int MostReplays = 6;

    /// <summary>A stage at least this far behind the newest should be won with ease. If it is not, the bot goes as far back again.</summary>
    private const int SafeDistance = 4;

    private int defeatsInARow;
    private int replaysLeft;
    private int distance = SafeDistance;

    public RoadStage Next()
    {
        var (stages, cleared) = (Road.Stages, Road.Cleared);
        if (replaysLeft == 0 || cleared == 0)
            return stages[cleared];

        // A province drops the same in all its stages, so its first is the one to replay. Among equals the latest pays best.
        var missing = TeamPlan.MissingMaterials();
        return stages
            .Take(Math.Max(1, cleared - distance))
            .Where(stage => stage.Stage.ID == 0)
            .Reverse()
            .MaxBy(stage => stage.Zone.rewards.Count(drop => missing.Contains(drop.Value.typeItem)))!;
    }

    public void Learn(BattleRecord battle)
    {
        if (battle.IsReplay)
        {
            replaysLeft--;
            distance += battle.IsWon ? 0 : SafeDistance;
            return;
        }
        (defeatsInARow, distance) = battle.IsWon ? (0, SafeDistance) : (defeatsInARow + 1, distance);
        replaysLeft = Math.Min(defeatsInARow * ReplaysPerDefeat, MostReplays);
    }
}
