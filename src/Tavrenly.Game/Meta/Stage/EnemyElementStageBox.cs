/*
 * Builds an enemy's portrait once, and Init fills it from the enemy tables: the picture by the
 * enemy's ID, the background, outline and shape by the element it has in this wave. Init returns
 * the box itself, so it can be created and filled in one expression.
 */
namespace Tavrenly.Game.Meta;

/// <summary>An enemy's portrait in the colours of the element that it has on this stage.</summary>
public sealed class EnemyElementStageBox : Component
{
    private const float Side = 112;

    private readonly Image imgBg, imgIcon, imgOutline, imgShape, bossTag;
    private readonly Label txtRank;

    public EnemyElementStageBox() => this.Sized(Side, Side + 8).With(
        imgBg = new Image(fit: ImageFit.Cover).Sized(Side - 12, Side - 12),
        imgIcon = new Image(fit: ImageFit.Cover).Sized(Side - 12, Side - 12),
        imgOutline = new Image("ui/frame").Sized(Side, Side),
        imgShape = Kit.Icon((Sprite?)null, 40).At(16 - Side / 2, Side / 2 - 16),
        bossTag = Kit.Tag("", out txtRank, Side + 4, red: true).At(0, 10 - Side / 2));

    public EnemyElementStageBox Init(BaseEnemyInforInWave infor)
    {
        var enemies = GameController.Instance.enemiesDatabase;
        // An ID that the table does not know gives a null sprite here, while the element's colours
        // are still set below.
        imgIcon.Sprite = enemies.GetEnemyByID(infor.iDEnemy)?.enemyInfor.icon.Skinned(infor.element.Skin());
        imgBg.Sprite = enemies.GetBGIconEnemyByElement(infor.element);
        imgOutline.Sprite = enemies.GetBGOutlineEnemyByElement(infor.element);
        imgShape.Sprite = enemies.GetShapeIconByElement(infor.element);
        bossTag.SetActive(infor.typeEnemy != TypeEnemy.Enemy);
        // Anything but Boss gets the mini-boss text, plain enemies too, but their tag has just
        // been hidden.
        txtRank.Text = Localization.Get(infor.typeEnemy == TypeEnemy.Boss ? "lb_rank_boss" : "lb_rank_mini_boss");
        return this;
    }
}
