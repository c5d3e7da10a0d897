namespace Tavrenly.Game.Meta;

/// <summary>Takes a new name from the keyboard, keeps it on the device and sends it to the account.</summary>
public sealed partial class EditNameBox : BaseBox
{
    private bool isSending;

    private bool IsValid => PlayerName.IsValid(inputName.Text);

    public static EditNameBox Setup() => Open<EditNameBox>();

    public void OnValueChangeInputName()
    {
        // The field refuses such characters as they are typed, where the caret stays; this catches a text written whole,
        // and writing it sends the caret to its end, so only when need be.
        if (PlayerName.Filter(inputName.Text) is var name && name != inputName.Text)
            inputName.Text = name;
        btDone.Node.IsGrey = !IsValid;
        imgCheck.Sprite = Art.Get(IsValid ? "icons/check" : "icons/warning");
        txtRule.Color = IsValid ? Color.White : Palette.Bad;
    }

    public void OnClickDone()
    {
        if (isSending)
            return;
        if (!IsValid)
        {
            // The tap on Done took the keyboard from the field, and the player has more to type.
            inputName.Focus();
            return;
        }

        var name = inputName.Text;
        isSending = true;
        inputName.Unfocus();
        Log.Error("SendRequest UpdateName");
        DataManager.NamePlayer = name;
        GameUtils.RaiseMessage(new HomeMessages.UpdateUserProfile { DisplayName = name });
        GameController.Instance.cloudAccountController.UpdatePlayerName(name, () => OnAnswer(Hide), () => OnAnswer(TellOfFailure));
    }

    protected override void OnStart()
    {
        isSending = false;
        inputName.Text = DataManager.NamePlayer;
        inputName.Focus();
        OnValueChangeInputName();
    }

    private static void TellOfFailure() =>
        ConfirmBox.Setup().AddMessageOK("Noti", Localization.Get("lb_update_name_fail"), Localization.Get("lb_ok"), null);

    private void OnAnswer(Action react)
    {
        isSending = false;
        if (!IsDestroyed)
            react();
    }
}
