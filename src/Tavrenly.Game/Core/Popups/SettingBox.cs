/*
 * Flips music and sound between on and off, where a volume of 0 means off. A click changes the
 * volume in MusicManager, commits the store and redraws both switches from the volumes themselves,
 * so the popup holds no on/off flag that could drift.
 */
namespace Tavrenly.Game.Core;

/// <summary>Switches the music and the sounds.</summary>
public sealed partial class SettingBox : BaseBox
{
    private const float CloseSeconds = 0.5f;

    /// <summary>Runs once, when the closing animation ends.</summary>
    public Action? actionHide;

    private static MusicManager Audio => Singleton<MusicManager>.Required;

    public static SettingBox Setup() => Open<SettingBox>();

    protected override void OnStart()
    {
        backObj.timeAnimClose = CloseSeconds;
        RefreshUI();
    }

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        // The callback waits for the shrink to end, so its code does not run while the popup is
        // still closing.
        ShrinkAway().OnComplete(() => Guard.RunOnce(ref actionHide));
    }

    private void OnClickMusic()
    {
        // Switching off forgets the former level: the next click always gives 1.
        Audio.MusicVolume = Audio.MusicVolume == 0 ? 1 : 0;
        if (Audio.MusicVolume == 0)
            Audio.StopMusic();
        else
            Audio.PlayBGMusic();
        SaveAndRefresh();
    }

    private void OnClickSound()
    {
        Audio.SoundVolume = Audio.SoundVolume == 0 ? 1 : 0;
        SaveAndRefresh();
    }

    private void SaveAndRefresh()
    {
        DataManager.Store.Save();
        RefreshUI();
    }

    private void RefreshUI()
    {
        showMusic(Audio.MusicVolume != 0);
        showSound(Audio.SoundVolume != 0);
    }
}
