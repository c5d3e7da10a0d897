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
}
