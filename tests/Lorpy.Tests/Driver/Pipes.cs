using System.Diagnostics;

namespace Lorpy.Tests;

/// <summary>Named pipes in the place of a file. A reader waits on one until something is written, so a game that reads one hangs.</summary>
public static class Pipes
{
    private static readonly TimeSpan Round = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Makes a pipe at the path. A reader is let go within a moment with <paramref name="offered"/> to read, so that a game that
    /// should have refused the pipe fails its test by what it then does, rather than hanging the run.
    /// </summary>
    public static void Make(string path, string offered = "")
    {
        using (var mkfifo = Process.Start("mkfifo", path))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        new Thread(() => LetReadersGo(path, System.Text.Encoding.UTF8.GetBytes(offered))) { IsBackground = true }.Start();
    }

    private static void LetReadersGo(string path, byte[] offered)
    {
        while (FileKinds.Of(path) is FileKind.Other)
        {
            try
            {
                // Opened both ways, a pipe does not wait: the reader that waits is given a writer, and an end when it closes.
                using var pipe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
                pipe.Write(offered);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Gone or set aside in the meantime.
            }

            Thread.Sleep(Round);
        }
    }
}
