namespace Tavrenly.Game.Meta;

/// <summary>The result of a level-up or an ascension. Its Confirm, which Back counts as, applies the change.</summary>
public sealed partial class UpgradeSuccessBox : BaseBox
{
    private bool isLevelUp;

    private static LevelUpHeroController Pending => LevelUpHeroController.Instance;

    /// <param name="isUpgrade">True after a level-up, false after an ascension.</param>
    public static UpgradeSuccessBox Setup(DataHeroInInventory dataHero, SkillInfor skill, bool isUpgrade)
    {
        var box = Open<UpgradeSuccessBox>();
        box.Init(dataHero, skill, isUpgrade);
        return box;
    }

    public void Init(DataHeroInInventory? dataHero, SkillInfor skill, bool isUpgrade)
    {
        if (OwnedHero.Of(dataHero) is not { } hero)
            return;
        isLevelUp = isUpgrade;
        if (isUpgrade)
            ShowLevelUp(hero, skill);
        else
            ShowAscension(hero, skill);
        stats.ShowResult(hero.Stats, Pending.Gains);
        skillPanel.Line.Text = !isUpgrade || Pending.isLevelupSkill
            ? HeroText.Green(Localization.Get("lb_skill_up_success"))
            : Localization.Get("lb_skill_up_fail");
    }

    public void OnClickConfirm()
    {
        if (!IsOpen)
            return;
        if (isLevelUp)
            Pending.UpgradeHero();
        else
            Pending.AscendHero();
        CloseCurrentBox();
        Pending.ResetCalculate(canReSpawnHero: true);
    }

    protected internal override void OnBack() => OnClickConfirm();

    private void ShowLevelUp(OwnedHero hero, SkillInfor skill)
    {
        var reached = hero.Progress.level + Pending.bonusLevel;
        txtTitle.Text = Localization.Get("lb_result_fed");
        showcase.Show(hero.Infor, hero.Progress.ascension);
        level.ShowLevel(HeroText.Green(reached), hero.MaxLevel, HeroText.Result(Pending.bonusLevel));
        level.ShowExperience(Pending.bonusExp, LevelRow.NeedAt(hero, reached));
        skillPanel.Show(skill, hero.Progress.levelSkill);
    }

    private void ShowAscension(OwnedHero hero, SkillInfor skill)
    {
        var ascension = hero.Progress.ascension + 1;
        txtTitle.Text = Localization.Get("lb_result_ascended");
        showcase.Show(hero.Infor, ascension);
        level.ShowLevel(HeroText.Green(1), hero.MaxLevelAt(ascension));
        level.ShowExperience(0, hero.RowAt(1, ascension).XP);
        skillPanel.Show(skill, hero.Progress.levelSkill + 1);
    }
}
