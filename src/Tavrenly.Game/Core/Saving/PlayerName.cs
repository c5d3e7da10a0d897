namespace Tavrenly.Game.Core;

/// <summary>What a player's name may hold, whether it is typed on this device or comes from the account.</summary>
public static class PlayerName
{
    public const int Shortest = 4;
    public const int Longest = 16;

    /// <summary>English letters, digits and the underscore, which leaves out everything of colour markup.</summary>
    public static bool IsAllowed(char character) => char.IsAsciiLetterOrDigit(character) || character == '_';

    /// <summary>The text without the characters that a name may not hold.</summary>
    public static string Filter(string text) => text.All(IsAllowed) ? text : string.Concat(text.Where(IsAllowed));

    public static bool IsValid(string name) => name.Length is >= Shortest and <= Longest && name.All(IsAllowed);
}
