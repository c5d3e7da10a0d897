/*
 * Previews an ascension and checks that the player can pay for it, but spends nothing itself. Init
 * fills the box from the stored hero; OnClickAscend checks food, then materials, and plays the
 * animation. When that ends, the box hides and hands the hero to UpgradeSuccessBox, whose Confirm
 * calls AscendHero on the controller.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A hero before and after its next ascension, and the price. Only the result's Confirm changes anything.</summary>
public sealed partial class AscensionHeroBox : EmpoweringBox
{
    private OwnedHero hero = null!;
    private SkillInfor heroSkill = null!;
    /// <summary>
    /// Null until Init has accepted a hero, and OnClickAscend does nothing while it is.
    /// </summary>
    private AscensionData? cost;

    public static AscensionHeroBox Setup(DataHeroInInventory dataHero, SkillInfor skill)
    {
        var box = Open<AscensionHeroBox>();
        box.Init(dataHero, skill);
        return box;
    }

    public void Init(DataHeroInInventory? dataHero, SkillInfor skill)
    {
        // A record that cannot be resolved, or a hero with no further ascension to pay for, leaves
        // the box as it was.
        if (OwnedHero.Of(dataHero) is not { AscensionCost: { } price, Progress: var progress } shown)
            return;
        (hero, heroSkill, cost) = (shown, skill, price);
        txtName.Text = hero.Infor.name;
        before.Show(hero, progress.ascension, skill, $"{progress.levelSkill}");
        after.Show(hero, progress.ascension + 1, skill, HeroText.Green(progress.levelSkill + 1));

        // Ascending waits for the level cap: at level 27 of 30, three levels are left, so the
        // button is off and the needed level is shown.
        var levelsLeft = hero.MaxLevel - progress.level;
        ShowStats();
        ShowFood(price.foodNeed);
        SpawnItemAscen(price);
        btAscend.Interactable = levelsLeft <= 0;
        txtHint.SetActive(levelsLeft <= 0);
        txtNeedLevel.SetActive(levelsLeft > 0);
        txtNeedLevel.Text = Localization.Format("lb_need_level_ascend", hero.MaxLevel);
    }

    public void OnClickAscend()
    {
        if (cost is null)
            return;
        if (DataManager.Food < cost.foodNeed)
            InitDialogText("lb_not_enough_food");
        else if (cost.itemAscensionDatas.Any(entry => entry.typeItem != TypeItem.Food && Owned(entry.typeItem) < entry.amount))
            InitDialogText("lb_not_enough_materials");
        else
            ShowAnimUpgradeHero(cost);
    }

    /// <summary>
    /// Food is kept apart from the other items, so its amount comes from DataManager.
    /// </summary>
    private static int Owned(TypeItem kind) =>
        kind == TypeItem.Food ? DataManager.Food : GameController.Instance.dataItems.AmountOf(kind);

    /// <summary>
    /// Returns an action that dresses a card later, when the animation has one. An item without a
    /// row in the database gets no icon and zero stars, but still its name.
    /// </summary>
    private static Action<Card> AsOffering(ItemInforData material) => card =>
    {
        var row = GameController.Instance.itemsDatabase.GetItemInforByType(material.typeItem);
        card.ShowItem(row?.icon, row?.baseItemInfor.star ?? 0);
        card.Caption.Text = Localization.Get(ItemInfor.NameKey(material.typeItem));
    };

    /// <summary>Below the level cap, the gains include the levels that must come first.</summary>
    private void ShowStats()
    {
        var growth = HeroGrowth.Of(hero, [], ascends: true);
        foreach (var (kind, line) in statLines.Index())
        {
            var (before, after, gain) = growth.Shown(kind);
            (line.Before.Text, line.After.Text, line.Gain.Text) = ($"{before}", HeroText.Green(after), HeroText.Preview(gain));
        }
    }

    private void ShowFood(int need)
    {
        var owned = $"{DataManager.Food}";
        // Only the owned part turns red when short: with 300 of 500, the text is 300/500 with a
        // red 300.
        txtFood.Text = $"{(DataManager.Food < need ? StringHelper.StringColor(ColorString.red, owned) : owned)}/{need}";
    }

    private void SpawnItemAscen(AscensionData price)
    {
        materials.Node.DestroyChildren();
        foreach (var entry in price.itemAscensionDatas)
            materials.Node.Add(new Item()).Init(entry, Owned(entry.typeItem));
        materialsView.ScrollToStart();
    }

    private void ShowAnimUpgradeHero(AscensionData price) =>
        empowering.Play(hero.Infor, "lb_result_ascended", price.itemAscensionDatas.Select(AsOffering), canSkip: true, HideAnimUpgradeHero);

    private void HideAnimUpgradeHero()
    {
        Hide();
        // Nothing has been applied yet, so the growth is worked out from the hero as stored, just
        // as in the preview.
        UpgradeSuccessBox.Setup(hero.Record, heroSkill, isUpgrade: false, HeroGrowth.Of(hero, [], ascends: true));
    }
}
