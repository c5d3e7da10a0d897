using Tavrenly.Game.Battle;

namespace Tavrenly.Tools;

/// <summary>
/// A sensible player's days: an hour of play in three sittings, with the game closed in between. Like the bots that it
/// directs, it reads the game's state but changes it only through the pointer and the Back key.
/// </summary>
public sealed class CampaignBot
{
    /// <summary>How long a person looks at the board before a move.</summary>
    public const double ThinkSeconds = 1.5;

    private const int MostDays = 90;

    /// <summary>The team is seen to after this many battles, and after every defeat.</summary>
    private const int BattlesBetweenErrands = 3;

    private static readonly (int Hour, int Minutes)[] Sittings = [(9, 32), (14, 10), (20, 14)];

    private readonly HeadlessGame game;
    private readonly Journal journal;
    private readonly PopupBot popups;
    private readonly GiftBot gifts;
    private readonly FightBot fights;
    private readonly SummonBot summons;
    private readonly TrainingBot training;
    private readonly TeamBot team;
    private readonly ShopBot shop;
    private readonly StageChoice choice = new();

    public CampaignBot(HeadlessGame game, Journal journal, BattleBot battles)
    {
        (this.game, this.journal) = (game, journal);
        popups = new PopupBot(game);
        gifts = new GiftBot(game, popups);
        fights = new FightBot(game, popups, battles);
        summons = new SummonBot(game, popups);
        training = new TrainingBot(game, popups);
        team = new TeamBot(game, popups);
        shop = new ShopBot(game, popups);
    }

    /// <summary>Plays until so many stages are cleared, or all, and leaves the game on the map. It gives up after three months.</summary>
    public void PlayUntil(int stages)
    {
        popups.ArriveOnMap();
        journal.NoteProgress();
        stages = Math.Min(stages, journal.StagesTotal);

        // A save that was played before must not see its clock run backwards.
        var firstDay = game.Clock.UtcNow.Date;
        if (Time.ToUniversal(DataManager.LastTimeOpenGame) is var lastPlayed && lastPlayed > game.Clock.UtcNow)
            firstDay = lastPlayed.Date.AddDays(1);

        for (var sitting = 0; journal.StagesCleared < stages && sitting < MostDays * Sittings.Length; sitting++)
        {
            var (day, (hour, minutes)) = (sitting / Sittings.Length, Sittings[sitting % Sittings.Length]);
            journal.Day = day + 1;
            ComeBackAt(firstDay.AddDays(day).AddHours(hour));
            Sit(minutes, stages);
        }
    }

    private void ComeBackAt(DateTime time)
    {
        if (time <= game.Clock.UtcNow)
            return;
        game.Quit();
        game.Clock.UtcNow = time;
        game.Start();
        popups.ArriveOnMap();
    }

    private void Sit(int minutes, int stages)
    {
        var end = game.SecondsPlayed + minutes * 60;
        gifts.WatchVideo();
        for (var untilErrands = 0; game.SecondsPlayed < end && journal.StagesCleared < stages; untilErrands--)
        {
            gifts.CollectPlaytimeGift();
            if (untilErrands == 0)
            {
                RunErrands();
                untilErrands = BattlesBetweenErrands;
            }

            var stage = choice.Next();
            if (DataManager.Energy < stage.Stage.energy)
            {
                journal.EnergyWaits++;
                return;
            }
            if (!Fight(stage))
                untilErrands = 1;
        }
    }

    private void RunErrands()
    {
        summons.SummonAll();
        training.TrainAll();
        if (shop.TryBuyWhatIsNeeded())
            training.TrainAll();
        team.FieldTheStrongest();
    }

    private bool Fight(RoadStage stage)
    {
        var (isReplay, frontier) = (stage.IsCleared, DataManager.MapUnlocked);
        var (outcome, seconds) = fights.Fight(stage);
        var battle = new BattleRecord(journal.Day, stage, isReplay, frontier, outcome == BattleOutcome.Won, seconds);
        journal.Add(battle);
        choice.Learn(battle);
        return battle.IsWon;
    }
}
