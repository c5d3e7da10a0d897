namespace Tavrenly.Game.Core;

/// <summary>Switches the music and the sounds.</summary>
public sealed partial class SettingBox : BaseBox
{
    private const float CloseSeconds = 0.5f;

    /// <summary>Runs once, when the closing animation ends.</summary>
    public Action? actionHide { get; set; }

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
        ShrinkAway().OnComplete(() =>
        {
            var action = actionHide;
            actionHide = null;
            action?.Invoke();
        });
    }

    private void OnClickMusic()
    {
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
        World.Current.Options.Store.Save();
        RefreshUI();
    }

    private void RefreshUI()
    {
        showMusic(Audio.MusicVolume != 0);
        showSound(Audio.SoundVolume != 0);
    }
}
