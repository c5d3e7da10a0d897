/*
 * Shows the saved profile and holds a tapped picture as a pending choice until Done writes it to
 * DataManager. OnStart picks the saved avatar's cell, taps come back through OnHandleClickAvatar,
 * and the UpdateUserProfile message redraws the name and picture.
 */
namespace Tavrenly.Game.Meta;

/// <summary>The player's profile: name, level, and the choice of a picture, which only Done keeps.</summary>
public sealed partial class AvatarBox : BaseBox
{
    private const float ExpFillSeconds = 0.5f;

    /// <summary>From this avatar on, a grid too long for its window opens at its foot.</summary>
    private const int FirstLowerAvatar = 9;

    private AvatarItem? _avatarItemChoosed;

    public static AvatarBox Setup() => Open<AvatarBox>();

    public static void OnClickEditName() => EditNameBox.Setup();

    public void OnHandleClickAvatar(AvatarItem? avatarItem)
    {
        _avatarItemChoosed = avatarItem;
        foreach (var cell in _lsAvatarItems)
            cell.Choose(cell == avatarItem);
        RefreshUI();
    }

    public void OnClickDone()
    {
        DataManager.IsUpdatedName = true;
        // Null when the saved ID matches no cell and nothing was tapped since; the saved avatar
        // then stays.
        DataManager.AvatarPlayer = _avatarItemChoosed?.ID ?? DataManager.AvatarPlayer;
        MapController.Instance.UpdateInforPlayer();
        Hide();
    }

    public void RefreshUI()
    {
        txtName.Text = DataManager.NamePlayer;
        // Reads the saved avatar, not the pending one, so a tap moves the mark in the grid and
        // leaves this picture alone.
        imgAvatar.Sprite = GameController.Instance.avatarDatabase.GetAvatarByID(DataManager.AvatarPlayer);
    }

    protected override void Awake() => GameUtils.AddHandler<HomeMessages.UpdateUserProfile>(_ => RefreshUI());

    protected override void OnStart()
    {
        var needed = GameController.Instance.playerLevelDatabase.GetExpNeededLevelUp(DataManager.LevelPlayer);
        txtLevel.Text = Localization.Format("lb_profile_level", DataManager.LevelPlayer);
        expBar.FillUp(DataManager.ExpPlayer, needed, ExpFillSeconds);
        OnHandleClickAvatar(_lsAvatarItems.Find(cell => cell.ID == DataManager.AvatarPlayer));
    }

    protected override void OnDisable()
    {
        // Done saves before it calls Hide, so a new pick already counts here: 8 gives 0, 9 the
        // full range.
        scrollbar.Distance = DataManager.AvatarPlayer < FirstLowerAvatar ? 0 : scrollbar.Range;
        base.OnDisable();
    }
}
