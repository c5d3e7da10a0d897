/*
 * Shows a hero's stored state and passes the hero on to the controller's level-up and ascension
 * boxes. Init resolves the record and RefreshUI draws it, so RefreshUI can be called again after a
 * change. Both buttons go through GoOn.
 */
namespace Tavrenly.Game.Meta;

/// <summary>One owned hero's page, and the way on to levelling and ascending it.</summary>
public sealed partial class HeroInforBox : BaseBox
{
    /// <summary>A tap beside the page closes it only after this long, so that the tap that opened it cannot.</summary>
    private const float BackgroundDelay = 3;

    private OwnedHero? hero;

    public static HeroInforBox Setup(DataHeroInInventory dataHero)
    {
        var box = Open<HeroInforBox>();
        box.Init(dataHero);
        return box;
    }

    public void Init(DataHeroInInventory? dataHero)
    {
        // A record that cannot be resolved keeps the hero shown before.
        hero = OwnedHero.Of(dataHero) ?? hero;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (hero is null)
            return;
        showcase.Show(hero.Infor, hero.Progress.ascension, Utilities.GetHeroPower(hero.Record));
        level.Show(hero);
        stats.Show(hero.Stats);
        skill.Show(hero.Infor, hero.Progress.levelSkill);
        btLevelUp.Interactable = hero.CanLevelUp;
        // Enabled even below the level cap; the ascension box then names the level that is still
        // needed.
        btAscend.Interactable = hero.HasAscensionLeft;
        // The first match wins, so a hero that can both level up and ascend gets the hint to grow.
        txtHint.Text = Localization.Get(hero switch
        {
            { IsTrainer: true } => "lb_hero_hint_trainer",
            { CanLevelUp: true } => "lb_hero_hint_grow",
            { HasAscensionLeft: true } => "lb_hero_hint_ascend",
            _ => "lb_hero_hint_grown",
        });
    }

    public void OnclickLevelUp() => GoOn(LevelUpHeroController.Instance.ShowUpgradeBox);

    public void OnClickAscend() => GoOn(LevelUpHeroController.Instance.ShowAscensionHeroBox);

    public void InitDialogText(string str) => FloatingMessage.Show(mainPanel, str);

    protected override void OnStart() => StartRoutine(ArmBackground());

    private void GoOn(Action<DataHeroInInventory, SkillInfor> open)
    {
        // The boxes need a skill, so nothing opens for a hero without one.
        if (hero is not null && SkillPanel.SkillOf(hero.Infor) is { } heroSkill)
            open(hero.Record, heroSkill);
    }

    private IEnumerator<Wait> ArmBackground()
    {
        btBG.Action = null;
        yield return Wait.Seconds(BackgroundDelay);
        btBG.Action = Close;
    }
}
