/*
 * Spawns a pooled sparkle at the pointer on a press, from one component that claims its singleton
 * slot on waking and draws in the overlay layer.
 */
namespace Tavrenly.Game.Core;

/// <summary>The sparkle under every press. There is one, and it lives across scenes.</summary>
public sealed class TouchEffect : Component
{
    public static TouchEffect? Instance => Singleton<TouchEffect>.OrNone;

    public static EffectTemplate Sparkle => EffectTemplate.Get("touch-sparkle");

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void EmitParticle(Vector2 position) => Pool.Spawn(Sparkle, this, position);

    protected override void Awake()
    {
        Singleton<TouchEffect>.Claim(this);
        Node.Attach(new SortingGroup(SortingLayer.Overlay, order: 100));
    }

    protected override void Update()
    {
        // With the time scale at 0 a press gives no sparkle.
        if (Input.WentDown && Time.Scale > 0)
            EmitParticle(Input.Pointer);
    }
}
