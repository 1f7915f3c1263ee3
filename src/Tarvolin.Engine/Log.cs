using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarvolin.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log, kept in <c>game.log</c>.</summary>
public sealed class Log(DataFolder folder)
{
    public const string FileName = "game.log";

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _posted = new();

    public event Action<LogLevel, string>? Written;

    /// <summary>Our own tuning and tracing notes. A release build leaves out the call, and so the work of making the message.</summary>
    [Conditional("DEBUG")]
    public static void Debug(string message) => Runtime.Current.Log.Write(LogLevel.Debug, message);

    public static void Info(string message) => Runtime.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Log.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game; if it fails, the failure is logged and the frame goes on.</summary>
    /// <returns>False when it failed.</returns>
    public static bool Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Error(exception);
            return false;
        }
    }

    /// <summary>
    /// Takes a line from any thread. It is written on the runtime's own thread as its next frame begins, since whoever listens to
    /// the log there does not expect to be called from another.
    /// </summary>
    public void Post(LogLevel level, string message) => _posted.Enqueue((level, message));

    internal void WritePosted()
    {
        while (_posted.TryDequeue(out var line))
            Write(line.Level, line.Message);
    }

    private void Write(LogLevel level, string message)
    {
        // A folder that takes no saves takes no log either, and that failure must not go unheard.
        var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}";
        if (!folder.TryAppend(FileName, line) && level >= LogLevel.Warning)
            Console.Error.WriteLine(line);
        Written?.Invoke(level, message);
    }
}
