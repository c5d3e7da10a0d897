/*
 * Shows a message with one or two answers through a single shared path. Setup opens the box, then
 * one of the AddMessage methods names the buttons and their callbacks, and Fill applies them. A
 * second AddMessage call replaces the earlier content.
 */
namespace Tavrenly.Game.Core;

/// <summary>The shared message box: a title, a message, and the buttons that the caller asks for.</summary>
public sealed partial class ConfirmBox : BaseBox
{
    public static ConfirmBox Setup() => Open<ConfirmBox>();

    public void AddMessageOK(string str, string message, string strButton, Action? actionOK)
    {
        Fill(str, message, canClose: true, (okBtn, actionOK));
        okButtonText.Text = strButton;
    }

    public void AddMessageYes(string str, string message, Action? actionYes) => Fill(str, message, canClose: false, (yesBtn, actionYes));

    public void AddMessageYesHasCloseBtn(string str, string message, Action? actionYes) => Fill(str, message, canClose: true, (yesBtn, actionYes));

    public void AddMessageYesNo(string str, string message, Action? actionYes, Action? actionNo) =>
        Fill(str, message, canClose: false, (yesBtn, actionYes), (noBtn, actionNo));

    private void Fill(string title, string message, bool canClose, params (Button Button, Action? Action)[] answers)
    {
        titleText.Text = title;
        messegerText.Text = message;
        closeBtn.SetActive(canClose);
        // All three are hidden first, so a button from an earlier message cannot stay visible.
        foreach (var button in (Button[])[yesBtn, noBtn, okBtn])
            button.SetActive(false);
        foreach (var (button, action) in answers)
        {
            button.SetActive(true);
            // Assigned, not added, so a refilled box runs only the newest callback. It runs before
            // the close, and a null one just closes.
            button.Action = () =>
            {
                action?.Invoke();
                backObj.DoOff();
            };
        }
    }
}
