/*
 * Shows a hero with the growth that the chosen fodder would bring, and starts the feeding. The
 * choice and its Growth live in the shared LevelUpHeroController, and this box only reads them.
 * RefreshUIHero draws everything from the stored hero, while RefreshUI updates just the preview
 * and animates the bar. Feeding applies the growth first, then plays the animation and opens the
 * result.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

/// <summary>Where a hero is fed other heroes. It shows the controller's preview, and Feed applies it before the show begins.</summary>
public sealed partial class LevelUpHeroBox : EmpoweringBox
{
    private OwnedHero? hero;
    private SkillInfor heroSkill = null!;

    private static LevelUpHeroController Preview => LevelUpHeroController.Instance;

    public static LevelUpHeroBox Setup(DataHeroInInventory dataHero, SkillInfor skill)
    {
        var box = Open<LevelUpHeroBox>();
        box.Init(dataHero, skill);
        return box;
    }

    /// <summary>A number with a comma before its last three digits.</summary>
    public static string ConvertNumber(int number) => number < 1000 ? $"{number}" : $"{number / 1000},{number % 1000:D3}";

    public void Init(DataHeroInInventory? dataHero, SkillInfor skill)
    {
        heroSkill = skill;
        RefreshUIHero(dataHero);
    }

    /// <summary>Draws the hero as it is stored, and the list anew.</summary>
    public void RefreshUIHero(DataHeroInInventory? dataHero)
    {
        if (OwnedHero.Of(dataHero) is not { } shown)
            return;
        hero = shown;
        portrait.ShowHero(hero.Infor);
        skillPanel.Show(heroSkill, hero.Progress.levelSkill);
        // Stops a running tween, which would go on writing to the bar after the redraw, and makes
        // the next preview count its levels from zero.
        ResetBar();
        level.Show(hero);
        ShowPreview(hero);
        // Comes after hero is set, because CanBeFed compares the records with it.
        SpawnHeroItem();
    }

    public void SpawnHeroItem()
    {
        list.Show(canShowTeam: true, record =>
            CanBeFed(record) ? StateInforHeroElement.CanChooseToUpgrade : StateInforHeroElement.CanNotChooseToUpgrade);
        // A capped hero gets its own hint even if there are others to feed it; only then does it
        // matter whether anyone qualifies.
        txtHint.Text = Localization.Get(
            hero is { CanLevelUp: false } ? "lb_feed_hint_capped" : OwnedHero.All.Exists(CanBeFed) ? "lb_feed_hint" : "lb_feed_hint_nobody");
    }

    public void RefreshUI()
    {
        if (hero is null)
            return;
        ShowPreview(hero);
        AnimateBar();
    }

    public void OnClickUpgrade()
    {
        Log.Info(StringHelper.StringColor(ColorString.green, "LevelUpHeroBox OnClickUpgrade"));
        // Ignores taps while the animation plays, so that one choice is not fed twice.
        if (empowering.IsPlaying || Preview.Growth is not { } growth)
            return;
        if (DataManager.Food >= growth.Food)
            ShowAnimUpgradeHero();
        else
            Shortfall.Food();
    }

    protected override void ActionDoOff()
    {
        // The controller is shared and outlives this box, so its calculation is reset before the
        // box finishes closing.
        Preview.ResetCalculate(canReSpawnHero: false);
        base.ActionDoOff();
    }

    /// <summary>
    /// Members of the team and the hero being raised cannot serve as fodder.
    /// </summary>
    private bool CanBeFed(DataHeroInInventory record) => !OwnedHero.IsInTeam(record) && record != hero?.Record;

    private void ShowPreview(OwnedHero shown)
    {
        if (Preview.Growth is not { } growth)
            return;
        var count = Preview.lsHeroChoosedUpgrade.Count;
        btUpgrade.Interactable = count > 0;
        txtSelected.Text = $"{count}/{LevelUpHeroController.MostFodder}";
        txtFoodNeed.Text = ConvertNumber(growth.Food);
        stats.ShowPreview(growth);
        level.ShowLevel($"{shown.Progress.level}", shown.MaxLevel, HeroText.Preview(growth.LevelsGained));
        // The bar itself is left to AnimateBar, which moves it from where it stands.
        level.ShowExperience(growth.Experience, growth.Need, fills: false);
        skillPanel.Line.Text =
            shown.CanRaiseSkill ? Localization.Format("lb_feed_skill_chance", growth.SkillChance) : Localization.Get("lb_hero_max");
    }

    private void ShowAnimUpgradeHero()
    {
        // Read into a list now, because a lazy query would look at the chosen cards only after the
        // feeding.
        List<Action<Card>> fodder = [.. Preview.lsHeroChoosedUpgrade.Select(card => AsOffering(card.Hero!.Infor))];
        // Without a result nothing was fed, so no animation plays. Otherwise the result box gets
        // the same growth that was applied.
        if (Preview.UpgradeHero() is not { } fed)
            return;
        empowering.Play(hero!.Infor, "lb_result_fed", fodder, canSkip: false, () => UpgradeSuccessBox.Setup(hero.Record, heroSkill, isUpgrade: true, fed));
    }

    private static Action<Card> AsOffering(HeroInfor fodder) => card => card.ShowHero(fodder);
}
