namespace Tavrenly.Game.Meta;

/// <summary>
/// The result of a level-up, which Feed has applied already, or of an ascension, which its Confirm applies. Back counts as
/// Confirm.
/// </summary>
public sealed partial class UpgradeSuccessBox : BaseBox
{
    private bool isLevelUp;

    private static LevelUpHeroController Pending => LevelUpHeroController.Instance;

    /// <param name="isUpgrade">True after a level-up, false before an ascension.</param>
    /// <param name="growth">What the change makes of the hero, as it is stored.</param>
    public static UpgradeSuccessBox Setup(DataHeroInInventory dataHero, SkillInfor skill, bool isUpgrade, HeroGrowth growth)
    {
        var box = Open<UpgradeSuccessBox>();
        box.Init(dataHero, skill, isUpgrade, growth);
        return box;
    }

    public void Init(DataHeroInInventory? dataHero, SkillInfor skill, bool isUpgrade, HeroGrowth growth)
    {
        if (OwnedHero.Of(dataHero) is not { } hero)
            return;
        isLevelUp = isUpgrade;
        txtTitle.Text = Localization.Get(isUpgrade ? "lb_result_fed" : "lb_result_ascended");
        showcase.Show(hero.Infor, growth.Ascension);
        level.ShowLevel(HeroText.Green(growth.Level), growth.MaxLevel, isUpgrade ? HeroText.Result(growth.LevelsGained) : "");
        level.ShowExperience(growth.Experience, growth.Need);
        stats.ShowResult(growth);
        skillPanel.Show(skill, growth.SkillLevelAfter);
        skillPanel.Line.Text = growth.SkillRises
            ? HeroText.Green(Localization.Get("lb_skill_up_success"))
            : Localization.Get("lb_skill_up_fail");
    }

    public void OnClickConfirm()
    {
        if (!IsOpen)
            return;
        if (!isLevelUp)
            Pending.AscendHero();
        CloseCurrentBox();
        Pending.ResetCalculate(canReSpawnHero: true);
    }

    protected internal override void OnBack() => OnClickConfirm();
}
