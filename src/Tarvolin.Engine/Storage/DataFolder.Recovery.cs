using System.Text;
using System.Text.Json;

namespace Tarvolin.Engine.Storage;

public sealed partial class DataFolder
{
    /// <summary>The key of the save files' cipher.</summary>
    public const string DeviceIdFile = "device-id";

    private const string AsideEnding = ".unreadable-";

    private readonly List<DamagedFile> _damaged = [];

    // The files whose owners read them through TryReadWhole, which alone belong to a generation.
    private readonly HashSet<string> _checked = [];

    // The newest generation that is whole on the disk, by its texts, and the one its last good copies hold. A folder written
    // before manifests came has neither until its first write. A batch on the writing thread reads them, so once the folder is
    // open they are replaced and never changed.
    private Dictionary<string, string> _generation = [];
    private IReadOnlyDictionary<string, string> _copies = new Dictionary<string, string>();
    private long _written;
    private long _copied = -1;
    private long _batches;
    private bool _isRewriteDue;
    private bool _areCopiesDue;
    private bool _hasManifest;
    private bool _isOpenedByManifest;
    private Dictionary<string, string>? _unwritten;

    /// <summary>A random text, made on the first start, that stands for this device. Space around it is no part of it.</summary>
    public string DeviceId
    {
        get => field ??= ReadDeviceId();
        private set;
    }

    /// <summary>The checked files found damaged since the start, in the order found.</summary>
    public IReadOnlyList<DamagedFile> Damaged => _damaged;

    // Opened at the first reading or writing, and never by a commit alone: a runtime that read nothing has nothing to write.
    private Dictionary<string, string> Unwritten => _unwritten ??= Open();

    /// <summary>
    /// Reads a file that its owner can check: <paramref name="take"/> is given a text, and whether a manifest vouches for it, so
    /// that nothing of its members need be checked; it says whether it took the text. A file its manifest does not vouch for
    /// was found and dealt with as the folder opened. One of a folder from before manifests, which the owner refuses, is kept
    /// aside and its last good version read in its place; only when that too is missing or refused does the file read as missing.
    /// Either way it joins <see cref="Damaged"/>.
    /// </summary>
    /// <returns>False when the owner took no text.</returns>
    public bool TryReadWhole(string name, Func<string, bool, bool> take)
    {
        _checked.Add(name);
        var unwritten = Unwritten;
        if (_hasManifest && (unwritten.TryGetValue(name, out var vouched) || _generation.TryGetValue(name, out vouched)))
        {
            if (take(vouched, true))
                return true;

            // Whole by its sum, and yet not its owner's: only a key that does not open it could do that, and nothing else would.
            Log.Warning($"{name} is whole and yet could not be read");
            _damaged.Add(new DamagedFile(name, IsRestored: false));
            _generation = new(_generation);
            _generation.Remove(name);
            Unwritten.Remove(name);
            if (IsOnDisk(name))
                KeepAside(name);
            return false;
        }

        return TryReadUnlisted(name, text => take(text, false));
    }

    /// <summary>
    /// Opens the save files with the key kept in the key file's copy, when the key file holds another: the copy is then the key.
    /// </summary>
    /// <param name="opens">Whether a key opens the files.</param>
    public bool TrySpareDeviceId(Func<string, bool> opens)
    {
        var spare = (_copies.GetValueOrDefault(DeviceIdFile) ?? ReadFromDisk(DeviceIdFile + CopyEnding, out _)?.Text)?.Trim();
        if (spare is null || !IsDeviceId(spare) || spare == DeviceId || !opens(spare))
            return false;

        Log.Warning($"{DeviceIdFile} held another key, and the key of its copy was taken");
        DeviceId = spare;
        _damaged.Add(new DamagedFile(DeviceIdFile, IsRestored: true));
        Write(DeviceIdFile, spare);
        return true;
    }

    /// <summary>Renames what cannot be understood, so that nothing overwrites what might still be rescued.</summary>
    public void KeepAside(string name) => Try("keep aside", name, () =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}{AsideEnding}{number}").First(free => !IsOnDisk(free));
        var path = PathOf(name);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, PathOf(aside));
        else
            File.Move(path, PathOf(aside));
        Log.Warning($"{name} could not be read and was kept as {aside}");
    });

    // A file that no manifest lists: one of a folder from before manifests, or a new one. What its owner refuses is damaged.
    private bool TryReadUnlisted(string name, Func<string, bool> take)
    {
        var isDamaged = false;
        if (Unwritten.TryGetValue(name, out var unwritten) || IsOnDisk(name))
        {
            var text = unwritten ?? ReadFromDisk(name, out _)?.Text;
            if (text is not null && take(text))
            {
                // So that the next write puts it in a generation of its own.
                if (unwritten is null)
                    Unwritten[name] = text;
                return true;
            }

            if (unwritten is null)
                KeepAside(name);
            else
                Unwritten.Remove(name);
            isDamaged = true;
        }

        // A generation lists every file it holds, and its journal finishes any replacement a stop cut short.
        if (_isOpenedByManifest && !isDamaged)
            return false;

        // Missing while the new text is whole: the game stopped between the two renames of a replacement, and lost nothing.
        if (!isDamaged && ReadFromDisk(name + TemporaryEnding, out _)?.Text is { } newest && take(newest))
        {
            Unwritten[name] = newest;
            return true;
        }

        var copy = name + CopyEnding;
        if (!isDamaged && !IsOnDisk(copy))
            return false;

        // A copy beside a generation belongs to that generation, and is restored only with the whole of it.
        var kept = _isOpenedByManifest ? null : ReadFromDisk(copy, out _)?.Text;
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

        Log.Warning($"{name} was damaged, and its last whole version was read instead");
        Unwritten[name] = kept!;
        return true;
    }

    // Finds the newest whole generation before anything is read, so that every file is read as it stood at one moment.
    private Dictionary<string, string> Open()
    {
        var unwritten = ReadJournal();
        var current = Manifest.TryRead(unwritten.Remove(Manifest.FileName, out var journaled)
            ? journaled
            : ReadFromDisk(Manifest.FileName, out _)?.Text);
        var earlier = Manifest.TryRead(ReadFromDisk(Manifest.FileName + CopyEnding, out _)?.Text);
        if (current is null && earlier is null)
        {
            if (IsOnDisk(Manifest.FileName))
                KeepAside(Manifest.FileName);

            // Before manifests, or new: the first write makes the first generation, of every file.
            _isRewriteDue = true;
            return unwritten;
        }

        (_hasManifest, _isOpenedByManifest) = (true, true);
        _batches = Math.Max(current?.Generation ?? 0, earlier?.Generation ?? 0);
        var (texts, damaged) = current is null ? ([], [Manifest.FileName]) : Gather(current, unwritten);
        var (copies, anywhere) = earlier is null ? ([], []) : GatherCopies(earlier);
        _copies = copies;
        _copied = earlier is not null && copies.Count == earlier.Names.Count() ? earlier.Generation : -1;

        // Copies that a stop or a disk left short are made whole at once, rather than at the next change.
        _areCopiesDue = _copied < 0;
        _written = current?.Generation ?? 0;
        _generation = texts;
        if (damaged.Count == 0)
            return unwritten;

        // A damaged file whose copy holds it as this generation does is restored alone: the folder stays at its newest moment. So
        // it is with a file unchanged since the generation before, and with one whose copy was being brought up to this one.
        var alike = current is null ? [] : damaged.Select(name => (name, Copy: ReadCopy(name, current))).ToList();
        if (alike.Count > 0 && alike.All(file => file.Copy is not null))
        {
            foreach (var (name, copy) in alike)
                Restore(name, copy!, unwritten);
            return unwritten;
        }

        if (earlier is not null && anywhere.Count == earlier.Names.Count())
        {
            // Back to the moment before, every file of it: no file may go on from a moment the others have lost.
            Log.Warning($"{string.Join(", ", damaged)} damaged: the files go back to their last good generation");
            foreach (var name in current?.Names.Except(earlier.Names) ?? [])
            {
                unwritten.Remove(name);
                if (IsOnDisk(name))
                    KeepAside(name);
            }

            foreach (var name in earlier.Names)
                Restore(name, anywhere[name], unwritten, isDamaged: damaged.Contains(name));
            if (current is null)
                _damaged.Add(new DamagedFile(Manifest.FileName, IsRestored: true));
            (_generation, _written, _isRewriteDue) = (anywhere, earlier.Generation, true);
            return unwritten;
        }

        if (current is null)
        {
            // No manifest can be trusted: the files are read as a folder from before manifests is.
            (_hasManifest, _isOpenedByManifest) = (false, false);
            _isRewriteDue = true;
            return unwritten;
        }

        foreach (var name in damaged)
        {
            Log.Warning($"{name} was damaged, and no whole version of it was left");
            _damaged.Add(new DamagedFile(name, IsRestored: false));
            unwritten.Remove(name);
            if (IsOnDisk(name))
                KeepAside(name);
        }

        return unwritten;
    }

    private void Restore(string name, string text, Dictionary<string, string> unwritten, bool isDamaged = true)
    {
        if (isDamaged)
        {
            _damaged.Add(new DamagedFile(name, IsRestored: true));
            if (IsOnDisk(name))
                KeepAside(name);
        }

        _generation[name] = text;
        unwritten[name] = text;
    }

    // The texts of the newest generation that match it, and the names of those that do not. A file missing while its new text is
    // whole was stopped between the two renames of its replacement, and is written again.
    private (Dictionary<string, string> Whole, List<string> Damaged) Gather(Manifest manifest, Dictionary<string, string> unwritten)
    {
        Dictionary<string, string> whole = [];
        List<string> damaged = [];
        foreach (var name in manifest.Names)
        {
            if (unwritten.TryGetValue(name, out var journaled))
                whole[name] = journaled;
            else if (ReadWhole(name, name, manifest) is { } text)
                whole[name] = text;
            else if (ReadWhole(name + TemporaryEnding, name, manifest) is { } newest)
                (whole[name], unwritten[name]) = (newest, newest);
            else
                damaged.Add(name);
        }

        return (whole, damaged);
    }

    // The copies that match the generation before, and every text of it that is whole somewhere: a file unchanged since is its own
    // copy.
    private (Dictionary<string, string> Copies, Dictionary<string, string> Anywhere) GatherCopies(Manifest manifest)
    {
        Dictionary<string, string> copies = [];
        Dictionary<string, string> anywhere = [];
        foreach (var name in manifest.Names)
        {
            if (ReadWhole(name + CopyEnding, name, manifest) is { } copy)
                (copies[name], anywhere[name]) = (copy, copy);
            else if (ReadWhole(name, name, manifest) is { } file)
                anywhere[name] = file;
        }

        return (copies, anywhere);
    }

    // A copy being brought up to this generation may still be under its temporary name.
    private string? ReadCopy(string name, Manifest manifest) =>
        ReadWhole(name + CopyEnding, name, manifest) ?? ReadWhole(name + CopyEnding + TemporaryEnding, name, manifest);

    private string? ReadWhole(string place, string name, Manifest manifest) =>
        ReadFromDisk(place, out _) is { } stored && manifest.Matches(name, stored.Bytes) ? stored.Text : null;

    private string ReadDeviceId()
    {
        (string? id, string? read) = (null, null);
        if (!TryReadWhole(DeviceIdFile, (text, _) => IsDeviceId(id = (read = text).Trim())))
            return NewDeviceId();

        if (read != id)
            Write(DeviceIdFile, id!);
        return id!;
    }

    // What this folder has always made: anything else is a damaged file, and would open none of the saves.
    private static bool IsDeviceId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);

    private string NewDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        Write(DeviceIdFile, id);
        return id;
    }

    private Dictionary<string, string> ReadJournal()
    {
        if (!IsOnDisk(JournalFile))
            return [];

        try
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(ReadFromDisk(JournalFile, out _)?.Text ?? "");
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

    /// <summary>
    /// Null when nothing is there, or what is there is no file of this folder: a directory, a link out of the folder, or more bytes
    /// than <see cref="MostBytes"/>, however long it says it is. Those are <paramref name="isStrange"/>.
    /// </summary>
    internal Stored? ReadFromDisk(string name, out bool isStrange)
    {
        (Stored? stored, var strange) = (null, false);
        if (IsOnDisk(name))
            Try("read", name, () => stored = ReadBounded(name, out strange));
        isStrange = strange;
        return stored;
    }

    /// <summary>As <see cref="ReadFromDisk"/>, for any thread: it throws what it meets.</summary>
    internal Stored? ReadBounded(string name, out bool isStrange)
    {
        var path = PathOf(name);
        isStrange = false;
        if (!IsOnDisk(name))
            return null;

        isStrange = true;
        if (Directory.Exists(path))
            return null;

        if (new FileInfo(path).LinkTarget is not null
            && (new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true } target || !IsInside(target.FullName)))
            return null;

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > MostBytes)
                return null;
            bytes.Write(chunk, 0, read);
        }

        isStrange = false;
        var all = bytes.ToArray();
        var text = all.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? all.AsSpan(Encoding.UTF8.Preamble.Length) : all;
        return new Stored(all, Encoding.UTF8.GetString(text));
    }

    private bool IsInside(string path) =>
        path.StartsWith(Path.TrimEndingDirectorySeparator(Path.GetFullPath(Root)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>A file's bytes, and its text.</summary>
    internal sealed record Stored(byte[] Bytes, string Text);
}
