/*
 * Checks that the key-value store survives failed commits, damaged files and competing processes.
 * Most tests write through one store and then read the file through a second one, so they see what
 * is on disk and not what is in memory. A TestWorld given the store commits it as part of its
 * frames and raises FrameCommitted afterwards.
 */
using Microsoft.Data.Sqlite;

namespace Tavrenly.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so the cases do not share a save file.
    /// </summary>
    private readonly TempFolder folder = new();

    private string SavePath => folder.PathOf("save.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_frames_saves_are_on_disk_with_their_types_before_its_requests_are_served()
    {
        using var store = new KeyValueStore(SavePath);
        using var game = new TestWorld(store);
        var served = false;
        game.World.FrameCommitted += () =>
        {
            using var disk = new KeyValueStore(SavePath);
            Assert.Equal((5, 2f, "007", false), (disk.GetInt("gems"), disk.GetFloat("volume"), disk.GetString("name'; --"), disk.Has("gone")));
            // Reached only if the check above passes, so an event that is not raised and an
            // assertion that fails inside the handler both show up at the end.
            served = true;
        };

        store.SetInt("gone", 1);
        store.SetInt("gems", 5);
        store.Save();
        store.SetFloat("volume", 2);
        // The quote and the comment marks would break an SQL statement built from the key, and
        // "007" would lose its zeros if it were stored as a number.
        store.SetString("name'; --", "007");
        store.Delete("gone");
        game.Step();

        Assert.True(served);
    }

    [Fact]
    public void A_failed_commit_keeps_the_old_save_whole_is_told_once_and_is_tried_again()
    {
        using var store = new KeyValueStore(SavePath);
        using var game = new TestWorld(store);
        store.SetInt("gems", 100);
        store.Save();
        game.Step();
        var (told, served) = (0, 0);
        store.CommitFailed += () => told++;
        game.World.FrameCommitted += () => served++;

        // A full disk also rolls back in the middle of a transaction.
        Execute("CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.key = 'hero' BEGIN SELECT RAISE(ROLLBACK, 'full'); END");
        // Gems are changed along with the refused hero, so the 100 still on disk shows that the
        // transaction is undone as a whole. Over several frames of retries the failure is told
        // once, and FrameCommitted is withheld.
        store.SetInt("gems", 0);
        store.SetInt("hero", 1);
        store.Save();
        game.Run(5);
        Assert.Equal(((100, 0), 1, 0), (OnDisk(), told, served));

        Execute("DROP TRIGGER refuse");
        // No new Save is needed: the pending values are kept and written once the obstacle is
        // gone.
        game.Run(2);
        Assert.Equal((0, 1), OnDisk());

        Execute("DROP TABLE settings");
        store.SetInt("gems", 5);
        // Without its table the store cannot write the last value, and Quit reports that by
        // returning false.
        Assert.False(game.World.Quit());

        (int Gems, int Hero) OnDisk()
        {
            using var disk = new KeyValueStore(SavePath);
            return (disk.GetInt("gems"), disk.GetInt("hero"));
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("one byte")]
    [InlineData("bad page")]
    public void A_damaged_save_is_set_aside_byte_for_byte_beside_any_earlier_one(string damage)
    {
        using (var store = new KeyValueStore(SavePath))
        {
            // Enough entries to take the file past 12288 bytes, which the slices of the last case
            // need.
            for (var i = 0; i < 2000; i++)
                store.SetInt($"stage {i}", i);
            store.Save();
            store.Commit();
        }

        var sound = File.ReadAllBytes(SavePath);
        // The default case blanks the third block of 4096 bytes and keeps the file's length, so
        // the header stays intact and the damage lies further in.
        byte[] damaged = damage switch
        {
            "garbage" => [.. Enumerable.Reverse(sound)],
            "cut short" => sound[..(sound.Length / 2)],
            "one byte" => sound[..1],
            _ => [.. sound[..8192], .. new byte[4096], .. sound[12288..]],
        };

        // Damages and reopens the same path twice. Two different paths in the set mean that the
        // second copy did not replace the first.
        var setAside = Enumerable.Range(0, 2).Select(_ =>
        {
            File.WriteAllBytes(SavePath, damaged);
            using var store = new KeyValueStore(SavePath);
            Assert.Empty(store.Keys);
            return store.DamagedFile;
        }).ToHashSet();

        Assert.Equal(2, setAside.Count);
        Assert.All(setAside, path => Assert.Equal(damaged, File.ReadAllBytes(path!)));
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_written_is_refused_with_the_reason()
    {
        using (new KeyValueStore(SavePath, isExclusive: true))
        {
            // A holder with exclusive use shuts out other stores of both kinds, and disposing of
            // it frees the folder again.
            foreach (var isExclusive in (bool[])[true, false])
                Assert.Contains("already running", Assert.Throws<StorageException>(() => new KeyValueStore(SavePath, isExclusive)).Message);
        }

        using var freed = new KeyValueStore(SavePath, isExclusive: true);
        File.WriteAllText(folder.PathOf("a file"), "");
        // A folder cannot be created beneath an ordinary file, which makes the write fail whatever
        // the user's permissions.
        Assert.Contains("Cannot write", Assert.Throws<StorageException>(() => new DataFolder(folder.PathOf("a file/inside"))).Message);
    }

    private void Execute(string sql)
    {
        // Changes the database behind the store's back. Without pooling, disposing of the
        // connection really closes the file, so no handle lingers to hinder later steps or the
        // removal of the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        connection.Run(sql);
    }
}
