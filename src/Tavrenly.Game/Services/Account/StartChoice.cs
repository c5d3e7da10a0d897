namespace Tavrenly.Game.Services;

/// <summary>How one side holds a value that the account mirrors.</summary>
internal enum Copy
{
    Missing,

    /// <summary>On the device a text that cannot be read; from the account one that fails the checks of what the player enters.</summary>
    Wrong,

    Sound,
}

/// <summary>What the start does with a value that the account mirrors.</summary>
internal enum StartChoice
{
    /// <summary>Both sides lack it; nothing is done.</summary>
    Keep,

    /// <summary>The account's value replaces the device's.</summary>
    Take,

    /// <summary>The device's value goes to the account.</summary>
    Send,
}

internal static class StartRule
{
    /// <summary>
    /// The one rule by which the start settles each value, the player's name among them. The device is ahead when the
    /// account's version is behind the one that it last acknowledged, or it has none; the name has no version, and
    /// follows the account unless it is unsent.
    /// </summary>
    public static StartChoice Decide(Copy here, bool isUnsent, Copy there, bool isDeviceAhead) => (here, there) switch
    {
        // The account's copy may be old, but it is better than one that cannot be read.
        (Copy.Wrong, Copy.Sound) => StartChoice.Take,

        // The account never acknowledged this value, so whatever it holds is older.
        (Copy.Sound, _) when isUnsent => StartChoice.Send,

        (_, Copy.Sound) when !isDeviceAhead => StartChoice.Take,
        (Copy.Missing, Copy.Missing) => StartChoice.Keep,

        // The device is ahead, or the account lacks the value or holds one that cannot be right.
        _ => StartChoice.Send,
    };
}
