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

    internal void Commit()
    {
        for (var i = 0; i < _dueSaves.Count; i++)
            Log.Guard(_dueSaves[i]);
        _dueSaves.Clear();
        _isHolding = false;
        if (root is not null && Unwritten.Count > 0 && (Time.RealNow >= _retryAt || Runtime.Current.IsClosing))
            _retryAt = WriteAll() ? 0 : Time.RealNow + RetrySeconds;
    }

    private bool WriteAll()
    {
        // One file needs no journal, unless an older journal would undo it at the next start.
        var needsJournal = Unwritten.Count > 1 || IsOnDisk(JournalFile);
        if (needsJournal && !Replace(JournalFile, JsonSerializer.Serialize(Unwritten, JournalFormat)))
            return false;

        foreach (var (name, text) in Unwritten)
        {
            if (Replace(name, text))
                Unwritten.Remove(name);
        }

        return Unwritten.Count == 0 && (!needsJournal || Try("delete", JournalFile, () => File.Delete(PathOf(JournalFile))));
    }

    // In one step, so that a crash leaves either the old text or the new.
    private bool Replace(string name, string text) => Try("write", name, () =>
    {
        Replacing?.Invoke();
        var path = PathOf(name);
        Directory.CreateDirectory(Root);
        using (var stream = new FileStream(path + TemporaryEnding, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (_checked.Contains(name) && _whole.Contains(name) && IsOnDisk(name))
            File.Move(path, path + CopyEnding, overwrite: true);
        File.Move(path + TemporaryEnding, path, overwrite: true);
        _whole.Add(name);
    });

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

    private static bool Try(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not {verb} {name}: {exception.Message}");
            return false;
        }
    }
}
