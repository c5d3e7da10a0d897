/*
 * Plays the game without a screen against a local account store and checks what becomes of
 * progress when one of its two copies, the save or the account, is lost, damaged, behind or cut
 * off. Many tests gain progress with Play, harm a file or make calls fail through Account, start
 * again and compare the Progress snapshot. Account hooks the client that the running game calls,
 * while Backend reads and writes the store behind it, so a test can change the account without the
 * game noticing. Progress reads the game's static state and has to be stored before a restart.
 */
using System.Globalization;
using Tavrenly.Game.Meta;
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private const int BoughtHero = 43;

    /// <summary>
    /// Construction already begins a session: the tests call Start only after a Quit or a Kill.
    /// </summary>
    private readonly HeadlessGame game = new();

    private static GameController Root => GameController.Instance;

    private static int SilverCoins => Root.dataItems.AmountOf(TypeItem.Silver_Coin);

    /// <summary>
    /// Heroes are only counted here, and food and the player's name are left out, so tests that
    /// care about those compare them separately.
    /// </summary>
    private static (int Gems, int Level, int Coins, int Heroes, DateTime Summoned) Progress =>
        (DataManager.Gem, DataManager.LevelPlayer, SilverCoins, Root.dataHeroes.lsDataTeamPlayers.Count, DataManager.LastTimeSummonFree);

    private LocalAccountClient Account => game.Game.Clients.Account;

    private AccountStore Backend => game.Game.Clients.AccountStore;

    /// <summary>
    /// Read from disk on each use, so it follows a device file that a test has damaged and the game
    /// has replaced.
    /// </summary>
    private string DeviceId => File.ReadAllText(Path.Combine(game.DataDir, LocalClients.DeviceIdFile));

    private string AccountId => Backend.AccountOf(DeviceId, "");

    /// <summary>
    /// Each access reads the store afresh. To compare before and after, keep the strings, as a
    /// second look at Cloud shows the later state.
    /// </summary>
    private IReadOnlyDictionary<string, string> Cloud => Backend.ReadData(AccountId).Data!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_uploads_in_three_batches_and_reaches_the_map_briskly()
    {
        var batches = new List<int>();
        // The failure hook serves as a spy here: it notes the size of each request and returns
        // false, so nothing fails.
        Account.Fails = request =>
        {
            batches.Add(request.Keys.Count);
            return false;
        };

        game.WaitForScene("Map");

        Assert.InRange(game.SecondsPlayed, 2, 2.5);
        // Requests with one key or none are dropped as later small updates or other calls. The
        // batches add up to 9 + 2 + 7 = 18 keys, the count that the retry test expects in the
        // account.
        Assert.Equal([9, 2, 7], batches.Where(keys => keys > 1));
        Assert.Equal((1000, 10), (DataManager.Food, SilverCoins));
        Assert.Equal(Root.heroesDatabase.lsHeroes[0].HP, Root.dataHeroes.lsDataTeamPlayers[0].HP);
        Assert.Equal(DataManager.StringDataHeroes(), Cloud["DATA_HEROES"]);
        Assert.Equal($"{Backend.ReadData(AccountId).DataVersion}", DataManager.Dataversion);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(DeviceId));
    }

    [Theory]
    [InlineData("save.db", "delete")]
    [InlineData("save.db", "garbage")]
    [InlineData("save.db", "truncate")]
    [InlineData("account.db", "delete")]
    [InlineData("account.db", "garbage")]
    [InlineData("account.db", "truncate")]
    [InlineData("device-id", "garbage")]
    public void Progress_survives_the_loss_of_one_file_and_both_copies_are_whole_again(string file, string harm)
    {
        var progress = Play();
        DataManager.NamePlayer = "Aldous";
        Root.cloudAccountController.UpdatePlayerName("Aldous");
        game.Step(2);

        RestartAfter(file, harm);
        Assert.Equal((progress, "Aldous"), (Progress, DataManager.NamePlayer));

        // With the save gone, progress can only come from the account. This proves that the first
        // restart also mended the account, which the check above could not show, as the save alone
        // would have satisfied it.
        RestartAfter("save.db", "delete");
        Assert.Equal((progress, "Aldous"), (Progress, DataManager.NamePlayer));
    }

    [Theory]
    [InlineData(AccountCall.Login, null)]
    [InlineData(AccountCall.ReadData, null)]
    [InlineData(AccountCall.WriteData, "GEM")]
    [InlineData(AccountCall.WriteData, "DATA_ITEMS")]
    [InlineData(AccountCall.WriteData, "REMOVE_ADS")]
    public void A_failed_step_waits_on_the_loading_screen_for_Retry(AccountCall call, string? key)
    {
        // A null key matches each request of the given kind; otherwise only a write that carries
        // the key fails, and other batches still go through.
        Account.Fails = request => request.Call == call && (key is null || request.Keys.Contains(key));
        game.Run(5);
        // This first Retry comes while the failure lasts, so the game has to fall back to the
        // loading screen and offer the button again for the second tap.
        game.Tap("lb_retry");
        game.Run(5);
        Assert.Equal("mainGame", Scenes.Active);

        Account.Fails = null;
        game.Tap("lb_retry");
        game.ReachMap();

        Assert.Equal(18, Cloud.Count);
    }

    [Fact]
    public void A_name_that_cannot_be_read_or_comes_late_does_not_hold_up_the_start()
    {
        Account.Fails = request => request.Call == AccountCall.ReadName;
        game.ReachMap();
        // Written straight to the store, so the running game does not hear of the name and can
        // learn it only at a later start.
        Backend.WriteName(AccountId, "Aldous");

        game.Quit();
        game.Start();
        // Set after Start because the hooks belong to the client of one session. The earlier Fails
        // is not cleared, yet the name is expected to arrive in this one.
        Account.Delays = request => request.Call == AccountCall.ReadName ? 10 : 0;
        game.ReachMap();
        // The map is reached while the answer is still under way, so the default name shows until
        // it comes.
        Assert.Equal("Player", DataManager.NamePlayer);

        game.WaitUntil(() => DataManager.NamePlayer == "Aldous");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Changes_that_never_reached_the_account_are_kept_and_sent_at_the_next_start(bool failed)
    {
        game.ReachMap();
        Account.Fails = _ => failed;
        // In the failed case the calls are refused at once; in the other their answers are put off
        // by 60, far beyond the few frames that Play steps before the kill.
        Account.Delays = _ => failed ? 0 : 60;
        var progress = Play();
        game.Kill();

        game.Start();
        game.ReachMap();
        Assert.Equal(progress, Progress);

        // The check above may be met by the save alone. Deleting the save shows that the second
        // start really sent the pending changes.
        RestartAfter("save.db", "delete");
        Assert.Equal(progress, Progress);
    }

    [Fact]
    public void The_answer_to_an_earlier_update_does_not_vouch_for_a_later_one()
    {
        game.ReachMap();
        DataManager.AddGem(5);
        // The first change was made while calls succeeded, the second is refused. If the first
        // answer cleared the mark for GEM, the restart could take the account's amount, which is 7
        // short.
        Account.Fails = _ => true;
        DataManager.AddGem(7);
        var gems = DataManager.Gem;
        game.Step(3);

        game.Restart();

        Assert.Equal(gems, DataManager.Gem);
    }

    [Fact]
    public void The_account_is_never_ahead_of_the_save_and_gets_a_payment_together_with_its_goods()
    {
        game.ReachMap();
        var before = (Cloud["FOOD"], Cloud["DATA_HEROES"]);
        DataManager.AddFood(-100);
        Root.rewardDatabase.ClaimHero(BoughtHero, Reason.CommonSummon);
        // No frame has passed since the two changes, so the account must still hold the old
        // values; the upload may only follow in the next step.
        Assert.Equal(before, (Cloud["FOOD"], Cloud["DATA_HEROES"]));
        game.Step();

        // The trigger makes the store reject the heroes row while the food row alone would be
        // accepted. The connection is closed before the game writes again.
        using (var saboteur = Database.Open(Path.Combine(game.DataDir, LocalClients.AccountFile), _ => { }, out _))
            saboteur.Run("CREATE TRIGGER full BEFORE INSERT ON user_data WHEN NEW.key = 'DATA_HEROES' BEGIN SELECT RAISE(ABORT, 'full'); END");
        before = (Cloud["FOOD"], Cloud["DATA_HEROES"]);
        DataManager.AddFood(-100);
        Root.rewardDatabase.ClaimHero(BoughtHero, Reason.CommonSummon);
        game.Step(3);

        // Food went from 1000 to 900 with the first purchase. The second would make it 800, but
        // its heroes cannot be stored, so the account has to stay at 900 with the old heroes.
        Assert.Equal("900", before.Item1);
        Assert.Equal(before, (Cloud["FOOD"], Cloud["DATA_HEROES"]));
    }

    [Theory]
    [InlineData("save.db")]
    [InlineData("account.db")]
    public void Being_killed_again_and_again_while_a_copy_is_rebuilt_loses_nothing(string lost)
    {
        var progress = Play();
        // Each number is how many frames the rebuilding start may run before it is killed, so the
        // cuts fall at different stages. The cast gives the collection expression a type, which
        // foreach does not supply.
        foreach (var frames in (int[])[1, 4, 6, 7, 8, 12, 20, 25, 38, 39, 40, 72])
        {
            game.Kill();
            Harm(lost, "delete");
            game.Start();
            game.Step(frames);
            game.Kill();

            // This start finds whatever the cut-off one left and must finish the rebuild, which
            // also readies both copies for the next round.
            game.Start();
            game.WaitForScene("Map");
            Assert.Equal(progress, Progress);
            Assert.Equal(DataManager.StringDataItems(), Cloud["DATA_ITEMS"]);
        }
    }

    [Fact]
    public void An_upload_that_is_cut_off_does_not_let_an_old_account_overwrite_the_rest()
    {
        game.ReachMap();
        game.Quit();
        var account = Path.Combine(game.DataDir, LocalClients.AccountFile);
        // Copied while the game is closed, so the bytes are a complete account from before Play.
        // Putting them back later leaves the account behind the save.
        var backup = File.ReadAllBytes(account);
        game.Start();
        var progress = Play();
        game.Quit();
        File.WriteAllBytes(account, backup);

        game.Start();
        // Waiting for a log line rather than the map pins the restart to a point within the
        // upload. ReachMap would let the start run on and hide the cut.
        game.WaitUntil(() => game.Log.Lines.Count(line => line == "OnSetUserDataSuccess1 !!!") == 2);
        game.Restart();

        Assert.Equal(progress, Progress);
    }

    [Fact]
    public void The_starting_coins_outlast_a_first_grant_and_are_given_once()
    {
        game.ReachMap();
        // A grant of another item writes the inventory early; the 10 starting silver coins must
        // still be there after the restart.
        Root.rewardDatabase.Claim(TypeItem.Golden_Coin, 1, Reason.Ads);
        game.Restart();
        Assert.Equal(10, SilverCoins);

        // An emptied inventory looks much like a new player's. After the account is rebuilt from
        // this save the count must stay 0, so the coins are not handed out a second time.
        Root.dataItems.dataItems.Clear();
        DataManager.SetDataItems();
        RestartAfter("account.db", "delete");
        Assert.Equal(0, SilverCoins);
    }

    [Fact]
    public void Unreadable_values_in_the_account_replace_nothing_and_are_repaired()
    {
        var progress = Play();
        Backend.WriteData(AccountId, new Dictionary<string, string>
        {
            ["DATA_HEROES"] = """{"lsDataTeamPlayers":[null]}""",
            ["DATA_ITEMS"] = "{",
            ["LAST_TIME_SUMMON_FREE"] = "yesterday",
            ["LEVEL_PLAYER"] = "high",
            ["FOOD"] = "-5",
            ["unknown"] = "1",
        });

        game.Restart();

        // Food is the exception among the known keys: -5 does parse as a number, and it ends as 0
        // instead of the former amount. The level keeps the 4 set by Play and is written back to
        // the account.
        Assert.Equal((progress, 0), (Progress, DataManager.Food));
        Assert.Equal((DataManager.StringDataItems(), "4"), (Cloud["DATA_ITEMS"], Cloud["LEVEL_PLAYER"]));
    }

    [Theory]
    [InlineData(true, "Rowan", "Rowan")]
    [InlineData(false, "Aldous", "Aldous")]
    public void A_name_that_the_account_refused_is_kept_and_sent_at_the_next_start(bool isRefused, string kept, string account)
    {
        game.ReachMap();
        Backend.WriteName(AccountId, "Aldous");
        game.Restart();
        Assert.Equal("Aldous", DataManager.NamePlayer);

        Account.Fails = request => isRefused && request.Call == AccountCall.WriteName;
        Rename("Rowan");
        // A refusal shows a ConfirmBox and success returns to the AvatarBox. Waiting for either
        // makes sure that the answer has come before the store is changed below.
        if (isRefused)
            game.WaitForPopup<ConfirmBox>();
        else
            game.WaitForPopup<AvatarBox>();
        // In the accepted case this replaces Rowan, and the restart must take the account's name
        // since nothing is pending. In the refused case the store already holds Aldous, and the
        // pending Rowan must win.
        Backend.WriteName(AccountId, "Aldous");
        Account.Fails = null;
        game.Restart();
        game.Run(1);

        Assert.Equal((kept, account), (DataManager.NamePlayer, Backend.ReadName(AccountId)));
        Assert.Contains(kept, game.Texts);
    }

    [Theory]
    [InlineData("<b>Aldous</b>", "bAldousb", "<b>Aldous</b>")]
    [InlineData("<color=#ff0000>Aldous</color>", "Rowan", "Rowan")]
    [InlineData("Al", "Rowan", "Rowan")]
    public void A_name_from_the_account_passes_the_name_box_filter(string fromAccount, string kept, string account)
    {
        game.ReachMap();
        Rename("Rowan");
        game.WaitForPopup<AvatarBox>();
        // In the first case the filter drops the brackets and slash, leaving bAldousb, and the
        // account keeps its text. In the other two the name is rejected with one log line, and
        // Rowan goes back to the account.
        Backend.WriteName(AccountId, fromAccount);

        game.Restart();
        game.Run(1);

        Assert.Equal((kept, account), (DataManager.NamePlayer, Backend.ReadName(AccountId)));
        Assert.Equal(kept != "Rowan" ? 0 : 1, game.Log.Lines.Count(line => line.Contains("name cannot be right")));
    }

    [Theory]
    [InlineData("AVATAR_PLAYER", "999")]
    [InlineData("LEVEL_PLAYER", "0")]
    [InlineData("STAGE_PASSED", "400")]
    [InlineData("STAGE_CURRENT", "-1")]
    [InlineData("MAP_UNLOCK", "21")]
    [InlineData("MAP_CURRENT", "20")]
    [InlineData("DATA_HEROES", "level 99")]
    [InlineData("DATA_HEROES", "ascension 9")]
    [InlineData("DATA_HEROES", "hero 9999")]
    [InlineData("DATA_HEROES", "skill 9")]
    [InlineData("DATA_HEROES", "team 0")]
    [InlineData("DATA_HEROES", "team 2")]
    [InlineData("DATA_HEROES", "joins 5")]
    [InlineData("DATA_HEROES", "joins 2")]
    [InlineData("DATA_HEROES", "moves 3")]
    [InlineData("DATA_HEROES", "moves 7")]
    public void A_value_from_the_account_that_cannot_be_right_is_set_aside_and_repaired(string key, string value)
    {
        var progress = Play();
        var before = Cloud[key];
        var text = key == "DATA_HEROES" ? Heroes(value) : value;
        Backend.WriteData(AccountId, new Dictionary<string, string> { [key] = text });

        game.Restart();

        Assert.Equal((progress, before), (Progress, Cloud[key]));
        // Plain values and JSON are reported in different words, so either message will do.
        Assert.Contains(game.Log.Lines, line => line.Contains($"{key} cannot be right") || line.Contains($"JSON {key} not correct"));
        if (key == "DATA_HEROES")
            Assert.Equal(text, DataManager.Store.GetString("DATA_HEROES_UNREADABLE_1"));

        // Turns a case such as "joins 5" into inventory text by splitting it into a field and a
        // number. Here the last hero gets team 1 and index 5; "moves" changes the first hero
        // instead, and "hero" falls to the default arm, which replaces the ID.
        static string Heroes(string change)
        {
            var heroes = DataManager.GetDataHeroes();
            var (field, number) = (change.Split(' ')[0], int.Parse(change.Split(' ')[1], CultureInfo.InvariantCulture));
            var hero = heroes.lsDataTeamPlayers[^1];
            switch (field)
            {
                case "level":
                    hero.BaseHeroInfor.level = number;
                    break;
                case "ascension":
                    hero.BaseHeroInfor.ascension = number;
                    break;
                case "skill":
                    hero.BaseHeroInfor.levelSkill = number;
                    break;
                case "team":
                    hero.team = number;
                    break;
                case "joins":
                    (hero.team, hero.indexInTeam) = (1, number);
                    break;
                case "moves":
                    heroes.lsDataTeamPlayers[0].indexInTeam = number;
                    break;
                default:
                    hero.IDHero = number;
                    break;
            }
            return InventoryJson.ToText(heroes);
        }
    }

    [Theory]
    [InlineData("0")]
    [InlineData("9999")]
    public void An_unreadable_inventory_is_set_aside_and_restored_whichever_side_is_ahead(string localVersion)
    {
        var progress = Play();
        DataManager.SetString("DATA_HEROES", "{oops");
        // Marked as unsent, the broken text also counts as a pending local change, so the start
        // has to reject it on that path too.
        UnsentKeys.Add("DATA_HEROES");
        // Version 0 puts the save behind the account and 9999 ahead of it. Both must restore the
        // heroes and keep the broken text under its own key.
        DataManager.Dataversion = localVersion;

        game.Restart();

        Assert.Equal((progress, "{oops"), (Progress, DataManager.Store.GetString("DATA_HEROES_UNREADABLE_1")));
    }

    /// <summary>
    /// Moves each member of Progress: gems by 250, level to 4, silver coins from 10 to 7 on a new
    /// game, one more hero, and the summon time. The three frames at the end let the changes be
    /// stored and sent before a caller harms a file.
    /// </summary>
    private (int, int, int, int, DateTime) Play()
    {
        game.ReachMap();
        DataManager.AddGem(250);
        DataManager.LevelPlayer = 4;
        DataManager.LastTimeSummonFree = Time.Now;
        Root.rewardDatabase.Claim(TypeItem.Silver_Coin, -3, Reason.CommonSummon);
        Root.rewardDatabase.ClaimHero(BoughtHero, Reason.CommonSummon);
        game.Step(3);
        return Progress;
    }

    /// <summary>
    /// Presses Backspace once per character of the current name, then types the new one. It returns
    /// without waiting for the account's answer, so callers wait for the popup that follows.
    /// </summary>
    private void Rename(string name)
    {
        game.Tap("Avatar");
        game.WaitForPopup<AvatarBox>();
        game.Tap("lb_profile_rename");
        game.WaitForPopup<EditNameBox>();
        foreach (var _ in DataManager.NamePlayer)
            game.Strike(Key.Backspace);
        game.Type(name);
        game.Tap("lb_name_done");
    }

    /// <summary>
    /// The game has to be closed before the file is touched, or it could write over the harm or
    /// still hold the file open.
    /// </summary>
    private void RestartAfter(string file, string harm)
    {
        game.Quit();
        Harm(file, harm);
        game.Start();
        game.ReachMap();
    }

    /// <summary>
    /// Truncating keeps the first 5000 bytes and throws if the file is shorter. Garbage is 9000
    /// question marks, whatever the former size.
    /// </summary>
    private void Harm(string file, string harm)
    {
        var path = Path.Combine(game.DataDir, file);
        if (harm == "delete")
            File.Delete(path);
        else
            File.WriteAllBytes(path, harm == "truncate" ? File.ReadAllBytes(path)[..5000] : [.. Enumerable.Repeat((byte)'?', 9000)]);
    }
}
