namespace Tavrenly.Game.Meta;

/// <summary>The base of the two screens that end in the <see cref="Empowering"/> show, which Back cannot interrupt.</summary>
public abstract class EmpoweringBox : BaseBox
{
    private readonly Node messages = new("Messages");

    protected internal override bool HidesPopupsBeneath => true;

    protected Empowering empowering { get; } = new();

    /// <summary>Shows the text of a key as a refusal.</summary>
    public void InitDialogText(string str) => FloatingMessage.Show(messages, str);

    protected internal override void OnBack()
    {
        if (!empowering.IsPlaying)
            base.OnBack();
    }

    /// <summary>The popup that the show covers.</summary>
    protected abstract ISceneObject Panel();

    protected sealed override ISceneObject Layout() => new Node("Screen").Filling().With(Panel(), messages, empowering);

    protected override void OnStart() => empowering.SetActive(false);
}
