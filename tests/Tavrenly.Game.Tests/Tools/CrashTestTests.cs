using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Tools;

public sealed class CrashTestTests : IDisposable
{
    private const string Lost = "The save is not what had been committed.";
    private const int MostTries = 5;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tavrenly-");

    public void Dispose() => scratch.Delete(recursive: true);

    // A real game is played in a child process and killed. Its save, put back as it was before the game had finished its
    // commits, as a store that only claimed to reach the disk would leave it, is named as a loss; the save as the kill
    // left it is not.
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { Lost })]
    public void A_save_that_lacks_commits_that_the_game_had_finished_is_named(bool isTakenBack, string[] failures)
    {
        var (played, before) = (scratch.CreateSubdirectory("played"), scratch.CreateSubdirectory("before"));
        var crashTest = new CrashTest(seed: 11);
        var onDisk = crashTest.Begin(played);
        CopyFiles(played, before);

        var killing = crashTest.Kill(played, onDisk);
        for (var tries = 1; killing.Committed == onDisk && tries < MostTries; tries++)
        {
            Assert.Empty(killing.Failures);
            onDisk = crashTest.Judge(played, killing);
            CopyFiles(played, before);
            killing = crashTest.Kill(played, onDisk);
        }
        Assert.NotEqual(onDisk, killing.Committed);

        if (isTakenBack)
            CopyFiles(before, played);
        crashTest.Judge(played, killing);

        Assert.Equal(failures, killing.Failures);
    }

    private static void CopyFiles(DirectoryInfo from, DirectoryInfo to)
    {
        Array.ForEach(to.GetFiles(), file => file.Delete());
        Array.ForEach(from.GetFiles(), file => file.CopyTo(Path.Combine(to.FullName, file.Name)));
    }
}
