using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class DamagedFileTests : IDisposable
{
    private const int Page = 4096;

    private readonly HeadlessGame game = HeadlessGame.OnMap();

    public static TheoryData<string, string, bool> Cases()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var file in (string[])["save.db", "account.db", "remote-config.json"])
        {
            foreach (var harm in (string[])["empty", "a stub", "cut in half", "garbage", "garbage after the first page"])
            {
                cases.Add(file, harm, false);
                if (file.EndsWith(".db"))
                    cases.Add(file, harm, true);
            }
        }
        return cases;
    }

    private static (int Gems, int Stage, string Heroes, string Items) Progress =>
        (DataManager.Gem, DataManager.StagePassed, DataManager.StringDataHeroes(), DataManager.StringDataItems());

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Progress_survives_one_damaged_file_and_then_the_loss_of_the_other_copy(string file, string harm, bool afterCrash)
    {
        File.WriteAllText(PathOf("remote-config.json"), """{ "enable_fight_free": false, "default_gem": 500 }""");
        Play();
        game.Restart();
        var progress = Play();
        if (afterCrash)
            KillLeavingTheLogs();
        else
            game.Quit();

        File.WriteAllBytes(PathOf(file), Harm(File.ReadAllBytes(PathOf(file)), harm));
        Assert.Equal(progress, StartAgain());

        game.Quit();
        File.Delete(PathOf(file == "save.db" ? "account.db" : "save.db"));
        Assert.Equal(progress, StartAgain());
    }

    // File modes do not bind every user, but nobody can open a folder as a file.
    [Theory]
    [InlineData("save.db")]
    [InlineData("account.db")]
    public void A_file_that_cannot_be_written_stops_the_start_by_name_and_costs_nothing(string file)
    {
        var progress = Play();
        game.Quit();
        File.Move(PathOf(file), PathOf("kept"));
        Directory.CreateDirectory(PathOf(file));

        Assert.Contains(PathOf(file), Assert.Throws<StorageException>(game.Start).Message);

        Directory.Delete(PathOf(file));
        File.Move(PathOf("kept"), PathOf(file));
        Assert.Equal(progress, StartAgain());
    }

    private static byte[] Harm(byte[] bytes, string harm)
    {
        if (!harm.StartsWith("garbage"))
            return bytes[..(harm == "empty" ? 0 : harm == "a stub" ? 20 : bytes.Length / 2)];
        new Random(1).NextBytes(bytes.AsSpan(harm == "garbage" ? 0 : Math.Min(Page, bytes.Length / 2)));
        return bytes;
    }

    private string PathOf(string file) => Path.Combine(game.DataDir, file);

    private (int, int, string, string) Play()
    {
        DataManager.AddGem(250);
        DataManager.StagePassed++;
        GameController.Instance.rewardDatabase.Claim(TypeItem.Compass, 3, Reason.Ads);
        GameController.Instance.rewardDatabase.ClaimHero(12, Reason.Ads);
        game.Step(3);
        return Progress;
    }

    /// <summary>Closing a database folds its write-ahead log into it, which a real kill would not.</summary>
    private void KillLeavingTheLogs()
    {
        var files = Directory.GetFiles(game.DataDir, "*.db*").ToDictionary(path => path, File.ReadAllBytes);
        game.Kill();
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    private (int, int, string, string) StartAgain()
    {
        game.Start();
        game.ReachMap();
        return Progress;
    }
}
