namespace Tavrenly.Game.Core;

/// <summary>The entry scene. It brings the root controller to life, and shows how far the account has come.</summary>
public sealed partial class LoadingScreen : BaseScenes
{
    private const float UnveilSeconds = 0.2f;

    private readonly GameController root;

    public LoadingScreen(GameController root)
    {
        this.root = root;
        this.Named(Context.SceneName.ENTRY_SCENE).Having(new Canvas(SortingLayer.Interface)).With(Layout());
    }

    private static string StatusKey =>
        !World.Current.Options.Device.HasNetwork ? "lb_offline"
        : DataManager.Store.DamagedFile is not null ? "lb_restoring"
        : "lb_loading";

    protected override void Awake()
    {
        Scenes.Keep(root);
        txtLoading.Text = Localization.Get(StatusKey);
        StartRoutine(Unveil());
    }

    protected override void LateUpdate()
    {
        var account = GameController.Instance.cloudAccountController;
        progressBar.Fill.FillAmount = account.Progress;
        failure.SetActive(account.HasFailed);
        progress.SetActive(!account.HasFailed);
    }

    private static void Retry() => GameController.Instance.cloudAccountController.Retry();

    /// <summary>The pictures are made one by one, and should appear together.</summary>
    private IEnumerator<Wait> Unveil()
    {
        yield return Wait.Until(() => !Art.IsBusy);
        veil.FadeTo(0, UnveilSeconds).Unscaled();
    }
}
