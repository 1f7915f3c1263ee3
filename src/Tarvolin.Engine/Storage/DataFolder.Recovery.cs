using System.Text.Json;

namespace Tarvolin.Engine.Storage;

public sealed partial class DataFolder
{
    /// <summary>The key of the save files' cipher.</summary>
    public const string DeviceIdFile = "device-id";

    private readonly List<DamagedFile> _damaged = [];

    // The checked files, and those of them whose text on the disk is known to be whole, which alone may become the copy.
    private readonly HashSet<string> _checked = [];
    private readonly HashSet<string> _whole = [];

    /// <summary>A random text, made on the first start, that stands for this device. Space around it is no part of it.</summary>
    public string DeviceId => field ??= ReadDeviceId();

    /// <summary>The checked files found damaged since the start, in the order found.</summary>
    public IReadOnlyList<DamagedFile> Damaged => _damaged;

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

    /// <summary>Renames a file that cannot be understood, so that nothing overwrites what might still be rescued.</summary>
    public void KeepAside(string name) => Try("keep aside", name, () =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(free => !IsOnDisk(free));
        File.Move(PathOf(name), PathOf(aside));
        Log.Warning($"{name} could not be read and was kept as {aside}");
    });

    /// <summary>A checked file has its last whole version beside it.</summary>
    internal bool HasCopy(string name) => _checked.Contains(name);

    internal bool MayBecomeCopy(string name) => _checked.Contains(name) && _whole.Contains(name);

    private string ReadDeviceId()
    {
        var copy = DeviceIdFile + CopyEnding;
        string? id = null;
        var isFound = TryReadWhole(DeviceIdFile, text => IsDeviceId(id = text.Trim()));

        // The file is never replaced, so its copy is written beside it once. One that differs is kept: either may be the right key.
        if (isFound && !(Read(copy)?.Trim() is { } kept && IsDeviceId(kept)))
            Write(copy, id!);
        return isFound ? id! : NewDeviceId();
    }

    // What this folder has always made: anything else is a damaged file, and would open none of the saves.
    private static bool IsDeviceId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);

    private string NewDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        Write(DeviceIdFile, id);
        Write(DeviceIdFile + CopyEnding, id);
        return id;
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
}
