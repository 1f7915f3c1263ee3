namespace Tarvolin.Engine.Storage;

/// <summary>
/// The folder of the player's files. What one frame writes reaches the disk at its end, all of it or none, so a crash cannot part
/// a price in one file from the goods in another. Each write is a generation of the checked files, described by a
/// <see cref="Manifest"/>, and the generation before it is kept beside them as their last good copies, so that damage anywhere is
/// found by its sum and undone by going back to one earlier moment. A failed write is tried again until it lands.
/// </summary>
/// <param name="root">Null keeps the files in memory.</param>
public sealed partial class DataFolder(string? root)
{
    /// <summary>Holds the new texts of several files until each has been replaced. A start that finds it finishes the job.</summary>
    public const string JournalFile = "journal";

    public const string TemporaryEnding = ".tmp";

    /// <summary>Ends the name of a file's copy in the last good generation.</summary>
    public const string CopyEnding = ".last-good";

    /// <summary>Far beyond any file the game writes: a larger one is damaged, and reading it whole could exhaust the memory.</summary>
    public const long MostBytes = 64 << 20;

    private const double RetrySeconds = 5;

    private readonly List<Action> _dueSaves = [];
    private readonly List<(long Generation, Action Then)> _securing = [];
    private readonly List<Action> _secured = [];
    private readonly DiskWriter _writer = new();
    private bool _isHolding;
    private double _retryAt;
    private WriteBatch? _writing;
    private bool _areCopiesFailing;

    /// <summary>Raised on the writing thread as a file's new text begins to be written, with the file's name.</summary>
    public event Action<string>? Replacing;

    /// <summary>Raised when the files stop reaching the disk, and again when they reach it once more.</summary>
    public event Action? FailingChanged;

    public static DataFolder Current => Runtime.Current.Data;

    public string Root => root ?? "";

    /// <summary>The last writes could not be made, and what was played since is not on the disk.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Counts the spells of failing writes since the start, so that each can be told.</summary>
    public int FailingSpells { get; private set; }

    /// <summary>
    /// Only a folder that is not there yet is made. One that goes away later stays away: the game cannot tell a folder it would
    /// make again from the player's choice to move the saves.
    /// </summary>
    internal bool MayMakeRoot { get; private set; } = root is not null && !Directory.Exists(root);

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Unwritten.ContainsKey(name) || _generation.ContainsKey(name) || IsOnDisk(name);

    /// <summary>Null when the file is missing, cannot be opened, or is far too large to be the game's.</summary>
    public string? Read(string name) =>
        Unwritten.GetValueOrDefault(name) ?? _generation.GetValueOrDefault(name) ?? ReadFromDisk(name, out _)?.Text;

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
    /// Runs <paramref name="then"/>, at the start of a later frame, once what has been written so far is beyond any restoring: in
    /// a generation that is whole on the disk both as the files and as their last good copies. Writes are tried until it is.
    /// </summary>
    public void OnceSecured(Action then)
    {
        var holding = Unwritten.Count == 0 && _writing is null && !_isRewriteDue ? _written : _batches + 1;
        _securing.Add((holding, then));
    }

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

    /// <summary>Begins a frame: keeps every write back until <see cref="Commit"/>, and runs what waited for earlier writes.</summary>
    internal void BeginFrame()
    {
        _isHolding = true;
        if (_secured.Count == 0)
            return;

        var secured = _secured.ToList();
        _secured.Clear();
        secured.ForEach(then => Log.Guard(then));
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
            SecureUpTo(long.MaxValue);
            return;
        }

        var isClosing = Runtime.Current.IsClosing;
        if (inBackground && !isClosing && _writer.IsBusy)
            return;

        WaitForWrites();
        var isDue = _unwritten is { Count: > 0 } || _securing.Count > 0 || _areCopiesDue;
        if (!isDue || (Time.RealNow < _retryAt && !isClosing))
            return;

        var previous = new Generation(_written, _generation);
        var batch = new WriteBatch(this, ++_batches, previous, new(Unwritten), _checked, _copies, _isRewriteDue);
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

    internal void RaiseReplacing(string name) => Replacing?.Invoke(name);

    // A text written again since the batch took it stays unwritten. A batch that failed leaves everything unwritten, so that the
    // next writes the whole of that moment.
    private void Finish(WriteBatch batch)
    {
        if (batch.IsDone)
        {
            foreach (var (name, text) in batch.Changes)
            {
                if (Unwritten.TryGetValue(name, out var newest) && ReferenceEquals(newest, text))
                    Unwritten.Remove(name);
            }

            (_generation, _written, _isRewriteDue, _hasManifest) = (batch.Next, batch.Number, false, true);
            MayMakeRoot = false;
        }
        else
        {
            _isRewriteDue = true;
        }

        _areCopiesDue = !batch.AreCopiesDone;
        if (batch.AreCopiesDone)
            (_copies, _copied) = (batch.Previous.Texts, batch.Previous.Number);
        else
            (_copies, _copied) = (new Dictionary<string, string>(), -1);
        SecureUpTo(_copied);

        _retryAt = batch.IsDone && batch.AreCopiesDone ? 0 : Time.RealNow + RetrySeconds;
        if (IsFailing == batch.IsDone)
            SetFailing(!batch.IsDone, batch.Errors);

        // The files are kept meanwhile; a warning, as the disk failed and not the game.
        if (_areCopiesFailing == batch.AreCopiesDone && batch.IsDone)
        {
            _areCopiesFailing = !batch.AreCopiesDone;
            if (_areCopiesFailing && batch.Errors is [var first, ..])
                Log.Warning($"The last good copies could not be written: {first}");
        }
    }

    // Hands on what waited for the generation numbered so or an earlier one. Every frame comes here: with nothing waiting, it
    // allocates nothing.
    private void SecureUpTo(long generation)
    {
        if (_securing.Count == 0)
            return;

        foreach (var (holding, then) in _securing)
        {
            if (holding <= generation)
                _secured.Add(then);
        }

        _securing.RemoveAll(securing => securing.Generation <= generation);
    }

    // Said once for each spell of failures, which may last as long as a disk stays full. A warning: the disk failed, not the game,
    // and the player is told.
    private void SetFailing(bool isFailing, List<string> errors)
    {
        IsFailing = isFailing;
        if (isFailing)
        {
            FailingSpells++;
            if (errors is [var first, ..])
                Log.Warning(first);
        }
        else
        {
            Log.Info("The files reach the disk again");
        }

        FailingChanged?.Invoke();
    }

    /// <summary>Whether anything is in the file's place: a file, a directory or a link, whatever it leads to.</summary>
    internal bool IsOnDisk(string name) =>
        root is not null && (File.Exists(PathOf(name)) || Directory.Exists(PathOf(name)) || new FileInfo(PathOf(name)).LinkTarget is not null);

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
