/*
 * Awake hooks PlaySound to the node's own buttons, and each click then goes as a one-shot to the
 * MusicManager, or is only logged when there is none.
 */
namespace Tavrenly.Game.Core;

/// <summary>Makes the button or toggle of its node audible.</summary>
public sealed class PlaySoundOnClick : Component
{
    public AudioClip? sound = World.Current.Options.Content.Sounds.Find("click");
    public bool isEnableSoundToggle = true;

    public void PlaySound()
    {
        Singleton<MusicManager>.OrNone?.PlayOneShot(sound, MusicManager.SourceAudio.Sound);
        Log.Info(StringHelper.StringColor(ColorString.green, Node.Name));
    }

    protected override void Awake()
    {
        // The search also reaches child nodes, so the filter drops their buttons.
        foreach (var button in Node.FindAll<Button>(includeInactive: true).Where(button => button.Node == Node))
        {
            // The flag is read only here, so set it before Awake.
            if (button is not Toggle toggle)
                button.Clicked += PlaySound;
            else if (isEnableSoundToggle)
                toggle.ValueChanged += _ => PlaySound();
        }
    }
}
