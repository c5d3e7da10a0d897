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

    // A new game killed before the last batch of its first upload has keys that neither copy holds yet.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_that_neither_copy_holds_is_no_disagreement_but_one_that_only_the_save_holds_is_named(bool isSaved)
    {
        using var game = new HeadlessGame();
        game.Game.Clients.Account.Fails = request => request.Keys.Contains(StringHelper.REMOVE_ADS);
        game.WaitUntil(() => game.Log.Lines.Contains("SetUserDataFailure 3 !!!"));
        game.Kill();
        game.Start();
        game.ReachMap();

        // Its value is the one that the game starts with, and the account must still hold it once the save does.
        if (isSaved)
            DataManager.Store.SetInt(StringHelper.REMOVE_ADS, DataManager.RemoveAds);
        var findings = AccountCheck.Disagreements(game);

        Assert.Equal(isSaved ? [$"The account holds {StringHelper.REMOVE_ADS} as nothing, and the save as \"0\"."] : [], findings);
    }
}
