namespace Tavrenly.Engine;

/// <summary>A short notice near the bottom of the screen, above everything, that goes away by itself. A new one replaces the last.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.25f;
    private const float HeightAboveBottom = 230;

    private Toast() { }

    /// <summary>The notice that is showing, if any.</summary>
    public static Node? Current => Singleton<Toast>.OrNone?.Node.Children.LastOrDefault(notice => notice.ActiveSelf);

    public static void Show(ISceneObject notice, float seconds)
    {
        if (Singleton<Toast>.OrNone is null)
            Singleton<Toast>.Claim(Scenes.Keep(new Toast().Having(new Canvas(SortingLayer.Curtain, order: 1))));

        var stage = Singleton<Toast>.Required.Node;
        stage.DestroyChildren();
        stage.Add(notice.Pinned(Edge.Bottom, 0, HeightAboveBottom).Faded(0));
        notice.FadeTo(1, FadeSeconds).Unscaled();
        notice.FadeTo(0, FadeSeconds).Delayed(seconds).Unscaled().OnComplete(notice.Node.Destroy);
    }
}
