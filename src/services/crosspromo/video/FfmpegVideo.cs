/*
 * Open starts ffmpeg, and Decode, on a background task, reads the length from its error output and
 * then cuts its standard output into raw pictures of one size. They pass through the bounded
 * channel to TryShowNextFrame, which copies one into a texture and returns the buffer that Decode
 * rented. ffmpeg repeats the file endlessly, so the owner must call Dispose to stop the process.
 */
using System.Buffers;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using Channels = System.Threading.Channels;

namespace VL;

/// <summary>The pictures of a local video file, looped without end, from an <c>ffmpeg</c> process.</summary>
internal sealed partial class FfmpegVideo : IDisposable
{
    public const int FrameRate = 30;

    private const int BytesPerPixel = 3;
    /// <summary>
    /// Once 4 pictures wait, about 0.13 seconds' worth, Decode pauses and the full pipe holds
    /// ffmpeg up, which keeps the memory in use small.
    /// </summary>
    private const int FramesAhead = 4;

    private static bool reportedMissing;

    private readonly Process process;
    private readonly Channels.Channel<byte[]> frames = Channels.Channel.CreateBounded<byte[]>(FramesAhead);
    private readonly CancellationTokenSource closing = new();

    private FfmpegVideo(Process process, int frameSize)
    {
        this.process = process;
        // Taken before the task starts, since a disposed Process no longer hands out its streams;
        // Decode disposes them.
        var (report, pictures) = (process.StandardError, process.StandardOutput.BaseStream);
        _ = Task.Run(() => Decode(report, pictures, frameSize));
    }

    /// <summary>In seconds; known by the time of the first picture.</summary>
    public double Length { get; private set; }

    /// <summary>Whether no more pictures will come.</summary>
    public bool HasEnded => frames.Reader.Completion.IsCompleted;

    /// <summary>Starts decoding into pictures of a given size; null when there is no decoder.</summary>
    public static FfmpegVideo? Open(string path, int width, int height)
    {
        var start = new ProcessStartInfo(VLProviders.VideoDecoder, Arguments(path, width, height))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        try
        {
            return new FfmpegVideo(Process.Start(start)!, width * height * BytesPerPixel);
        }
        catch (Win32Exception)
        {
            if (!reportedMissing)
                Log.Warning("ffmpeg was not found, so videos are skipped.");
            reportedMissing = true;
            return null;
        }
    }

    public bool TryShowNextFrame(Texture target)
    {
        if (!frames.Reader.TryRead(out var frame))
            return false;
        var pixels = target.Pixels;
        // Pixel 2 takes bytes 6 to 8. The pixels set the bound, since a rented buffer may be
        // longer than the picture; the target must have the size given to Open.
        for (int i = 0, at = 0; i < pixels.Length; i++, at += BytesPerPixel)
            pixels[i] = Color.FromBytes(frame[at], frame[at + 1], frame[at + 2]);
        target.Apply();
        ArrayPool<byte>.Shared.Return(frame);
        return true;
    }

    public void Dispose()
    {
        // Wakes Decode when it waits for room in the channel, which killing the process would not
        // do.
        closing.Cancel();
        process.Kill();
        process.Dispose();
    }

    // The file was downloaded. Only plain containers are read, since a playlist could name other files or hosts.
    private static string[] Arguments(string path, int width, int height) =>
        [
            .. "-nostdin -hide_banner -nostats -protocol_whitelist file".Split(' '),
            .. "-format_whitelist mov,matroska,avi,ogg,flv -stream_loop -1 -i".Split(' '),
            $"file:{path}",
            "-vf",
            $"fps={FrameRate},scale={width}:{height}:force_original_aspect_ratio=decrease,pad={width}:{height}:-1:-1,vflip",
            .. "-an -f rawvideo -pix_fmt rgb24 pipe:1".Split(' '),
        ];

    /// <summary>
    /// A duration of 00:00:15.04 gives 15.04. One that is no time, or an output that ends without
    /// that line, gives 0, and Decode then yields no pictures.
    /// </summary>
    private static async Task<double> ReadLength(StreamReader report)
    {
        while (await report.ReadLineAsync() is { } line)
        {
            if (DurationLine().Match(line) is { Success: true } found)
                return TimeSpan.TryParse(found.Groups[1].Value, CultureInfo.InvariantCulture, out var length)
                    ? length.TotalSeconds
                    : 0;
        }
        return 0;
    }

    [GeneratedRegex(@"^  Duration: ([^,]+),")]
    private static partial Regex DurationLine();

    private async Task Decode(StreamReader report, Stream pictures, int frameSize)
    {
        try
        {
            // Set before the first picture is queued, so whoever has received a picture can rely
            // on it.
            Length = await ReadLength(report);

            // A full pipe would stall the process.
            _ = report.BaseStream.CopyToAsync(Stream.Null);
            while (Length > 0)
            {
                var frame = ArrayPool<byte>.Shared.Rent(frameSize);
                // A pipe delivers pieces of varying size, so this waits for a whole picture. When
                // ffmpeg ends, it throws an EndOfStreamException, an IOException, which leaves the
                // loop.
                await pictures.ReadExactlyAsync(frame.AsMemory(0, frameSize), closing.Token);
                await frames.Writer.WriteAsync(frame, closing.Token);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The process has ended or was closed; either way the pictures stop.
        }
        finally
        {
            // Pictures already queued can still be read; HasEnded turns true after the last one.
            frames.Writer.Complete();
            report.Dispose();
            pictures.Dispose();
        }
    }
}
