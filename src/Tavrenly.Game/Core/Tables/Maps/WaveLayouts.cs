namespace Tavrenly.Game.Core;

/// <summary>Where the enemies of a wave stand.</summary>
public static class WaveLayouts
{
    /// <summary>This many enemies stand shoulder to shoulder.</summary>
    public const int Crowd = 5;

    /// <summary>The layout's places from left to right, in world units.</summary>
    public static Vector2[] Places(TypeSpawnEnemy layout) => layout switch
    {
        TypeSpawnEnemy.E_1_1 => [new(0, 3.3f)],
        TypeSpawnEnemy.E_2_1 => [new(-1.4f, 3.15f), new(1.4f, 3.15f)],
        TypeSpawnEnemy.E_3_1 => [new(-2.25f, 3.5f), new(0, 3.5f), new(2.25f, 3.5f)],
        TypeSpawnEnemy.E_3_2 => [new(-2.25f, 3.15f), new(0, 3.55f), new(2.25f, 3.15f)],
        TypeSpawnEnemy.E_3_3 => [new(-2.25f, 3.5f), new(0, 3.15f), new(2.25f, 3.5f)],
        TypeSpawnEnemy.E_4_1 => [new(-2.25f, 3.15f), new(-0.9f, 3.9f), new(0.9f, 3.9f), new(2.25f, 3.15f)],
        TypeSpawnEnemy.E_4_2 => [new(-2.25f, 3.9f), new(-0.9f, 3.15f), new(0.9f, 3.15f), new(2.25f, 3.9f)],
        TypeSpawnEnemy.E_5_1 => [new(-2.25f, 2.95f), new(-1.35f, 3.65f), new(0, 4.1f), new(1.35f, 3.65f), new(2.25f, 2.95f)],
        TypeSpawnEnemy.E_5_2 => [new(-2.25f, 4.1f), new(-1.35f, 3.65f), new(0, 2.95f), new(1.35f, 3.65f), new(2.25f, 4.1f)],
        TypeSpawnEnemy.E_5_3 => [new(-2.25f, 4.1f), new(-1.35f, 3.55f), new(0, 2.95f), new(1.35f, 3.55f), new(2.25f, 4.1f)],
        _ => [],
    };
}
