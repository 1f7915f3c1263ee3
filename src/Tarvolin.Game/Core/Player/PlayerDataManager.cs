namespace Tarvolin.Game.Core.GameData;

/// <summary>Owns the player's save file and the hero roster.</summary>
public sealed class PlayerDataManager : PersistentSingleton<PlayerDataManager>
{
    public const string PLAYER_DATA = nameof(PLAYER_DATA);

    private PlayerData? _playerData;

    /// <summary>Loaded on first use, so that an early save can never replace the file with an empty record.</summary>
    public static PlayerData PlayerData => Instance._playerData ?? Instance.Initialize();

    public HeroesData HeroesData => Resources.Require<HeroesData>(HeroesData.Path);

    protected override string DisplayName => "Player Data Manager";

    protected override bool LogsCreation => true;

    public static void Save() => JsonSaveManager.SaveToFile(PLAYER_DATA, PlayerData, isEncripted: true);

    public PlayerData Initialize()
    {
        _playerData = JsonSaveManager.LoadFromFile<PlayerData>(PLAYER_DATA, isEncripted: true) ?? new PlayerData();
        _playerData.Initialize();
        return _playerData;
    }
}
