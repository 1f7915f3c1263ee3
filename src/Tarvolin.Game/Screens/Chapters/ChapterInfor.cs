/*
 * Fills the card from a chapter's map record and keeps the index and map type it was last given.
 * Show(int) and SetData both end in the private Show, which asks BattleLevelManager for the icon
 * and the hardness. SetData then sets the lock look as well, while Show(int) leaves that look as
 * it was. A card with a hero loads the chosen one on start and again at each OnHeroSelected event.
 */
namespace Tarvolin.Game.Screens;

/// <summary>A chapter's card: its number, map and difficulty, and on the battle tab the chosen hero.</summary>
public sealed partial class ChapterInfor : Component
{
    private RigGraphic? _heroGraphic;
    private Image _iconChapter = null!;
    private Label _textChapter = null!;
    private Label _textName = null!;
    private Label _textHardness = null!;

    public int Index { get; private set; }

    public MapData.MapType MapType { get; private set; }

    public void SetChapter(int index)
    {
        Index = index;
        // Indices count from zero and captions from one: index 0 reads "Chapter 1".
        _textChapter.Text = $"Chapter {index + 1}";
    }

    public void SetIcon(Sprite? sprite) => _iconChapter.Sprite = sprite;

    public void SetChapterName(string name) => _textName.Text = name.ToUpperInvariant();

    public void SetChapterHardness(string hardness) => _textHardness.Text = hardness;

    public void SetMapType(MapData.MapType mapType) => MapType = mapType;

    public void Show(int chapter) => Show(BattleLevelManager.Instance.GetMap(chapter), chapter);

    /// <summary>Shows the chapter as a cell of the carousel: greyed when it is still locked.</summary>
    public void SetData(LevelMapDataItem data, int dataIndex)
    {
        Show(data, dataIndex);
        // DataManager.Level is itself unlocked: at Level 3, index 3 is open and index 4 is grey.
        ShowLock(dataIndex > DataManager.Level);
    }

    public void OnLocked() => ShowLock(true);

    public void OnUnlocked() => ShowLock(false);

    public void SetHeroGraphic(HeroType type)
    {
        // A card built without HasHero has no graphic to load into, and a type without hero data
        // leaves the present rig showing.
        if (_heroGraphic is null || PlayerDataManager.Instance.HeroesData.GetHeroData(type) is not { } hero)
            return;

        var rig = _heroGraphic.Load(hero.RigAsset, hero.IdleAnimation);
        if (hero.IsUsedSkillSkin)
            rig.SetSkin(hero.DefaultSkin);
    }

    protected override void OnStarted()
    {
        if (_heroGraphic is null)
            return;

        // The event tells only of later choices, so the present one is loaded by hand right after.
        this.Listen<HeroType>(EventID.OnHeroSelected, SetHeroGraphic);
        SetHeroGraphic(DataManager.HeroChosen);
    }

    private void Show(LevelMapDataItem map, int chapter)
    {
        SetMapType(map.MapType);
        SetChapter(chapter);
        SetIcon(BattleLevelManager.Instance.GetMapIcon(map.MapType));
        SetChapterName(map.Name);
        // Hardness goes by chapter and not by map, as one map can serve several chapters.
        SetChapterHardness(BattleLevelManager.Instance.GetMapHardness(chapter));
    }
}
