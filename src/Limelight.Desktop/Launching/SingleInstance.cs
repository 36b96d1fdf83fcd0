using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using Limelight.Desktop.Windowing;

namespace Limelight.Desktop.Launching;

/// <summary>One running game's hold on a data folder. Later launches on that folder pass their links to it and leave.</summary>
public sealed class SingleInstance : IDisposable
{
    private const int LongestLink = 8192;
    private const int Attempts = 20;
    private const PipeOptions PrivatePipe = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);

    private readonly FileStream? _lock;
    private readonly Channel<string> _links = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _listening;

    private SingleInstance(FileStream? heldLock, string pipeName) =>
        (_lock, _listening) = (heldLock, heldLock is null ? Task.CompletedTask : Task.Run(() => Listen(pipeName)));

    /// <summary>One for each later launch; empty for one that had no link.</summary>
    public ChannelReader<string> Links => _links.Reader;

    /// <summary>Null when another game holds the folder and has taken the link.</summary>
    /// <exception cref="StartupException">Another game holds the folder and does not answer.</exception>
    public static SingleInstance? ClaimOrHandOver(string folder, string link)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var pipeName = "limelight-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 8);

        // The holder may be just starting or just leaving, so both are tried for a while.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (TryLock(path, out var heldLock))
                return new SingleInstance(heldLock, pipeName);
            if (TrySend(pipeName, link))
                return null;
        }
        throw new StartupException($"Another copy of the game is using {path} and does not answer. Close it first.");
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listening.Wait();
        _lock?.Dispose();
    }

    private static bool TryLock(string folder, out FileStream? heldLock)
    {
        var path = Path.Combine(folder, "instance.lock");
        heldLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            heldLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where not even the lock can be made, nothing can be overwritten either, and the game may play on.
            return error is UnauthorizedAccessException || !File.Exists(path);
        }
    }

    private static bool TrySend(string pipeName, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.Out, PrivatePipe);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception error) when (error is TimeoutException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private async Task Listen(string pipeName)
    {
        var buffer = new byte[LongestLink];
        try
        {
            await using var pipe =
                new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, PrivatePipe);
            while (true)
            {
                await pipe.WaitForConnectionAsync(_stop.Token);
                var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, _stop.Token);
                pipe.Disconnect();
                if (length < LongestLink)
                    _links.Writer.TryWrite(Encoding.UTF8.GetString(buffer, 0, length));
            }
        }
        catch (Exception error)
        {
            if (!_stop.IsCancellationRequested)
                await Console.Error.WriteLineAsync($"Links from later launches cannot be received: {error.Message}");
        }
    }
}
