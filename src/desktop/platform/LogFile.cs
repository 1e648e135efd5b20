using System.Text;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>This run's log, kept beside the previous run's. Errors also go to the terminal.</summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>An error that repeats with every frame must not fill the disk.</summary>
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private FileStream? file;
    private long written;

    public LogFile(string path) =>
        Attempt(() =>
        {
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });

    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:u} {level}: {message}{Environment.NewLine}");
        lock (gate)
        {
            if (written > MaxBytes)
                return;
            written += line.Length;
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
            Attempt(() => file?.Write(line));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
            Dispose();
        }
    }
}
