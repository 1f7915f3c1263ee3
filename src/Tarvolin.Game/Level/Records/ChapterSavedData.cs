/*
 * Holds a chapter's saved values in private fields, which JsonInclude puts into the file and the
 * methods here change.
 */
namespace Tarvolin.Game.Level;

/// <summary>How one chapter has gone so far.</summary>
public sealed class ChapterSavedData
{
    [JsonInclude] private int _level;
    [JsonInclude] private bool _hasWon;
    [JsonInclude] private int _loseCounts;
    [JsonInclude] private int _winCounts;

    public ChapterSavedData() { }

    public ChapterSavedData(int level) => _level = level;

    public int Level => _level;
    public bool HasWon => _hasWon;
    public int LoseCounts => _loseCounts;
    public int WinCounts => _winCounts;

    public void SetHasWon() => _hasWon = true;

    public void AddLoseCount() => _loseCounts++;

    public void AddWinCounts() => _winCounts++;

    /// <summary>
    /// A shallow copy is enough while the fields are plain values; a list added here would be
    /// shared by both.
    /// </summary>
    public ChapterSavedData Clone() => (ChapterSavedData)MemberwiseClone();
}
