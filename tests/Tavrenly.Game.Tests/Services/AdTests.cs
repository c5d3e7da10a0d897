/*
 * Checks when advertisements show and when their callbacks run, by asking AdsManager from a game
 * already on the map and moving its clock with Run. Both helpers count callbacks in done, so the
 * expected numbers add up within a test.
 */
using Tavrenly.Game.Services;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class AdTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.OnMap();
    private int done;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_pays_once_and_only_when_watched_to_its_end()
    {
        AskForVideo();
        game.Run(4);
        game.CloseAdEarly();
        // Running on past the video's full length shows that no late reward follows an early
        // close.
        game.Run(6);
        Assert.Equal(0, done);

        AskForVideo();
        game.Run(5.1);
        game.Tap("lb_ad_collect");
        // Collecting and then watching to the end concern the same video and must pay once
        // together.
        game.WatchAd();
        Assert.Equal(1, done);

        game.Run(1);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5.1f, 1)]
    public void Back_closes_an_advertisement_and_no_input_reaches_the_game_beneath_it(float watched, int rewards)
    {
        SettingBox.Setup();
        var box = game.WaitForPopup<SettingBox>();

        AskForVideo();
        game.Run(watched);
        Assert.DoesNotContain(box.Node.FindAll<Button>(), HeadlessGame.CanReach);
        game.Back();
        game.Back();
        game.Run(1);

        Assert.Equal((false, rewards), (game.IsAdShowing, done));
        // The box is still on top, so neither Back press reached it.
        Assert.Same(box, game.TopPopup);
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_each_other_and_from_rewards()
    {
        Assert.True(AskForInterstitial());
        Assert.Equal(0, done);
        game.WatchAd();
        game.Run(24);
        Assert.False(AskForInterstitial());
        // The refused request ran its callback at once, so the caller is not left waiting.
        Assert.Equal(2, done);

        game.Run(1.1);
        AskForVideo();
        game.WatchAd();
        Assert.False(AskForInterstitial());

        game.Run(25);
        DataManager.RemoveAds = 1;
        Assert.False(AskForInterstitial());
        DataManager.RemoveAds = 0;
        // Showing now proves that only RemoveAds had refused, not the gap.
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void Without_network_loads_back_off_and_a_video_is_refused_until_it_returns()
    {
        game.Device.HasNetwork = false;
        // Uses up the advertisements loaded while online.
        AskForVideo();
        game.CloseAdEarly();
        AskForInterstitial();
        game.CloseAdEarly();

        AskForVideo();
        Assert.Equal(["Ads not ready yet!"], HeadlessGame.TextsIn(Toast.Current!));
        game.Run(2);
        Assert.Equal(["No internet connection!"], HeadlessGame.TextsIn(Toast.Current!));
        // Waits double, so about 32 seconds hold only five failures.
        game.Run(2 + 4 + 8 + 16);
        Assert.Equal(5, game.Log.Lines.Count(line => line.StartsWith("Load AdInter Fail:")));

        game.Device.HasNetwork = true;
        // Outlasts the next wait of 32.
        game.Run(64);
        AskForVideo();
        Assert.True(game.IsAdShowing);
    }

    private void AskForVideo() => AdsManager.instance.ShowRewardVideo(() => done++, "Main_Menu");

    private bool AskForInterstitial()
    {
        AdsManager.instance.ShowAdUnit(() => done++, "EndGame");
        return game.IsAdShowing;
    }
}
