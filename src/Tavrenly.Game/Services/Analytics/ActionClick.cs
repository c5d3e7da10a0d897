namespace Tavrenly.Game.Services;

/// <summary>The kinds of button that analytics tells apart. The member's name goes there.</summary>
public enum ActionClick
{
    None,
    Play,
    Shop,
    Summon,
    Settings,
}
