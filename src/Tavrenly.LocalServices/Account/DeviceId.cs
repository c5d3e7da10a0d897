namespace Tavrenly.LocalServices;

/// <summary>The random id by which this device signs in. It opens the account, so it is never logged.</summary>
internal static class DeviceId
{
    /// <summary>
    /// Reads the id, or makes one. A damaged id is set aside rather than replaced in silence: it may be all that leads back to the
    /// account, should the save be lost.
    /// </summary>
    /// <param name="setAsideAs">Where a damaged id was moved to, if it was.</param>
    /// <exception cref="StorageException">The file cannot be read or written.</exception>
    public static string ReadOrCreate(string path, out string? setAsideAs)
    {
        setAsideAs = null;
        try
        {
            if (File.Exists(path))
            {
                if (Guid.TryParse(File.ReadAllText(path), out var id))
                    return id.ToString();
                setAsideAs = DamagedFiles.SetAside(path);
            }

            var fresh = Guid.NewGuid().ToString();
            var draft = path + ".new";
            var toDisk = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Options = FileOptions.WriteThrough };
            using (var file = new StreamWriter(draft, toDisk))
                file.Write(fresh);
            File.Move(draft, path, overwrite: true);
            return fresh;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"Cannot use {path}. Make sure that it is readable and its folder is writable.", exception);
        }
    }
}
