namespace Tavrenly.LocalServices;

/// <summary>The random id by which this device signs in. It opens the account, so it is never logged.</summary>
internal static class DeviceId
{
    /// <exception cref="StorageException">The file cannot be read or written.</exception>
    public static string ReadOrCreate(string path)
    {
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var id))
                return id.ToString();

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
