namespace Tavrenly.Game.Economy;

/// <summary>The head of a reward popup: a picture that springs up in turning light and sparkles, at every showing.</summary>
public sealed class Fanfare : Component
{
    private readonly Image picture;

    public Fanfare(string pictureKey, float height) => Node.Sized(Kit.ContentWidth, height).With(
        new Image("fx/glow") { Color = Palette.Sunlight.WithAlpha(0.7f), IsAdditive = true }.Sized(height * 1.7f, height * 1.7f),
        Kit.Rays(height * 1.75f),
        picture = Kit.Icon(pictureKey, height * 0.95f),
        Effect("reward-sparkles"),
        Effect("reward-burst"));

    protected override void OnEnable()
    {
        picture.KillTweens();
        picture.Scaled(0.4f).ScaleTo(1, 0.5f).Delayed(0.15f).Eased(Ease.OutBack).Unscaled();
    }

    private static ParticleEffect Effect(string name)
    {
        var effect = EffectTemplate.Get(name).Create();
        effect.IsUnscaled = true;
        return effect;
    }
}
