using Tavrenly.Game.Meta;
using Tavrenly.Game.Services;
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Tools;

public class AccountCheckTests
{
    private const string Altered = "altered";

    // The game keeps the two in step, so a disagreement is made behind its back, once it has settled after a restart.
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, StringHelper.GEM)]
    [InlineData(false, StringHelper.DATA_ITEMS)]
    [InlineData(false, StringHelper.DATA_HEROES)]
    [InlineData(true, StringHelper.LAST_TIME_SUMMON_FREE)]
    public void After_a_restart_each_synced_key_that_the_account_holds_otherwise_is_named(bool isAccountLost, string? altered)
    {
        using var game = HeadlessGame.OnMap();
        game.Kill();
        if (isAccountLost)
            Array.ForEach(Directory.GetFiles(game.DataDir, $"{LocalClients.AccountFile}*"), File.Delete);
        game.Start();
        game.ReachMap();

        if (altered is not null)
            game.Game.Clients.AccountStore.WriteData(game.Game.Clients.Account.SignedIn!, new Dictionary<string, string> { [altered] = Altered });
        var findings = AccountCheck.Disagreements(game);

        Assert.Equal(altered is null ? 0 : 1, findings.Count);
        Assert.All(findings, finding => Assert.StartsWith($"The account holds {altered} as \"{Altered}\", and the save as ", finding));
    }

    // A save that named seven heroes in the team, from before the game kept it to five: the account took it as it was.
    [Fact]
    public void A_team_mended_at_the_start_reaches_the_account_and_the_two_agree()
    {
        using var game = HeadlessGame.OnMap();
        foreach (var id in (int[])[10, 17])
        {
            GameController.Instance.rewardDatabase.ClaimHero(id, Reason.QuestReward);
            (OwnedHero.All[^1].team, OwnedHero.All[^1].indexInTeam) = (OwnedHero.TeamMark, OwnedHero.Team.Count - 1);
        }
        DataManager.SetDataHeroes();
        game.Step(3);
        game.Restart();
        game.ReachMap();

        Assert.Empty(AccountCheck.Disagreements(game));
        var held = game.Game.Clients.AccountStore.ReadData(game.Game.Clients.Account.SignedIn!).Data![StringHelper.DATA_HEROES];
        Assert.Equal(DataHeroes.TeamSize, InventoryJson.ParseHeroes(held)!.lsDataTeamPlayers.Count(OwnedHero.IsInTeam));
    }

    // A new game killed while its first upload is under way has keys that neither copy holds yet, and dates that its
    // getters store as never happened when the map first reads them, after the account has been settled.
    [Theory]
    [InlineData(null, null, null)]
    [InlineData(StringHelper.REMOVE_ADS, 1, "\"1\"")]
    [InlineData(StringHelper.LAST_TIME_DAILY_LOGIN, "5233041986427387905", "\"5233041986427387905\"")]
    public void Keys_that_the_account_lacks_are_named_only_where_the_save_holds_more_than_a_new_game(
        string? saved, object? value, string? shown)
    {
        using var game = new HeadlessGame();
        game.Game.Clients.Account.Fails = request => request.Keys.Contains(StringHelper.DATA_ITEMS);
        game.WaitUntil(() => game.Log.Lines.Contains("SetUserDataFailure 2 !!!"));
        game.Kill();
        game.Start();
        game.ReachMap();

        // Behind the game's back, as a change that never reached the account.
        if (value is int number)
            DataManager.Store.SetInt(saved!, number);
        else if (value is string text)
            DataManager.Store.SetString(saved!, text);
        var findings = AccountCheck.Disagreements(game);

        Assert.Equal(saved is null ? [] : [$"The account holds {saved} as nothing, and the save as {shown}."], findings);
    }
}
