namespace Tarvolin.Game.Core;

/// <summary>The paths of the templates and tables that code loads by name. A missing resource gives null.</summary>
public static class ResourcesLoadManager
{
    public const string CANVAS_MAIN_HOME = "Home/Canvas";
    public const string CANVAS_LEVEL = "Level/Canvas";
    public const string CANVAS_UPGRADE = "Level/UpgradeCanvas";
    public const string BACKGROUND = "Battle/Background";
    public const string TUTOR_START_SCENE = "Tutorial/StartScene";
    public const string ICON_NOTICE = "Home/Notice";
    public const string CHAPTER_REWARD_INFO = "Home/ChapterRewardInfo";
    public const string ARROW_UP = "Equipment/ArrowUp";
    public const string ARROW_DOWN = "Equipment/ArrowDown";
    public const string CHAPTER_SAVE_BOX = "Popup/ChapterSavePopup";
    public const string REVIVE_BOX = "Level/ReviveBox";
    public const string RAGE_BAR = "Battle/RageBar";
    public const string PARTICLE_IMAGE = "Economy/FlyingIcons";

    /// <summary>Reserved: the engine has no materials, and a graphic turns <see cref="Graphic.Grey"/> by itself.</summary>
    public const string GREY_SCALE_MATERIAL = "Look/GreyScale";

    /// <summary>Followed by the board's name.</summary>
    public const string PUZZLE_LEVEL = "boards/";

    /// <summary>Followed by the chapter's number, counted from 1.</summary>
    public const string BATTLE_LEVEL = "chapters/chapter-";

    /// <summary>The "#" stands for the name of a <see cref="HeroType"/>.</summary>
    public const string HERO_UPGRADE_DECK = "upgrades/deck-#";

    public const string BATTLE_LEVEL_LOOP = "chapters/loop";
    public const string LEVEL_MAP_DATA = "chapters/maps";
    public const string MAP_DATA = "maps";

    /// <summary>A template asked for as its component is a <see cref="Template{T}"/>.</summary>
    public static T? GetObject<T>(string path) where T : class => Resources.Load<T>(path);

    public static T? GetDataAsset<T>(string path) where T : class => Resources.Load<T>(path);

    public static T? SpawnObject<T>(string path, Node? parent = null) where T : Component =>
        GetObject<Template>(path)?.Instantiate(parent).Get<T>();

    public static Node? SpawnPooledObject(string path, Node? parent = null) =>
        GetObject<Template>(path) is { } template ? ThePool.Spawn(template, parent) : null;

    public static Node? SpawnPooledObject(string path, Vector2 position, float rotation = 0) =>
        GetObject<Template>(path) is { } template ? ThePool.Spawn(template, position, rotation) : null;
}
