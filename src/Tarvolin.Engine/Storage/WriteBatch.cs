using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvolin.Engine.Storage;

/// <summary>
/// The texts of one commit, written off the game's state: the game may be writing others meanwhile. It makes a generation: first
/// the one before becomes the last good copies, then the new texts and their manifest replace the files, all through the journal.
/// </summary>
internal sealed class WriteBatch
{
    // Relaxed, so that the saves' Base64 needs no escaping: escaping a text takes a pooled buffer six times its length, which the
    // pool then keeps, 2 MB for a large save.
    private static readonly JsonSerializerOptions JournalFormat = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly DataFolder _folder;
    private readonly IReadOnlyDictionary<string, string> _copies;
    private bool _isRewriteDue;

    /// <param name="previous">The newest generation whole on the disk, which the copies are to hold.</param>
    /// <param name="copies">What the copies on the disk hold now.</param>
    /// <param name="isRewriteDue">Every file is written, as the disk may have lost any of them.</param>
    public WriteBatch(
        DataFolder folder, long number, Generation previous, Dictionary<string, string> changes, IReadOnlySet<string> checkedFiles,
        IReadOnlyDictionary<string, string> copies, bool isRewriteDue)
    {
        (_folder, Number, Previous, Changes, _copies, _isRewriteDue) = (folder, number, previous, changes, copies, isRewriteDue);
        Next = new Dictionary<string, string>(previous.Texts);
        foreach (var (name, text) in changes)
        {
            if (checkedFiles.Contains(name))
                Next[name] = text;
        }
    }

    public long Number { get; }

    public Generation Previous { get; }

    /// <summary>The texts taken from the folder's unwritten ones.</summary>
    public Dictionary<string, string> Changes { get; }

    /// <summary>The checked files' texts in the generation this batch makes.</summary>
    public Dictionary<string, string> Next { get; }

    public List<string> Errors { get; } = [];

    /// <summary>The files and their manifest are on the disk.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The last good copies hold <see cref="Previous"/>, whole.</summary>
    public bool AreCopiesDone { get; private set; }

    public void Write()
    {
        var before = Manifest.Of(Previous.Number, Previous.Texts).Text();

        // A folder that lost its files, or was made again empty, gets every file of the game.
        string? onDisk = null;
        _isRewriteDue |= Previous.Texts.Count > 0
            && !(Try("read", Manifest.FileName, () => onDisk = _folder.ReadBounded(Manifest.FileName, out _)?.Text) && onDisk == before);
        AreCopiesDone = WriteCopies(before);

        var texts = new Dictionary<string, string>(Changes);
        if (_isRewriteDue)
        {
            foreach (var (name, text) in Next)
                texts.TryAdd(name, text);
        }

        texts[Manifest.FileName] = Manifest.Of(Number, Next).Text();

        // One file needs no journal, unless an older journal would undo it at the next start.
        var needsJournal = texts.Count > 1 || _folder.IsOnDisk(DataFolder.JournalFile);
        if (needsJournal && !Replace(DataFolder.JournalFile, JsonSerializer.Serialize(texts, JournalFormat)))
            return;

        var written = texts.Count(file => Replace(file.Key, file.Value));
        IsDone = written == texts.Count &&
            (!needsJournal || Try("delete", DataFolder.JournalFile, () => File.Delete(_folder.PathOf(DataFolder.JournalFile))));
    }

    // Until every copy of the generation before is in place, no manifest of the copies is on the disk, so that they are never read
    // as a whole generation while they mix two. Every new copy is on the disk before the first replaces an old one, so that at any
    // moment each file of the newest generation is whole in a second place.
    private bool WriteCopies(string before)
    {
        var stale = Previous.Texts.Where(file => _isRewriteDue || _copies.GetValueOrDefault(file.Key) != file.Value).ToList();
        if (stale.Count == 0)
            return true;

        var manifest = Manifest.FileName + DataFolder.CopyEnding;
        return stale.All(file => WriteTemporary(file.Key + DataFolder.CopyEnding, file.Value))
            && Try("delete", manifest, () => File.Delete(_folder.PathOf(manifest)))
            && stale.All(file => Rename(file.Key + DataFolder.CopyEnding))
            && Replace(manifest, before);
    }

    // In one step, so that a crash leaves either the old text or the new; a write that fails leaves no part of the new text.
    private bool Replace(string name, string text) => WriteTemporary(name, text) && Rename(name);

    private bool WriteTemporary(string name, string text)
    {
        var path = _folder.PathOf(name) + DataFolder.TemporaryEnding;
        var isWritten = Try("write", name, () =>
        {
            if (_folder.MayMakeRoot)
                Directory.CreateDirectory(_folder.Root);
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            _folder.RaiseReplacing(name);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        });

        if (!isWritten && File.Exists(path))
            Try("delete", name + DataFolder.TemporaryEnding, () => File.Delete(path));
        return isWritten;
    }

    private bool Rename(string name)
    {
        var path = _folder.PathOf(name);
        var isRenamed = Try("write", name, () => File.Move(path + DataFolder.TemporaryEnding, path, overwrite: true));
        if (!isRenamed && File.Exists(path + DataFolder.TemporaryEnding))
            Try("delete", name + DataFolder.TemporaryEnding, () => File.Delete(path + DataFolder.TemporaryEnding));
        return isRenamed;
    }

    private bool Try(string verb, string name, Action operation) => DataFolder.Try(verb, name, operation, Errors.Add);
}
