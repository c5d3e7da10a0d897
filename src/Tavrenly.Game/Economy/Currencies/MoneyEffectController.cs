namespace Tavrenly.Game.Economy;

/// <summary>The layer above every popup on which claimed rewards fly up. It outlives the scenes, and reuses its effects.</summary>
public sealed class MoneyEffectController : Component
{
    private static readonly Template<MoneyEffect> Template = new(() => new MoneyEffect());

    public MoneyEffectController() => Node.Attach(new Canvas(SortingLayer.Overlay));

    /// <param name="posSpawn">In world units.</param>
    public void SpawnEffect_FlyUp(Vector2 posSpawn, Sprite? sprite, int value) => Pool.Spawn(Template, this, posSpawn).SetMoveFlyUp(sprite, value);
}
