/*
 * Makes a uniquely named temporary directory when constructed and deletes it with its contents on
 * disposal.
 */
namespace Tavrenly.Engine.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tavrenly-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
