/*
 * Covers the screen during a scene change, using one box that Setup creates hidden on first use
 * and hands back afterwards. LoadLevelAsync shows the box and starts a routine that waits until
 * the next scene is ready, then lets it take over. The stored operation doubles as the busy flag,
 * so a request made during a running load is dropped.
 */
namespace Tavrenly.Game.Meta;

/// <summary>Covers the screen while the next scene loads, and ends with the scene that asked for it.</summary>
public class LoadingBox : Component
{
    private SceneLoad? _asyncOperation;

    public LoadingBox() => this.Having(new Canvas(SortingLayer.Curtain)).With(
        Kit.Wall().Having(new HitArea { BlocksKeys = true }),
        Kit.Column(new Image("title/logo").Sized(560, 280), Kit.Spinner(), Kit.Text("lb_please_wait")));

    public static LoadingBox? instance => Singleton<LoadingBox>.OrNone;

    /// <summary>
    /// False as well when there is no box or no load has begun, because the pattern fails on a null
    /// at either step.
    /// </summary>
    public static bool isLoading => instance is { _asyncOperation.IsDone: false };

    /// <summary>This scene's box, which stays hidden until it is given something to load.</summary>
    public static LoadingBox Setup()
    {
        if (instance is null)
            Singleton<LoadingBox>.Claim(Scenes.Add(Resources.Create<LoadingBox>(PopupPaths.LOADING_BOX).Hidden()));
        return Singleton<LoadingBox>.Required;
    }

    public void LoadLevelAsync(string _sceneToLoad)
    {
        if (isLoading)
            return;
        ShowLoading();
        StartRoutine(LoadAsynchronously(_sceneToLoad));
    }

    public void ShowLoading() => Node.SetActive(true);

    public void HideLoading() => Node.SetActive(false);

    public void DestroyLoading() => Node.Destroy();

    protected virtual IEnumerator<Wait> LoadAsynchronously(string sceneName)
    {
        _asyncOperation = Scenes.LoadAsync(sceneName);
        // Without an operation there is nothing to wait for, and the box shown beforehand would go
        // on covering the scene.
        if (_asyncOperation is not { } load)
        {
            HideLoading();
            yield break;
        }

        while (load.Progress < SceneLoad.ReadyProgress)
            yield return Wait.NextFrame;
        load.AllowActivation = true;
    }

    protected override void OnEnable() => TouchEffect.Instance?.SetActive(false);

    protected override void OnDisable() => TouchEffect.Instance?.SetActive(true);
}
