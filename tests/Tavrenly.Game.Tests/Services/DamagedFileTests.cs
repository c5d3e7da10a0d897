/*
 * Damages or half-makes one of the game's files on disk and checks that the next start brings
 * progress back and makes the file whole. The usual path is Play for a snapshot, Quit or a kill,
 * harm to the file, then StartAgain and a comparison. Several tests then delete the other copy and
 * start once more, since only that shows whether the harmed one was really rebuilt. Journals for
 * the half-made cases come from real SQLite databases in a scratch folder.
 */
using Microsoft.Data.Sqlite;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class DamagedFileTests : IDisposable
{
    private const int Page = 4096;

    private readonly HeadlessGame game = HeadlessGame.OnMap();

    /// <summary>
    /// Gives 25 cases: three files with five harms each, and the ten database cases again after a
    /// crash. The JSON file has no write-ahead log, so a crash would add nothing to it.
    /// </summary>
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

    public static TheoryData<string, string> KillsWhileAFileIsMade()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in (string[])["save.db", "account.db"])
        {
            foreach (var moment in (string[])
            [
                "its journal is made", "its journal has a header", "its journal is sealed", "its first page is written",
                "its first page is torn", "its journal is cut short", "its journal is emptied",
            ])
                cases.Add(file, moment);
        }
        return cases;
    }

    /// <summary>
    /// Compares the full text of heroes and items, so a change inside a hero is caught as well as a
    /// missing one.
    /// </summary>
    private static (int Gems, int Stage, string Heroes, string Items) Progress =>
        (DataManager.Gem, DataManager.StagePassed, DataManager.StringDataHeroes(), DataManager.StringDataItems());

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Progress_survives_one_damaged_file_and_then_the_loss_of_the_other_copy(string file, string harm, bool afterCrash)
    {
        // Makes sure that the config file exists with real content, so its cases have something to
        // damage.
        File.WriteAllText(PathOf("remote-config.json"), """{ "enable_fight_free": false, "default_gem": 500 }""");
        Play();
        game.Restart();
        var progress = Play();
        if (afterCrash)
            KillLeavingTheLogs();
        else
            game.Quit();

        // Only the main file is harmed. After a crash its write-ahead log still lies beside it,
        // and the start has to cope with a log that no longer fits.
        File.WriteAllBytes(PathOf(file), Harm(File.ReadAllBytes(PathOf(file)), harm));
        Assert.Equal(progress, StartAgain());

        game.Quit();
        // For the config cases this deletes the save, leaving the account as the only copy.
        File.Delete(PathOf(file == "save.db" ? "account.db" : "save.db"));
        Assert.Equal(progress, StartAgain());
    }

    // A copy is made anew on a first start, and whenever it has been lost or set aside.
    [Theory]
    [MemberData(nameof(KillsWhileAFileIsMade))]
    public void A_kill_at_any_moment_of_a_files_making_neither_stops_the_next_start_nor_costs_anything(string file, string moment)
    {
        var progress = Play();
        game.Quit();
        var (made, journal) = LeftByAKillWhen(moment);
        // The wildcard also takes the logs beside the database, which would otherwise be applied
        // to the half-made file put in its place.
        foreach (var path in Directory.GetFiles(game.DataDir, $"{file}*"))
            File.Delete(path);
        File.WriteAllBytes(PathOf(file), made);
        File.WriteAllBytes(PathOf($"{file}-journal"), journal);

        Assert.Equal(progress, StartAgain());
        game.Quit();
        File.Delete(PathOf(file == "save.db" ? "account.db" : "save.db"));
        Assert.Equal(progress, StartAgain());
        // A half-made file is to be finished or made anew, not set aside as a damaged one.
        Assert.Empty(Directory.GetFiles(game.DataDir, "*.damaged-*"));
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

        // A plain delete throws on a folder with content, so this also shows that the failed start
        // put nothing inside.
        Directory.Delete(PathOf(file));
        File.Move(PathOf("kept"), PathOf(file));
        Assert.Equal(progress, StartAgain());
    }

    /// <summary>
    /// Cuts keep 0 bytes, 20 bytes or half. Garbage overwrites the given array in place, from the
    /// start or after the first page; a file under two pages keeps its first half, so 6000 bytes
    /// keep 3000. The fixed seed makes a failure repeatable.
    /// </summary>
    private static byte[] Harm(byte[] bytes, string harm)
    {
        if (!harm.StartsWith("garbage"))
            return bytes[..(harm == "empty" ? 0 : harm == "a stub" ? 20 : bytes.Length / 2)];
        new Random(1).NextBytes(bytes.AsSpan(harm == "garbage" ? 0 : Math.Min(Page, bytes.Length / 2)));
        return bytes;
    }

    /// <summary>
    /// A new file and its rollback journal as a kill leaves them while the file's first commit, the one that turns on its
    /// write-ahead log, is under way: the journal is made, given a header, sealed with its mark, and the page written. The
    /// rest is what a cut in the power may leave instead.
    /// </summary>
    private (byte[] File, byte[] Journal) LeftByAKillWhen(string moment)
    {
        var scratch = Directory.CreateTempSubdirectory("tavrenly-").FullName;
        try
        {
            var (page, journal) = (FirstPage(Path.Combine(scratch, "page.db")), SealedJournal(Path.Combine(scratch, "journal.db")));
            // An unsealed journal has eight zero bytes where the mark belongs. The last arm is the
            // emptied journal, and a misspelt moment would land there too.
            return moment switch
            {
                "its journal is made" => ([], []),
                "its journal has a header" => ([], [.. new byte[8], .. journal[8..]]),
                "its journal is sealed" => ([], journal),
                "its first page is written" => (page, journal),
                "its first page is torn" => (page[..100], journal),
                "its journal is cut short" => (page, journal[..12]),
                _ => (page, []),
            };
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static byte[] FirstPage(string path)
    {
        // The connection is closed before the file is read, so the page is on disk and no lock is
        // left.
        using (var connection = Scratch(path))
            connection.Run("PRAGMA journal_mode = WAL");
        return File.ReadAllBytes(path);
    }

    /// <summary>A first transaction too large for the cache writes its journal out, sealed, before the file's pages.</summary>
    private static byte[] SealedJournal(string path)
    {
        using var connection = Scratch(path);
        // With a cache of one page, the roughly 60,000 bytes inserted below cannot stay in memory,
        // which forces the journal to disk before a commit.
        connection.Run("PRAGMA cache_size = 1");
        using var transaction = connection.BeginTransaction();
        connection.Run("""
            CREATE TABLE filler (bytes);
            WITH RECURSIVE rows (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM rows WHERE n < 20)
            INSERT INTO filler SELECT randomblob(3000) FROM rows;
            """);
        // Read while the transaction is open, as ending it would remove the journal. The wide
        // sharing is needed because SQLite still has the file open.
        using var journal = new FileStream($"{path}-journal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[journal.Length];
        journal.ReadExactly(bytes);
        return bytes;
    }

    private static SqliteConnection Scratch(string path)
    {
        // Without pooling, disposing really closes the file, so its bytes can be read and the
        // scratch folder deleted. The caller owns the connection.
        var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        return connection;
    }

    private string PathOf(string file) => Path.Combine(game.DataDir, file);

    /// <summary>
    /// Adds to what is there, so a second call gives a new snapshot. It expects the game to be on
    /// the map and steps three frames so that the changes are stored.
    /// </summary>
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
        // The bytes are taken before the kill and put back after it, undoing the folding. The
        // pattern also matches the log files beside each database.
        var files = Directory.GetFiles(game.DataDir, "*.db*").ToDictionary(path => path, File.ReadAllBytes);
        game.Kill();
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Needs the former session to have been quit or killed, and waits for the map so that both
    /// copies have been read before the snapshot.
    /// </summary>
    private (int, int, string, string) StartAgain()
    {
        game.Start();
        game.ReachMap();
        return Progress;
    }
}
