namespace Tavrenly.Game.Core;

/// <summary>One extra clip on a source of its own, outside the three channels.</summary>
public sealed class SoundManager(AudioClip? crincleAudioClip) : Component
{
    private readonly AudioSource crincle = new() { Clip = crincleAudioClip };

    public void PlayCrincle() => crincle.Play();

    protected override void Awake() => Node.Attach(crincle);
}
