/*
 * Checks the world map: which provinces and stages open, how the view moves, and how popups and
 * scene changes take turns. Most tests that need progress go through Reach, which writes it to
 * DataManager and then reloads the map so that the scene is built from it. Taps, drags and wheel
 * turns then go through HeadlessGame, and the results are read from Map, MapController and
 * DataManager.
 */
using System.Text.RegularExpressions;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public class MapTests
{
    private static MapScene Map => MapController.Instance.mapScene;

    /// <summary>
    /// The pattern holds the first letter of each stage's status. In the newest province, passed =
    /// 2 gives three U for stages 0 to 2, then one C and the rest L. A province before the newest
    /// is U throughout. An unlocked value of 20 lies beyond the last province, 19, which then
    /// counts as finished.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, "^CL+$")]
    [InlineData(0, 2, 0, "^UUUCL+$")]
    [InlineData(4, -1, 3, "^U+$")]
    [InlineData(4, -1, 4, "^CL+$")]
    [InlineData(20, -1, 19, "^U+$")]
    public void Only_stages_that_the_player_has_reached_open(int unlocked, int passed, int province, string expected)
    {
        using var game = Reach(unlocked, passed);

        var stages = game.OpenProvince(province).stageItems;

        Assert.Matches(expected, string.Concat(stages.Select(stage => stage.Status.ToString()[0])));
        foreach (var stage in stages)
        {
            game.Tap(stage);
            // A locked stage must open nothing, so the loop goes on without a popup to close.
            Assert.Equal(stage.Status != StatusStage.LOCK, game.TopPopup is StageInforBox);
            if (game.TopPopup is null)
                continue;
            // Opening a stage also stores it as the current one, which is checked before the box
            // is closed.
            Assert.Equal((province, stage.ID), (DataManager.MapCurrent, DataManager.StageCurrent));
            Assert.Contains($"Stage {stage.ID + 1}", game.Texts);
            game.Back();
            game.Step(2);
        }
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1600)]
    public void Every_province_can_be_wheeled_to_and_shows_all_its_stages_within_the_painting(int height)
    {
        // Unlocking 19 opens all twenty provinces, counted from 0.
        using var game = Reach(unlocked: 19, passed: 6);
        Screen.Resize(720, height);
        // Pulled in slightly from the true corner so that rounding at the very edge does not
        // decide the result.
        var corner = new Vector2(Camera.HalfWidth, Camera.HalfHeight) * 0.999f;

        foreach (var id in Enumerable.Range(0, 20))
        {
            var province = game.OpenProvince(id);

            Assert.All(province.stageItems, stage =>
                Assert.True(HeadlessGame.CanReach(stage), $"Stage {stage.ID} of province {id} is covered or off the screen."));
            // A rectangle that contains two opposite corners of the view covers the whole of it,
            // so no gap shows beside the painting.
            Assert.True(province.Node.Parent!.Contains(corner) && province.Node.Parent.Contains(-corner), $"{id}");
        }
    }

    [Fact]
    public void A_locked_province_stays_closed_to_a_click_and_to_the_return_from_battle()
    {
        using var game = HeadlessGame.OnMap();

        game.OpenProvince(1);
        Assert.False(Map.isClickZone);

        // Names a locked province as the one to return to. The reload must ignore it and leave the
        // current map at 0.
        GameController.Instance.currProvince = 1;
        game.ReloadMap();
        Assert.Equal((false, 0), (Map.isClickZone, DataManager.MapCurrent));
    }

    [Fact]
    public void The_last_province_opens_again_and_hasty_clicks_leave_the_map_in_order()
    {
        using var game = Reach(unlocked: 9, passed: 1);
        // Province 2 comes before the newest, so its stages are all cleared, and the reload is
        // expected to open it again.
        game.OpenProvince(2);
        game.ReloadMap();
        game.ReachMap();
        // The \1 repeats the first number, so 8/8 matches while 7/8 does not.
        Assert.Contains(game.Texts, text => Regex.IsMatch(text, @"^(\d+)/\1 cleared$"));
        Assert.Null(game.FindButton("lb_menu_shop"));

        var shield = MapController.Instance.lsProvinceItem[2].btProvince;
        game.Back();
        // The closing is still under way after 0.2 seconds, and the tap on the shield has to open
        // the province again.
        game.Run(0.2);
        game.Tap(shield);
        Assert.True(Map.isClickZone);
        // The second Back arrives while the first is still being carried out, and must not disturb
        // the return to the map.
        game.Back();
        game.Back();
        game.Run(1);

        Assert.NotNull(game.FindButton("lb_menu_shop"));
        Assert.Null(game.FindButton("lb_world_map"));
        var before = shield.Node.Position;
        // A drag of one unit downwards moves the map vertically and not sideways. The upper bound
        // of 1.5 leaves room for it to move on a little past the pointer.
        game.Drag(Vector2.Zero, new Vector2(0, -1));
        Assert.Equal(before.X, shield.Node.Position.X);
        Assert.InRange(before.Y - shield.Node.Position.Y, 0.9f, 1.5f);
    }

    [Fact]
    public void The_map_button_glides_to_the_newest_province_and_then_opens_it()
    {
        using var game = Reach(unlocked: 12, passed: 3);
        var newest = MapController.Instance.NewestProvince.btProvince;
        Assert.True(HeadlessGame.CanReach(newest));
        // Scrolls the newest province out of reach, so that the first press has somewhere to glide
        // to.
        game.Wheel(Vector2.Zero, -15);
        game.Run(1);
        Assert.False(HeadlessGame.CanReach(newest));

        game.Tap("lb_menu_map");
        game.Run(1);
        Assert.True(HeadlessGame.CanReach(newest));

        // With the province already in view, the same button opens it.
        game.Tap("lb_menu_map");
        Assert.Equal((true, 12), (Map.isClickZone, DataManager.MapCurrent));
    }

    [Fact]
    public void Each_button_of_the_bars_opens_its_screen_and_a_player_has_no_test_button()
    {
        using var game = HeadlessGame.OnMap();
        (string Button, string Popup)[] doors =
        [
            ("lb_menu_heroes", "HeroRosterBox"), ("lb_menu_inventory", "InventoryBox"), ("lb_menu_shop", "ShopBox"),
            ("icons/settings", "SettingBox"),
        ];

        foreach (var (button, popup) in doors)
        {
            game.Tap(button);
            Assert.Equal(popup, game.TopPopup?.GetType().Name);
            game.Back();
        }
        Assert.Null(game.FindButton("lb_test"));
    }

    [Fact]
    public void Popups_that_open_by_themselves_on_one_visit_are_seen_one_at_a_time()
    {
        using var game = HeadlessGame.OnMap();
        (DataManager.CanShowRate, DataManager.ExpPlayer) = (true, 50);
        // Moving the clock on by a day makes the daily login due. Together with the rating flag
        // and the 50 experience set above, several boxes now want to open on the same visit.
        game.Clock.UtcNow += TimeSpan.FromDays(1);
        game.ReloadMap();

        foreach (var expected in (string[])["DailyLoginBox", "PremiumPassBox", "LevelUpPlayerBox", "RateBox"])
        {
            game.Run(1.1);
            // Counts boxes by their alpha, so one that exists but is still invisible does not
            // break the rule.
            Assert.Equal([expected], game.FindAll<BaseBox>().Where(box => box.Node.Alpha > 0).Select(box => box.GetType().Name));
            game.Back();
        }
    }

    [Fact]
    public void A_map_that_nobody_touches_allocates_nothing()
    {
        using var game = HeadlessGame.OnMap();
        // Lets the work that follows the opening of the map finish, so that the measurement covers
        // an idle map alone.
        game.Run(3);

        Assert.Equal(0, game.BytesAllocatedRunning(3));
    }

    [Fact]
    public void The_loading_box_takes_one_request_at_a_time_and_survives_an_unknown_scene()
    {
        using var game = HeadlessGame.OnMap();
        Scenes.Register("First", () => new Node());
        Scenes.Register("Second", () => new Node());
        var button = Scenes.Add(new ChangeScene());

        // The unknown name must be logged and leave the map standing. The request for First that
        // follows shows that the loader is still able to work.
        button.DoChangeScene("Nowhere");
        Assert.Contains(game.Log.Lines, line => line.Contains("no scene named \"Nowhere\""));
        Assert.NotNull(game.FindButton("lb_menu_map"));

        button.DoChangeScene("First");
        // Comes while First is loading and must be dropped, so First is the active scene at the
        // end. Touch effects are off meanwhile and back on afterwards.
        button.DoChangeScene("Second");
        Assert.False(TouchEffect.Instance!.IsLive);
        game.Step(5);
        Assert.Equal(("First", false, true), (Scenes.Active, LoadingBox.isLoading, TouchEffect.Instance.IsLive));
    }

    /// <summary>
    /// Writes the progress before the reload, because the map takes its state from these values
    /// when it is built. For passed, -1 means that no stage of the newest province is done.
    /// </summary>
    private static HeadlessGame Reach(int unlocked, int passed)
    {
        var game = HeadlessGame.OnMap();
        (DataManager.MapUnlocked, DataManager.StagePassed) = (unlocked, passed);
        game.ReloadMap();
        game.ReachMap();
        return game;
    }
}
