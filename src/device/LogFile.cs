using System.Globalization;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Extensions.Logging;

namespace Trovix.Device;

/// <summary>The log in the data folder: the newest two files of a megabyte each. A failure to write it is ignored.</summary>
internal static class LogFile
{
    private const long BytesPerFile = 1 << 20;

    public static ILoggerFactory Open(DataFolder folder) => new SerilogLoggerFactory(
        new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                folder.PathOf("game.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2)
            .CreateLogger(),
        dispose: true);
}
