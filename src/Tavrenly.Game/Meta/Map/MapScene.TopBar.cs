/*
 * Shows the player's portrait, name, level, experience and currencies along the top of the map.
 * TopBar creates the widgets with empty texts during Layout, and RefreshUI fills them when the
 * scene starts. Later changes come through the narrower update methods, which read DataManager
 * afresh, so a new value must be stored before they are called.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class MapScene
{
    private const float TopBarHeight = 136;
    private const float ExpFillSeconds = 1;

    private Label txtNamePlayer = null!, txtLevel = null!;
    private TextEnergyTop txtEnergy = null!;
    private Image imgAvatarPlayer = null!;
    private Bar expBar = null!;

    private static PlayerLevelDatabase Levels => GameController.Instance.playerLevelDatabase;

    public void RefreshUI()
    {
        UpdateInforPlayer();
        UpdateLevelPlayer();
    }

    public void UpdateInforPlayer()
    {
        txtNamePlayer.Text = DataManager.NamePlayer;
        imgAvatarPlayer.Sprite = GameController.Instance.avatarDatabase.GetAvatarByID(DataManager.AvatarPlayer);
        // Inactive pins are included because the one on the current stage sits in a hidden node
        // until its province is opened, and would otherwise keep the old portrait.
        foreach (var pin in rectViewZone.FindAll<PlayerPin>(includeInactive: true))
            pin.RefreshUI();
    }

    /// <summary>Redraws the level and what follows from it: the experience bar and the energy's maximum.</summary>
    public void UpdateLevelPlayer()
    {
        // The bar is measured against the need of the stored level, so level and experience must
        // both be up to date here.
        var needed = Levels.GetExpNeededLevelUp(DataManager.LevelPlayer);
        txtLevel.Text = $"{DataManager.LevelPlayer}";
        expBar.FillUp(DataManager.ExpPlayer, needed, ExpFillSeconds);
        ShowCountDownTimeEnergy("");
    }

    /// <summary>Writes a text into the energy counter; an empty one stands for the energy and its maximum.</summary>
    public void ShowCountDownTimeEnergy(string str) => txtEnergy.Refresh(str);

    /// <summary>
    /// The message serves only as a signal: the name comes from DataManager and must be stored
    /// before the message is raised.
    /// </summary>
    private void OnUpdateNameHandle(HomeMessages.UpdateUserProfile message) => txtNamePlayer.Text = DataManager.NamePlayer;

    private Image TopBar() => Kit.TopBar(TopBarHeight).With(
        Kit.Tappable(AvatarItem.Portrait(out imgAvatarPlayer, 112), OnClickAvatar).Named("Avatar").At(-296, 6),
        txtNamePlayer = Kit.Text("", Styles.Label.Left(), 210, 36).At(-121, 38),
        expBar = new Bar(Bar.Experience, 240, 34, gold: true).At(158, 38),
        Kit.Icon("ui/button-round", 54).At(26, 37).With(txtLevel = Kit.Text("", Styles.Heading.OfSize(24), 40, 30).At(0, 1)),
        Kit.RoundButton("icons/settings", () => SettingBox.Setup(), size: 58).At(322, 36),
        Kit.Row(txtEnergy = new TextEnergyTop(196), new TextGemTop(196), new TextFoodTop(176)).Spaced(8).At(60, -21));
}
