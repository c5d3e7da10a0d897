/*
 * Checks the services around the game: remote settings, analytics, push messages, store links and
 * the pause under a social overlay. Each test gets a new headless game that has yet to reach the
 * map, so it can first write files into the data folder or log events early. It then steps the
 * game or takes it to the map, acts through the game's controllers or its local clients, and reads
 * the outcome from controllers, files, the log or the device.
 */
using Tavrenly.Game.Services;
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private string EventsPath => Path.Combine(game.DataDir, LocalClients.AnalyticsFile);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_data_folders_remote_settings_lie_over_the_shipped_ones()
    {
        // Each key tries another reading. 2.5 is no whole number, so GetIntConfig falls back to 5
        // while GetFloatConfig reads it; the text "false" counts as a boolean; and "broken" holds
        // text that is not valid JSON.
        StartWithSettings("""{ "default_gem": 75, "wait": 2.5, "flag": "false", "offer": { "price": 9 }, "broken": "{" }""");

        Assert.Equal(75, DataManager.Gem);
        // The folder's settings lack this key, and 1000 is not the fallback passed here, so it
        // comes from the settings beneath.
        Assert.Equal(1000, RemoteConfigController.GetIntConfig("default_food", 0));
        Assert.Equal((5, 2.5f), (RemoteConfigController.GetIntConfig("wait", 5), RemoteConfigController.GetFloatConfig("wait", 0)));
        Assert.False(RemoteConfigController.GetBoolConfig("flag", true));
        Assert.True(RemoteConfigController.GetJsonConfig<Offer>("offer", out var offer) && offer.price == 9);
        Assert.False(RemoteConfigController.GetJsonConfig<Offer>("broken", out _));
    }

    [Theory]
    [InlineData("""{ "default_gem": 75, """)]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("")]
    public void Malformed_remote_settings_leave_only_the_defaults(string text)
    {
        StartWithSettings(text);

        // Getting the caller's own -1 shows that no settings supply default_food here, while the
        // banner time of 180 still comes from the defaults.
        Assert.Equal(-1, RemoteConfigController.GetIntConfig("default_food", -1));
        Assert.Equal(180, RemoteConfigController.GetIntConfig("time_reload_banner", -1));
    }

    [Fact]
    public void Events_reach_a_capped_file_once_analytics_is_ready()
    {
        // Fills the file with 1,048,576 characters before the first step. The later check that it
        // starts with a brace shows that this filling was not kept in front of the events.
        File.WriteAllText(EventsPath, new string('x', 1 << 20));
        game.Step();
        var analytics = GameController.Instance.analyticsController;
        // These two are logged before the map is reached. The assertions expect the lost level to
        // be missing from the file and the summon to be there.
        analytics.LogLoseLevel(1, 0);
        analytics.LogSummonHero(TypeSummonHero.Advanced, 10);
        game.ReachMap();
        analytics.LogWinLevel(5, 0);
        analytics.LogFirstTimePassLevel(5);
        GameController.Instance.rewardDatabase.Claim(TypeItem.Gem, 1, Reason.Ads);
        game.Step();

        var events = File.ReadAllText(EventsPath);
        Assert.StartsWith("{", events);
        Assert.DoesNotContain("lose_level", events);
        Assert.Contains("""summon_Advanced","values":{"times":"10"}""", events);
        Assert.Contains("""win_level","values":{"level":"5"}""", events);
        Assert.Contains("""D1_Add_Gem","values":{"reason":"Ads"}""", events);
        Assert.Contains("af_level_achieved", events);
    }

    [Fact]
    public void A_push_message_is_logged_with_its_sender_and_the_token_without_its_text()
    {
        game.ReachMap();

        game.Game.Clients.Push.Deliver("the guild");
        game.Step(2);

        Assert.Contains("Received a registration token.", game.Log.Lines);
        Assert.Contains("Received a new message from: the guild", game.Log.Lines);
    }

    [Fact]
    public void Only_web_links_from_the_attribution_client_are_opened()
    {
        game.Step();

        foreach (var link in (string[])["file:///etc/passwd", "calc.exe", "https://example.org/store"])
            GameController.Instance.attributionController.onOpenStoreLinkGenerated(link);

        // Compares the whole list, so a refused link that opened anything would fail it too.
        Assert.Equal([new Uri("https://example.org/store")], game.Device.PagesOpened);
    }

    [Fact]
    public void Game_time_stands_still_while_the_social_client_covers_the_game()
    {
        game.ReachMap();

        // Covering comes first, so the second round shows that time runs again afterwards. The
        // step lets the game take in each change before the scale is read.
        foreach (var (isCovered, scale) in new[] { (true, 0f), (false, 1f) })
        {
            game.Game.Clients.Social.CoverGame(isCovered);
            game.Step();
            Assert.Equal(scale, Time.Scale);
        }
    }

    /// <summary>
    /// Writes the file before the game goes to the map, because the settings have to be there when
    /// they are loaded.
    /// </summary>
    private void StartWithSettings(string text)
    {
        File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), text);
        game.ReachMap();
    }

    private sealed record Offer(int price);
}
