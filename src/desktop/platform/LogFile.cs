/*
 * Appends timestamped lines to a file up to a byte limit, and repeats errors on a terminal. The
 * constructor sets the last log aside and opens a new one; Write and Dispose share a lock. Opening
 * and writing go through Attempt, which closes the file on an I/O failure, leaving only the
 * terminal.
 */
using System.Text;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>This run's log, kept beside the previous run's. Errors also go to the terminal, always.</summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>An error that repeats with every frame must not fill the disk.</summary>
    public const long DefaultMaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly long maxBytes;
    private readonly TextWriter terminal;
    private FileStream? file;
    private long written;
    private bool cut;

    /// <param name="terminal">Where errors are told as well; the process's standard error when none.</param>
    public LogFile(string path, long maxBytes = DefaultMaxBytes, TextWriter? terminal = null)
    {
        (this.maxBytes, this.terminal) = (maxBytes, terminal ?? Console.Error);
        Attempt(() =>
        {
            // For game.log the old file becomes game.previous.log; if the move fails, no new file
            // is opened.
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            // Unbuffered, so each line reaches the system at once and outlives a crash of the
            // process.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
    }

    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes(Line(level, message));
        lock (gate)
        {
            if (level == LogLevel.Error)
                terminal.WriteLine(message);
            if (cut)
                return;
            // With a limit of 100 and 90 written, a 20-byte line is replaced by the notice, which
            // may itself pass the limit.
            if (written + line.Length > maxBytes)
            {
                cut = true;
                line = Encoding.UTF8.GetBytes(
                    Line(
                        LogLevel.Warning,
                        $"The log is cut here, at {maxBytes} bytes; errors still go to the terminal."
                    )
                );
            }
            written += line.Length;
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

    private static string Line(LogLevel level, string message) =>
        $"{DateTime.UtcNow:u} {level}: {message}{Environment.NewLine}";

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine($"The log cannot be written: {error.Message}");
            // Write already holds the lock here, and the same thread may enter it again. With the
            // file null, later writes skip it.
            Dispose();
        }
    }
}
