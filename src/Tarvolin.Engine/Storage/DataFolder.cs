using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvolin.Engine.Storage;

/// <summary>
/// The folder of the player's files. What one frame writes reaches the disk at its end, all of it or none, so a crash cannot part
/// a price in one file from the goods in another. A failed write is logged, leaves the old file whole and is tried again later.
/// A file read through <see cref="TryReadWhole"/> keeps its last whole version beside it, to be read when the newest is damaged.
/// </summary>
/// <param name="root">Null keeps the files in memory.</param>
public sealed class DataFolder(string? root)
{
    /// <summary>Holds the new texts of several files until each has been replaced. A start that finds it finishes the job.</summary>
    public const string JournalFile = "journal";

    public const string TemporaryEnding = ".tmp";

    /// <summary>Ends the name of a file's last whole version.</summary>
    public const string CopyEnding = ".last-good";

    private const string DeviceIdFile = "device-id";
    private const double RetrySeconds = 5;

    // Relaxed, so that the saves' Base64 needs no escaping: escaping a text takes a pooled buffer six times its length, which the
    // pool then keeps, 2 MB for a large save.
    private static readonly JsonSerializerOptions JournalFormat = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly List<Action> _dueSaves = [];
    private readonly List<DamagedFile> _damaged = [];

    // The checked files, and those of them whose text on the disk is known to be whole, which alone may become the copy.
    private readonly HashSet<string> _checked = [];
    private readonly HashSet<string> _whole = [];
    private bool _isHolding;
    private double _retryAt;
    private (Task Task, Batch Batch)? _writing;

    /// <summary>Raised before each file is replaced on the disk.</summary>
    public event Action? Replacing;

    public static DataFolder Current => Runtime.Current.Data;

    public string Root => root ?? "";

    /// <summary>A random text, made on the first start, that stands for this device.</summary>
    public string DeviceId => field ??= Read(DeviceIdFile) is { Length: > 0 } stored ? stored : NewDeviceId();

    private Dictionary<string, string> Unwritten => field ??= ReadJournal();

    /// <summary>The checked files found damaged since the start, in the order found.</summary>
    public IReadOnlyList<DamagedFile> Damaged => _damaged;

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Unwritten.ContainsKey(name) || IsOnDisk(name);

    /// <summary>Null when the file is missing or cannot be opened.</summary>
    public string? Read(string name) => Unwritten.GetValueOrDefault(name) ?? ReadFromDisk(name);

    /// <summary>
    /// Reads a file that its owner can check: <paramref name="take"/> says whether a text is whole, and keeps it if so. A damaged
    /// file is kept aside and its last whole version read in its place; only when that too is missing or damaged does the file
    /// read as missing. Either way it joins <see cref="Damaged"/>.
    /// </summary>
    /// <returns>False when the owner took no text.</returns>
    public bool TryReadWhole(string name, Func<string, bool> take)
    {
        _checked.Add(name);
        var isDamaged = false;
        if (Exists(name))
        {
            var isOnDisk = !Unwritten.ContainsKey(name);
            if (Read(name) is { } text && take(text))
            {
                if (isOnDisk)
                    _whole.Add(name);
                return true;
            }

            if (isOnDisk)
                KeepAside(name);
            else
                Unwritten.Remove(name);
            isDamaged = true;
        }

        // Missing while the new text is whole: the game stopped between the two renames of a replacement, and lost nothing.
        if (!isDamaged && ReadFromDisk(name + TemporaryEnding) is { } newest && take(newest))
        {
            Write(name, newest);
            return true;
        }

        var copy = name + CopyEnding;
        if (!isDamaged && !IsOnDisk(copy))
            return false;

        var kept = ReadFromDisk(copy);
        var isRestored = kept is not null && take(kept);
        _damaged.Add(new DamagedFile(name, isRestored));
        if (!isRestored)
        {
            // Kept aside as well, so that the next start does not find the same loss again.
            if (IsOnDisk(copy))
                KeepAside(copy);
            Log.Warning($"{name} was damaged, and no whole version of it was left");
            return false;
        }

        // So that the next start finds the file whole, and says nothing more.
        Log.Warning($"{name} was damaged, and its last whole version was read instead");
        Write(name, kept!);
        return true;
    }

    /// <summary>Replaces the file at the end of the frame or, between frames, at once.</summary>
    public void Write(string name, string text)
    {
        Unwritten[name] = text;
        if (!_isHolding)
            Commit();
    }

    /// <summary>Runs a costly save just before this frame's files are written, once however often it is asked for.</summary>
    public void SaveOnce(Action save)
    {
        if (!_isHolding)
            save();
        else if (!_dueSaves.Contains(save))
            _dueSaves.Add(save);
    }

    /// <summary>Adds a line to a log at once.</summary>
    public bool TryAppend(string name, string line) => root is null || new LineFile(PathOf(name)).TryAppend(line);

    /// <summary>Renames a file that cannot be understood, so that nothing overwrites what might still be rescued.</summary>
    public void KeepAside(string name) => Try("keep aside", name, () =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(free => !IsOnDisk(free));
        File.Move(PathOf(name), PathOf(aside));
        Log.Warning($"{name} could not be read and was kept as {aside}");
    });

    /// <summary>Keeps every write back until <see cref="Commit"/>.</summary>
    internal void Hold() => _isHolding = true;

    /// <summary>
    /// Runs the due saves and writes what is unwritten. <paramref name="inBackground"/> writes on a thread of its own while the game goes
    /// on; texts written meanwhile wait for it to finish, and are then written together, so that the disk only ever holds the
    /// files as they stood at the end of some frame.
    /// </summary>
    internal void Commit(bool inBackground = false)
    {
        for (var i = 0; i < _dueSaves.Count; i++)
            Log.Guard(_dueSaves[i]);
        _dueSaves.Clear();
        _isHolding = false;
        if (root is null)
            return;

        var isClosing = Runtime.Current.IsClosing;
        if (inBackground && !isClosing && _writing is { Task.IsCompleted: false })
            return;

        Settle();
        if (Unwritten.Count == 0 || (Time.RealNow < _retryAt && !isClosing))
            return;

        var batch = new Batch(this, new Dictionary<string, string>(Unwritten));
        if (inBackground && !isClosing)
        {
            // A thread of its own: the pool's queue may hold a scene's worth of pictures to rasterise ahead of it, and the
            // player's files must not wait behind them.
            _writing = (Task.Factory.StartNew(batch.Write, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default), batch);
        }
        else
        {
            batch.Write();
            Finish(batch);
        }
    }

    /// <summary>Waits for the writes under way, as the game does before it closes.</summary>
    public void Settle()
    {
        if (_writing is not var (task, batch))
            return;

        _writing = null;
        task.Wait();
        Finish(batch);
    }

    // A text written again since the batch took it stays unwritten.
    private void Finish(Batch batch)
    {
        foreach (var (name, text) in batch.Written)
        {
            _whole.Add(name);
            if (Unwritten.TryGetValue(name, out var newest) && ReferenceEquals(newest, text))
                Unwritten.Remove(name);
        }

        batch.Errors.ForEach(Log.Error);
        _retryAt = batch.IsDone ? 0 : Time.RealNow + RetrySeconds;
    }

    /// <summary>The texts of one commit, written off the game's state: the game may be writing others meanwhile.</summary>
    private sealed class Batch(DataFolder folder, Dictionary<string, string> texts)
    {
        // The files whose text on the disk is whole, and may become the copy, as they stood when the batch was taken.
        private readonly HashSet<string> _keepsCopy = [.. texts.Keys.Where(name => folder._checked.Contains(name) && folder._whole.Contains(name))];

        public List<(string Name, string Text)> Written { get; } = [];

        public List<string> Errors { get; } = [];

        public bool IsDone { get; private set; }

        public void Write()
        {
            // One file needs no journal, unless an older journal would undo it at the next start.
            var needsJournal = texts.Count > 1 || folder.IsOnDisk(JournalFile);
            if (needsJournal && !Replace(JournalFile, JsonSerializer.Serialize(texts, JournalFormat), keepsCopy: false))
                return;

            foreach (var (name, text) in texts)
            {
                if (Replace(name, text, _keepsCopy.Contains(name)))
                    Written.Add((name, text));
            }

            IsDone = Written.Count == texts.Count &&
                (!needsJournal || Try("delete", JournalFile, () => File.Delete(folder.PathOf(JournalFile))));
        }

        // In one step, so that a crash leaves either the old text or the new.
        private bool Replace(string name, string text, bool keepsCopy) => Try("write", name, () =>
        {
            folder.Replacing?.Invoke();
            var path = folder.PathOf(name);
            Directory.CreateDirectory(folder.Root);
            using (var stream = new FileStream(path + TemporaryEnding, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (keepsCopy && folder.IsOnDisk(name))
                File.Move(path, path + CopyEnding, overwrite: true);
            File.Move(path + TemporaryEnding, path, overwrite: true);
        });

        private bool Try(string verb, string name, Action operation) => DataFolder.Try(verb, name, operation, Errors.Add);
    }

    private Dictionary<string, string> ReadJournal()
    {
        if (!IsOnDisk(JournalFile))
            return [];

        try
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(ReadFromDisk(JournalFile) ?? "");
            if (texts is not null && texts.All(file => file.Value is not null && IsPlainName(file.Key)))
                return texts;
        }
        catch (JsonException)
        {
            // Kept aside below, like one of the wrong shape.
        }

        KeepAside(JournalFile);
        return [];

        static bool IsPlainName(string name) =>
            name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');
    }

    private bool IsOnDisk(string name) => root is not null && File.Exists(PathOf(name));

    private string? ReadFromDisk(string name)
    {
        string? text = null;
        if (IsOnDisk(name))
            Try("read", name, () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    private string NewDeviceId()
    {
        // The saves open only with the old one, which may be readable again later.
        if (IsOnDisk(DeviceIdFile))
            KeepAside(DeviceIdFile);
        var id = Guid.NewGuid().ToString("N");
        Write(DeviceIdFile, id);
        return id;
    }

    /// <param name="report">Where the error goes; by default the log, which only the game's thread may write.</param>
    private static bool Try(string verb, string name, Action operation, Action<string>? report = null)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            (report ?? Log.Error)($"Could not {verb} {name}: {exception.Message}");
            return false;
        }
    }
}
