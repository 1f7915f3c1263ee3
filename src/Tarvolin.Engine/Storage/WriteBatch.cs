using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvolin.Engine.Storage;

/// <summary>The texts of one commit, written off the game's state: the game may be writing others meanwhile.</summary>
internal sealed class WriteBatch
{
    // Relaxed, so that the saves' Base64 needs no escaping: escaping a text takes a pooled buffer six times its length, which the
    // pool then keeps, 2 MB for a large save.
    private static readonly JsonSerializerOptions JournalFormat = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly DataFolder _folder;
    private readonly Dictionary<string, string> _texts;

    // The files whose text on the disk is whole, and may become the copy, as they stood when the batch was taken.
    private readonly HashSet<string> _keepsCopy;

    /// <param name="keepsCopies">The checked files' copies are written with the same texts, so that no restoring undoes them.</param>
    public WriteBatch(DataFolder folder, Dictionary<string, string> texts, long number, bool keepsCopies)
    {
        (_folder, Number, KeepsCopies) = (folder, number, keepsCopies);
        _keepsCopy = [.. texts.Keys.Where(folder.MayBecomeCopy)];
        _texts = keepsCopies ? WithCopies(texts, folder) : texts;
    }

    /// <summary>Counts the batches of the folder, from 1.</summary>
    public long Number { get; }

    public bool KeepsCopies { get; }

    public List<(string Name, string Text)> Written { get; } = [];

    public List<string> Errors { get; } = [];

    public bool IsDone { get; private set; }

    public void Write()
    {
        // One file needs no journal, unless an older journal would undo it at the next start.
        var needsJournal = _texts.Count > 1 || _folder.IsOnDisk(DataFolder.JournalFile);
        if (needsJournal && !Replace(DataFolder.JournalFile, JsonSerializer.Serialize(_texts, JournalFormat), keepsCopy: false))
            return;

        foreach (var (name, text) in _texts)
        {
            if (Replace(name, text, _keepsCopy.Contains(name) && !KeepsCopies))
                Written.Add((name, text));
        }

        IsDone = Written.Count == _texts.Count &&
            (!needsJournal || Try("delete", DataFolder.JournalFile, () => File.Delete(_folder.PathOf(DataFolder.JournalFile))));
    }

    private static Dictionary<string, string> WithCopies(Dictionary<string, string> texts, DataFolder folder)
    {
        var copies = new Dictionary<string, string>(texts);
        foreach (var (name, text) in texts.Where(file => folder.HasCopy(file.Key)))
            copies[name + DataFolder.CopyEnding] = text;
        return copies;
    }

    // In one step, so that a crash leaves either the old text or the new; a write that fails leaves no part of the new text.
    private bool Replace(string name, string text, bool keepsCopy)
    {
        var path = _folder.PathOf(name);
        var isReplaced = Try("write", name, () =>
        {
            if (_folder.MayMakeRoot)
                Directory.CreateDirectory(_folder.Root);
            using (var stream = new FileStream(path + DataFolder.TemporaryEnding, FileMode.Create, FileAccess.Write))
            {
                _folder.RaiseReplacing();
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (keepsCopy && _folder.IsOnDisk(name))
                File.Move(path, path + DataFolder.CopyEnding, overwrite: true);
            File.Move(path + DataFolder.TemporaryEnding, path, overwrite: true);
        });

        if (!isReplaced && File.Exists(path + DataFolder.TemporaryEnding))
            Try("delete", name + DataFolder.TemporaryEnding, () => File.Delete(path + DataFolder.TemporaryEnding));
        return isReplaced;
    }

    private bool Try(string verb, string name, Action operation) => DataFolder.Try(verb, name, operation, Errors.Add);
}
