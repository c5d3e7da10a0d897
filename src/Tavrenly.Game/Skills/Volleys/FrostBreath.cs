namespace Tavrenly.Game.Skills;

/// <summary>A freezing gust that leaves frostbite.</summary>
public sealed class FrostBreath : Volley;
