/*
 * Steers the summon screen between its two pages and keeps its numbers current. A click on a gate
 * reaches ShowBanner, which stores the banner, turns the page and calls RefreshUI; the draws later
 * read their prices and heroes from that same field. While the reveal plays, Hide does nothing and
 * OnBack only tries to skip it. OnStart sets the first state, so the layout must exist by then.
 */
namespace Tavrenly.Game.Meta;

/// <summary>The summon screen: first the choice of a banner, then that banner's heroes and prices.</summary>
public sealed partial class SummonBox : BaseBox
{
    private const float TurnSeconds = 0.3f;

    /// <summary>
    /// Starts as the common banner because OnStart calls RefreshUI before a gate has been chosen.
    /// </summary>
    private SummonBanner banner = SummonBanner.Of(TypeSummonHero.Common);

    private static GameController Root => GameController.Instance;

    private static bool IsFreeAvailable => TimeManager.IsEarlierDay(DataManager.LastTimeSummonFree);

    public static SummonBox Setup() => Open<SummonBox>();

    public void OnClickShowCommon() => ShowBanner(SummonBanner.Of(TypeSummonHero.Common));

    public void OnClickShowAdvanced() => ShowBanner(SummonBanner.Of(TypeSummonHero.Advanced));

    public void ShowBanner(SummonBanner chosen)
    {
        // Must be set first: ShowPage reads its title, and RefreshUI its prices and coin.
        banner = chosen;
        TurnTo(tfViewSummon);
        scrollViewCommon.SetActive(banner.IsCommon);
        scrollViewAdvanced.SetActive(!banner.IsCommon);
        (banner.IsCommon ? scrollViewCommon : scrollViewAdvanced).Show(banner.FeaturedHero);
        ShowInforHero(banner.FeaturedHero);
        RefreshUI();
    }

    /// <summary>Steps back from a banner to the choice, and from the choice out of the screen.</summary>
    public override void Hide()
    {
        // Leaving is refused during the reveal, so that HideAnimSpawnHero can still bring back the
        // window and list the heroes.
        if (tfAnimSpawn.IsPlaying)
            return;
        if (tfViewSummon.ActiveSelf)
            TurnTo(tfChooseSummon);
        else
            base.Hide();
    }

    public void ShowInforHero(int IDHero)
    {
        // For an unknown ID the panels keep the hero that they showed before.
        if (Root.heroesDatabase.GetHeroByID(IDHero) is not { } hero)
            return;
        nameplate.Show(hero);
        stats.Show(new HeroStats(hero.ATK, hero.DEF, hero.HP));
        skill.Show(hero, hero.BaseHeroInfor.levelSkill);
    }

    public void RefreshUI()
    {
        imgFreeSummon.SetActive(IsFreeAvailable);
        freeSlot.SetActive(banner.IsCommon);
        freeSlot.IsOffered = IsFreeAvailable;

        var coins = Root.dataItems.AmountOf(banner.Coin);
        // Uses the same bound as OnClickSummonByToken: at a price of 5, 5 coins are enough, while
        // 4 are not and read "(4/5)".
        coinSlot.IsOffered = coins >= banner.CoinsForOne;
        txtToken.Text = $"({coins}/{banner.CoinsForOne})";
        imgToken.Sprite = coinSlot.Icon.Sprite = Root.rewardDatabase.GetSpriteItem(banner.Coin);

        txtGemSummonX1.Text = $"{banner.GemsForOne}";
        txtGemSummonX10.Text = $"{banner.GemsForTen}";

        var roster = $"{OwnedHero.All.Count}/{Root.playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer)}";
        txtRoster.Text = Root.IsFullHeroCapacity() ? $"<color=red>{roster}</color>" : roster;
    }

    /// <summary>
    /// The message appears level with the single gem summon button, whose position is first
    /// converted into the panel's own space.
    /// </summary>
    public void InitDialogText(string str) => FloatingMessage.Show(mainPanel, str, mainPanel.ToLocal(btCommon.Node.Position).Y);

    protected internal override void OnBack()
    {
        // Skip has an effect only once the reveal's skip button is up; before that, going back
        // does nothing.
        if (tfAnimSpawn.IsPlaying)
            tfAnimSpawn.Skip();
        else if (tfViewSummon.ActiveSelf)
            Hide();
        else
            base.OnBack();
    }

    protected override void Awake() => OnAppearDone = PrepareArt;

    protected override void OnStart()
    {
        tfAnimSpawn.SetActive(false);
        window.SetActive(true);
        ShowPage(tfChooseSummon);
        RefreshUI();
    }

    /// <summary>What lies behind the gates is made while the player is choosing one.</summary>
    private void PrepareArt()
    {
        // The reveal's art is prepared last, since a click on a gate needs the banner page first.
        Art.Prepare(btBack, stats, skill, freeSlot, coinSlot);
        scrollViewCommon.PrepareAround(SummonBanner.Of(TypeSummonHero.Common).FeaturedHero);
        scrollViewAdvanced.PrepareAround(SummonBanner.Of(TypeSummonHero.Advanced).FeaturedHero);
        Art.Prepare(tfAnimSpawn);
    }

    // The prices come to lie where the gates were, so the second click of a double click must not get through.
    private void TurnTo(Node page)
    {
        ShowPage(page);
        // Only the fade's OnComplete lifts this lock, so a change to the fade must keep that call
        // or the input stays locked.
        SetInputLocked(true);
        page.Faded(0).FadeTo(1, TurnSeconds).Unscaled().OnComplete(() => SetInputLocked(false));
    }

    private void ShowPage(Node page)
    {
        // Whatever is not the choice page counts as the banner page, which alone has the back
        // button and takes its title from the banner.
        var isChoice = page == tfChooseSummon;
        tfChooseSummon.SetActive(isChoice);
        tfViewSummon.SetActive(!isChoice);
        btBack.SetActive(!isChoice);
        txtTitle.Text = Localization.Get(isChoice ? "lb_summon_title" : banner.TitleKey);
    }
}
