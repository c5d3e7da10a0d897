/*
 * Lays out the profile popup: portrait, name, level and experience on a plate, with a scrolling
 * grid of avatars below. The texts and the portrait start empty, and the fields assigned here are
 * the way to fill them later.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class AvatarBox
{
    private const int Columns = 5;

    private List<AvatarItem> _lsAvatarItems = [];
    private Label txtName = null!, txtLevel = null!;
    private Image imgAvatar = null!;
    private Bar expBar = null!;
    private ScrollView scrollbar = null!;

    protected override ISceneObject Layout()
    {
        // Built before the popup because the grid takes the finished items. The list keeps the
        // same instances, so a change made through it shows in the grid.
        _lsAvatarItems = [.. GameController.Instance.avatarDatabase.dictAvatar.Select(avatar => new AvatarItem(this, avatar.Key, avatar.Value))];
        return Kit.Popup("lb_profile_title",
            Kit.Box(Kit.ContentWidth, 204,
                new Image("ui/plate").Filling(),
                AvatarItem.Portrait(out imgAvatar, 172).At(-204, 0),
                txtName = Kit.Text("", Styles.Title.Left(), 300, 48).At(52, 54),
                Kit.RoundButton("icons/edit", OnClickEditName, "lb_profile_rename", 72).At(250, 54),
                txtLevel = Kit.Text("", Styles.Number.Left(), 300, 36).At(52, -2),
                expBar = new Bar(Bar.Experience, 386, 42, gold: true).At(93, -54)),
            Kit.Text("lb_profile_choose", Styles.Caption),
            Kit.Scroll(out scrollbar, Kit.ContentWidth, 618, Kit.Grid(Columns, _lsAvatarItems).Spaced(10).Padded(12)),
            Kit.Button("lb_profile_done", OnClickDone, width: 320));
    }
}
