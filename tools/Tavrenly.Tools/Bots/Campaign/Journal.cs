/*
 * Collects the battles of a campaign and prints what they show about its difficulty and pace.
 * CampaignBot sets the day, counts the waits for energy and adds each battle once the game is back
 * on the map. Adding a battle refreshes the progress figures and prints a line when a province
 * falls. Summarise comes last and works from what was collected, so it can run after the game has
 * quit.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>What a bot's campaign came to: the figures that the game's balance is judged by.</summary>
public sealed class Journal(Action<string> print)
{
    private const int WaitsShown = 5;

    private readonly List<BattleRecord> battles = [];

    /// <summary>An entry for each battle that was fought while a hero waited for that material.</summary>
    private readonly List<TypeItem> materialWaits = [];

    /// <summary>The game day, from 1.</summary>
    public int Day { get; set; } = 1;

    /// <summary>How many sittings ended early because the energy had run out.</summary>
    public int EnergyWaits { get; set; }

    public int StagesCleared { get; private set; }

    public int StagesTotal { get; private set; }

    public IReadOnlyList<BattleRecord> Battles => battles;

    public int Defeats => battles.Count(battle => !battle.IsWon);

    private IEnumerable<BattleRecord> Attempts => battles.Where(battle => !battle.IsReplay);

    /// <summary>
    /// Takes a snapshot of the road, so the two figures stay as they were at the last call;
    /// CampaignBot needs one before its first battle to cap its goal.
    /// </summary>
    public void NoteProgress() => (StagesCleared, StagesTotal) = (Road.Cleared, Road.Stages.Count);

    public void Add(BattleRecord battle)
    {
        battles.Add(battle);
        materialWaits.AddRange(TeamPlan.MissingMaterials());
        NoteProgress();
        // IsReplay was settled before the fight, so only the first victory over a province's last
        // stage prints its line.
        if (battle is { IsReplay: false, IsWon: true, Stage.IsLastOfProvince: true })
            SummariseProvince(battle.Stage);
    }

    public void Summarise()
    {
        if (Attempts.CountBy(battle => $"{battle.Stage}").ToList() is not [_, ..] tries)
            return;
        var hardest = tries.MaxBy(stage => stage.Value);
        var seconds = battles.Select(battle => battle.Seconds).Order().ToList();
        // Day 10 with first-time victories on 7 different days gives 3 idle days; replays do not
        // make a day count.
        var idleDays = Day - Attempts.Where(battle => battle.IsWon).DistinctBy(battle => battle.Day).Count();
        print($"Most tries: {hardest.Value}, at {hardest.Key}. Days without a new stage: {idleDays}. Waits for energy: {EnergyWaits}.");
        var defeatsByPlace = Attempts.GroupBy(battle => battle.Stage.Stage.ID).Select(place => place.Count(battle => !battle.IsWon));
        print($"Defeats from a province's first stage to its last: {string.Join(' ', defeatsByPlace)}.");
        print($"Battles last {Percentile(50):0} s (median); nine in ten {Percentile(5):0} to {Percentile(95):0} s,"
            + $" all {seconds[0]:0} to {seconds[^1]:0} s.");
        if (materialWaits.CountBy(kind => kind).OrderByDescending(kind => kind.Value).Take(WaitsShown).ToList() is [_, ..] waits)
            print($"Battles fought while waiting for a material: {string.Join(", ", waits.Select(kind => $"{kind.Key} {kind.Value}"))}.");

        // The division rounds down: of 40 sorted battles, 5, 50 and 95 percent pick indexes 2, 20
        // and 38. A percent below 100 stays in range, and the early return rules out an empty
        // list.
        double Percentile(int percent) => seconds[seconds.Count * percent / 100];
    }

    private void SummariseProvince(RoadStage last)
    {
        // Selects by frontier and not by the stage's own province, so replays in older provinces
        // count towards the one they were preparing for.
        var fought = battles.FindAll(battle => battle.Frontier == last.Province);
        var team = OwnedHero.Team;
        var stars = string.Concat(team.Select(hero => OwnedHero.Of(hero)!.Infor.star));
        print($"{last.Province + 1,2} {last.Zone.nameProvince,-20} day {Day,2}"
            + $"  battles {fought.Count,3}  defeats {fought.Count(battle => !battle.IsWon),2}"
            + $"  mean {fought.Average(battle => battle.Seconds),3:0} s  power {team.Sum(Utilities.GetHeroPower),4}"
            + $"  attack {team.Average(hero => hero.ATK),3:0}  stars {stars}  level {DataManager.LevelPlayer,2}");
    }
}
