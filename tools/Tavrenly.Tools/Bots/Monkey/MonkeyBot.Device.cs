/*
 * Acts on what surrounds the game: keys and text, the window, the clock, the connection, and its
 * start and end. Each input draws its choices from the bot's one random generator and returns the
 * words that Act keeps among the latest inputs.
 */
namespace Tavrenly.Tools;

// The keyboard, the window, the clock and the game's life.
public sealed partial class MonkeyBot
{
    private const int LargestWindow = 1500;

    private static readonly string[] Texts =
        ["a", "Aldous", "x_9", " ", "<color=red>", "{0}", "Đặng", "\U0001F600", "'; --", "\0\n\t", new('W', 200)];

    private string PressBack()
    {
        game.Back();
        return "Back";
    }

    private string TypeSomething()
    {
        var text = Texts[random.Next(Texts.Length)];
        if (OneIn(2))
        {
            game.Type(text);
            return $"type text {Array.IndexOf(Texts, text)}";
        }
        var key = random.GetItems(Enum.GetValues<Key>(), 1)[0];
        game.Device.Clipboard = text;
        game.Strike(key);
        return $"key {key}";
    }

    private string Pause()
    {
        game.Game.Host.SetPaused(true);
        // The clock moves while the game is paused, so that it meets the whole span at once when
        // it resumes.
        game.Clock.UtcNow += AnySpan();
        game.Game.Host.SetPaused(false);
        return $"pause until {game.Clock.UtcNow:s}";
    }

    private string Resize()
    {
        var (width, height) = (random.Next(1, LargestWindow), random.Next(1, LargestWindow));
        Screen.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    private string JumpClock()
    {
        // Of 100 jumps, about 10 change the zone, 18 land one to four seconds before the day ends,
        // and 72 move by a span, a third of them backwards.
        if (OneIn(10))
            game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Elsewhere", TimeSpan.FromHours(random.Next(-12, 15)), null, null);
        else if (OneIn(5))
            game.Clock.UtcNow = Time.ToUniversal(Time.Now.Date.AddDays(1).AddSeconds(-random.Next(1, 5)));
        else
            game.Clock.UtcNow += OneIn(3) ? -AnySpan() : AnySpan();
        return $"set the clock to {Time.Now:s}";
    }

    private string ToggleConnection()
    {
        var account = game.Game.Clients.Account;
        // CheckForStall also clears this, after which the next toggle disturbs the connection
        // again.
        account.Fails = account.Fails is null ? _ => OneIn(2) : null;
        return account.Fails is null ? "mend the connection" : "disturb the connection";
    }

    private string Restart() => StartAgainAfter("quit", game.Quit);

    private string Kill() => StartAgainAfter("kill", game.Kill);

    private string StartAgainAfter(string name, Action end)
    {
        // Otherwise a restart could be the only way on, and nobody would know.
        if (OneIn(4))
            CheckForStall();
        end();
        game.Clock.UtcNow += AnySpan();
        game.Start();
        // Must come after the start, as it subscribes to the new game's store and world.
        Follow();
        Restarted?.Invoke();
        return $"{name} and start again";
    }

    /// <summary>
    /// The weights add up to 20, so 1 span in 20 may reach 500 days.
    /// </summary>
    private TimeSpan AnySpan() => random.NextDouble()
        * Draw([(6, TimeSpan.FromMinutes(10)), (6, TimeSpan.FromHours(8)), (7, TimeSpan.FromDays(3)), (1, TimeSpan.FromDays(500))]);
}
