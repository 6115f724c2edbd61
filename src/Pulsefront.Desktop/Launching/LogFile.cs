using Serilog;
using Serilog.Core;

namespace Pulsefront.Desktop.Launching;

/// <summary>The log, in a few rotating files under the data folder. A log that cannot be written is silently dropped.</summary>
internal static class LogFile
{
    private const int FileBytes = 1 << 20;
    private const int FilesKept = 5;

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "logs");

    public static Logger Open(string dataFolder) => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(FolderIn(dataFolder), "pulsefront.log"),
            fileSizeLimitBytes: FileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();
}
