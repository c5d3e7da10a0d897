using System.Text.RegularExpressions;

namespace Tavrenly.Game.Core;

/// <summary>What a player's name may hold, whether it is typed on this device or comes from the account.</summary>
public static partial class PlayerName
{
    public const int Shortest = 4;
    public const int Longest = 16;

    [GeneratedRegex("[^0-9a-zA-Z_]+")]
    private static partial Regex Forbidden { get; }

    /// <summary>The text without the characters that a name may not hold, such as those of colour markup.</summary>
    public static string Filter(string text) => Forbidden.IsMatch(text) ? Forbidden.Replace(text, "") : text;

    public static bool IsValid(string name) => name.Length is >= Shortest and <= Longest && !Forbidden.IsMatch(name);
}
