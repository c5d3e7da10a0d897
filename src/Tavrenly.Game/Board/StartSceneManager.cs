/*
 * Takes the typed shares into Constants and loads the entry scene. With the box ticked,
 * OnClickStart goes on only if TryStoreShares accepts all five fields; without it, the click does
 * not read them. The board works out its tile counts from the shares when it first deals, so they
 * are stored before the scene changes.
 */
using System.Globalization;

namespace Tavrenly.Game.Board;

/// <summary>The developer's start scene, where a tester can set each colour's share of the tiles before the game begins.</summary>
public sealed partial class StartSceneManager : Component
{
    public const string SceneName = "StartScene";

    private const int Whole = 100;

    private bool canChange;

    public StartSceneManager() => this.Having(new Canvas(SortingLayer.Interface)).With(Layout());

    protected override void Start()
    {
        if (Parse(ipBlue) is { } blue)
            Constants.Percent_Blue = ShareOf(blue);
    }

    /// <summary>
    /// Null for empty text, a fraction such as 12.5, or a number outside 0 to 100.
    /// </summary>
    private static int? Parse(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var percent) && percent is >= 0 and <= Whole ? percent : null;

    /// <summary>
    /// The cast avoids integer division, which would turn 20 / 100 into 0 instead of 0.2.
    /// </summary>
    private static float ShareOf(int percent) => percent / (float)Whole;

    private void OnToggleChange(bool isOn)
    {
        canChange = isOn;
        tfChange.SetActive(isOn);
        tick.SetActive(isOn);
        txtLog.SetActive(false);
    }

    private void OnClickStart()
    {
        if (canChange && !TryStoreShares())
            txtLog.SetActive(true);
        else
            Scenes.Load(Context.SceneName.ENTRY_SCENE);
    }

    private bool TryStoreShares()
    {
        // Everything is checked before anything is stored, so a refused set changes no share. 40
        // and four 15s make 100 and pass; 30 and four 20s make 110 and fail.
        if ((Parse(ipBlue), Parse(ipGreen), Parse(ipRed), Parse(ipYellow), Parse(ipPurple))
            is not (int blue, int green, int red, int yellow, int purple) || blue + green + red + yellow + purple != Whole)
            return false;

        Constants.Percent_Blue = ShareOf(blue);
        Constants.Percent_Green = ShareOf(green);
        Constants.Percent_Red = ShareOf(red);
        Constants.Percent_Yellow = ShareOf(yellow);
        Constants.Percent_Purple = ShareOf(purple);
        return true;
    }
}
