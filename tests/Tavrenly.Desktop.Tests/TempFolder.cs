/*
 * Gives a test a fresh, uniquely named directory and deletes it with its contents on disposal.
 */
namespace Tavrenly.Desktop.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tavrenly-").FullName;

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
