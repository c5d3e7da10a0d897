namespace Tavrenly.Game.Battle;

/// <summary>A screen of the battle scene that fades in over everything and out again. Unlike a popup, it ignores the Back key.</summary>
public abstract class BaseDialog : Component
{
    private const string FadeIn = "FadeIn";
    private const string FadeOut = "FadeOut";
    private const string Gone = "Gone";

    private readonly Animator _animator = new();

    protected BaseDialog() => Node.Hidden().Having(new Canvas(SortingLayer.Popup)).Having(_animator
        .State(FadeIn, 0.3f, share => Node.Alpha = share)
        .State(FadeOut, 0.25f, share => Node.Alpha = 1 - share, next: Gone)
        .State(Gone, float.Epsilon, _ => DeaciveObject()));

    public virtual void Close() => _animator.Play(FadeOut);

    public virtual void AciveObject() => Node.SetActive(true);

    public virtual void DeaciveObject() => Node.SetActive(false);

    protected virtual void DoAppear() => _animator.Play(FadeIn);

    protected override void OnEnable() => DoAppear();
}
