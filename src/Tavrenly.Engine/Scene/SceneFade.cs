namespace Tavrenly.Engine;

/// <summary>Fades to a colour, changes the scene behind it and fades back. The curtain takes all input meanwhile.</summary>
public sealed class SceneFade : Component
{
    private const double LongestWaitForArt = 2.5;

    private SceneFade() { }

    public static bool IsRunning => Singleton<SceneFade>.OrNone is not null;

    /// <summary>Each half takes 1 / <paramref name="speed"/> seconds. Refused while another fade runs.</summary>
    public static bool To(string scene, Color color, float speed)
    {
        if (IsRunning)
            return false;

        var fade = new SceneFade();
        Singleton<SceneFade>.Claim(fade);
        var curtain = new Fill(color).Filling().Having(new HitArea { BlocksKeys = true }).Faded(0);
        Scenes.Keep(fade.Having(new Canvas(SortingLayer.Curtain)).With(curtain));
        fade.StartRoutine(fade.Run(curtain.Node, scene, 1 / speed));
        return true;
    }

    private IEnumerator<Wait> Run(Node curtain, string scene, float seconds)
    {
        yield return Wait.For(curtain.FadeTo(1, seconds).Eased(Ease.Linear).Unscaled());
        Scenes.Load(scene);
        yield return Wait.NextFrame;

        // The new scene has now been drawn once behind the curtain, which asked for its pictures.
        var patience = Time.Unscaled + LongestWaitForArt;
        yield return Wait.Until(() => !Art.IsBusy || Time.Unscaled > patience);

        yield return Wait.For(curtain.FadeTo(0, seconds).Eased(Ease.Linear).Unscaled());
        Node.Destroy();
    }
}
