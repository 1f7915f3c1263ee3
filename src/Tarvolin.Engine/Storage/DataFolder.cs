namespace Tarvolin.Engine.Storage;

/// <summary>
/// The folder of the player's files. What one frame writes reaches the disk at its end, all of it or none, so a crash cannot part
/// a price in one file from the goods in another. A failed write leaves the old file whole and is tried again until it lands.
/// A file read through <see cref="TryReadWhole"/> keeps its last whole version beside it, to be read when the newest is damaged.
/// </summary>
/// <param name="root">Null keeps the files in memory.</param>
public sealed partial class DataFolder(string? root)
{
    /// <summary>Holds the new texts of several files until each has been replaced. A start that finds it finishes the job.</summary>
    public const string JournalFile = "journal";

    public const string TemporaryEnding = ".tmp";

    /// <summary>Ends the name of a file's last whole version.</summary>
    public const string CopyEnding = ".last-good";

    /// <summary>Far beyond any file the game writes: a larger one is damaged, and reading it whole could exhaust the memory.</summary>
    public const long MostBytes = 64 << 20;

    private const double RetrySeconds = 5;

    private readonly List<Action> _dueSaves = [];
    private readonly List<(long Batch, Action Kept)> _keeping = [];
    private readonly List<Action> _kept = [];
    private readonly DiskWriter _writer = new();
    private bool _isHolding;
    private double _retryAt;
    private long _batches;
    private WriteBatch? _writing;

    /// <summary>Raised on the writing thread as each file's new text begins to be written.</summary>
    public event Action? Replacing;

    /// <summary>Raised when the files stop reaching the disk, and again when they reach it once more.</summary>
    public event Action? FailingChanged;

    public static DataFolder Current => Runtime.Current.Data;

    public string Root => root ?? "";

    /// <summary>The last writes could not be made, and what was played since is not on the disk.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>
    /// Only a folder that is not there yet is made. One that goes away later stays away, for a folder made again would be
    /// missing the files that were not written since, the key to the saves among them.
    /// </summary>
    internal bool MayMakeRoot { get; private set; } = root is not null && !Directory.Exists(root);

    private Dictionary<string, string> Unwritten => field ??= ReadJournal();

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Unwritten.ContainsKey(name) || IsOnDisk(name);

    /// <summary>Null when the file is missing, cannot be opened, or is far too large to be the game's.</summary>
    public string? Read(string name) => Unwritten.GetValueOrDefault(name) ?? ReadFromDisk(name);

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

    /// <summary>
    /// Makes what has been written so far proof against any restoring: the files reach the disk with their last good copies
    /// holding the same texts. Then <paramref name="kept"/> runs, at the start of a later frame.
    /// </summary>
    public void Keep(Action kept) => _keeping.Add((_batches + 1, kept));

    /// <summary>Adds a line to a log at once.</summary>
    public bool TryAppend(string name, string line) =>
        root is null || ((MayMakeRoot || Directory.Exists(root)) && new LineFile(PathOf(name)).TryAppend(line));

    /// <summary>Waits until the writes under way have reached the disk, as the game does before it closes.</summary>
    public void WaitForWrites()
    {
        if (_writing is not { } batch)
            return;

        _writing = null;
        _writer.Wait();
        Finish(batch);
    }

    /// <summary>Keeps every write back until <see cref="Commit"/>, and runs what waited for earlier writes to be kept.</summary>
    internal void Hold()
    {
        _isHolding = true;
        if (_kept.Count == 0)
            return;

        var kept = _kept.ToList();
        _kept.Clear();
        kept.ForEach(then => Log.Guard(then));
    }

    /// <summary>
    /// Runs the due saves and writes what is unwritten. <paramref name="inBackground"/> hands the texts to the folder's writing
    /// thread while the game goes on; texts written meanwhile wait for it to finish, and are then written together, so that the
    /// disk only ever holds the files as they stood at the end of some frame.
    /// </summary>
    internal void Commit(bool inBackground = false)
    {
        for (var i = 0; i < _dueSaves.Count; i++)
            Log.Guard(_dueSaves[i]);
        _dueSaves.Clear();
        _isHolding = false;
        if (root is null)
        {
            KeepUpTo(_batches + 1);
            return;
        }

        var isClosing = Runtime.Current.IsClosing;
        if (inBackground && !isClosing && _writer.IsBusy)
            return;

        WaitForWrites();

        // Nothing is left to write, so everything written so far is on the disk.
        if (Unwritten.Count == 0)
            KeepUpTo(_batches + 1);
        if (Unwritten.Count == 0 || (Time.RealNow < _retryAt && !isClosing))
            return;

        var batch = new WriteBatch(this, new Dictionary<string, string>(Unwritten), ++_batches, keepsCopies: _keeping.Count > 0);
        if (inBackground && !isClosing)
        {
            _writing = batch;
            _writer.Start(batch);
        }
        else
        {
            batch.Write();
            Finish(batch);
        }
    }

    /// <summary>Ends the folder's writing thread once the writes under way have landed.</summary>
    internal void Close()
    {
        WaitForWrites();
        _writer.Stop();
    }

    internal void RaiseReplacing() => Replacing?.Invoke();

    // A text written again since the batch took it stays unwritten.
    private void Finish(WriteBatch batch)
    {
        foreach (var (name, text) in batch.Written)
        {
            _whole.Add(name);
            if (Unwritten.TryGetValue(name, out var newest) && ReferenceEquals(newest, text))
                Unwritten.Remove(name);
        }

        _retryAt = batch.IsDone ? 0 : Time.RealNow + RetrySeconds;
        MayMakeRoot &= !batch.IsDone;
        if (batch.IsDone && batch.KeepsCopies)
            KeepUpTo(batch.Number);

        if (IsFailing == batch.IsDone)
            SetFailing(!batch.IsDone, batch.Errors);
    }

    // Hands on what waited for the batch numbered so or an earlier one. Every frame comes here: with nothing waiting, it allocates
    // nothing.
    private void KeepUpTo(long batch)
    {
        if (_keeping.Count == 0)
            return;

        foreach (var (number, kept) in _keeping)
        {
            if (number <= batch)
                _kept.Add(kept);
        }

        _keeping.RemoveAll(keeping => keeping.Batch <= batch);
    }

    // Said once for each spell of failures, which may last as long as a disk stays full. A warning: the disk failed, not the game,
    // and the player is told.
    private void SetFailing(bool isFailing, List<string> errors)
    {
        IsFailing = isFailing;
        if (isFailing && errors is [var first, ..])
            Log.Warning(first);
        else if (!isFailing)
            Log.Info("The files reach the disk again");
        FailingChanged?.Invoke();
    }

    internal bool IsOnDisk(string name) => root is not null && File.Exists(PathOf(name));

    private string? ReadFromDisk(string name)
    {
        string? text = null;
        if (IsOnDisk(name))
            Try("read", name, () => text = new FileInfo(PathOf(name)).Length <= MostBytes ? File.ReadAllText(PathOf(name)) : null);
        return text;
    }

    /// <param name="report">Where the error goes; by default the log, which only the game's thread may write.</param>
    internal static bool Try(string verb, string name, Action operation, Action<string>? report = null)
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
