namespace Tavrenly.Game.Core;

/// <summary>How a wave stands, named by its number of places and a variant. See <see cref="WaveLayouts"/>.</summary>
public enum TypeSpawnEnemy
{
    E_1_1,
    E_2_1,
    E_3_1,
    E_3_2,
    E_3_3,
    E_4_1,
    E_4_2,
    E_5_1,
    E_5_2,
    E_5_3,
}
