namespace Tavrenly.Game.Core;

/// <summary>The colours of a rich-text log line.</summary>
public enum ColorString
{
    yellow,
    green,
    red,
}
