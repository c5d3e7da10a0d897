using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tavrenly.Engine;

/// <summary>A rolling, size-capped log file. Nothing goes to the console.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private const int BytesPerFile = 2 * 1024 * 1024;
    private const int FilesKept = 4;

    private readonly Logger logger;

    /// <exception cref="StorageException">The folder cannot be made, so that every line would be lost unseen.</exception>
    public FileLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StorageException(
                $"Cannot keep the log in {folder}. Make it a writable folder, or choose another data folder with --data-dir.", exception);
        }

        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "tavrenly.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
    }

    public void Write(LogLevel level, string message) => logger.Write(
        level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Error => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        },
        "{Line:l}",
        message);

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // A full disk refuses the last lines, and there is nowhere left to say so.
        }
    }
}
