/*
 * Spawns the map on OnBattleStart and destroys it on OnBattleEnd. The map is not held in a field
 * but looked up through Shared, so the static methods can move it to another parent and it is
 * still found at the end.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Puts up the chosen chapter's map for the length of a battle.</summary>
public sealed class BackgroundManager : Component
{
    private static Node? BackgroundLoop => Shared.Find<BackgroundBattleScroll>()?.Node;

    /// <summary>Lends the map to a cutscene.</summary>
    public static void SetBackgroundParent(Node parent) => BackgroundLoop?.SetParent(parent);

    public static void ResetBackgroundParent() => BackgroundLoop?.SetParent(null);

    protected override void OnStarted()
    {
        this.Listen(EventID.OnBattleStart, SpawnBackground);
        this.Listen(EventID.OnBattleEnd, RemoveBackground);
    }

    private void SpawnBackground()
    {
        var mapType = Resources.Require<LevelMapData>(ResourcesLoadManager.LEVEL_MAP_DATA).GetMapType(DataManager.ChosenLevel);
        var background = Resources.Require<MapData>(ResourcesLoadManager.MAP_DATA).GetBackground(mapType)!;
        // RemoveBackground switches this node off, so a later battle has to switch it on again
        // before the map goes under it.
        Node.SetActive(true);
        ResourcesLoadManager.SpawnObject<BackgroundBattleScroll>(ResourcesLoadManager.BACKGROUND, Node)?.Initialize(background);
    }

    private void RemoveBackground()
    {
        // Destroyed by itself, because a map that was lent out may no longer hang under this node.
        BackgroundLoop?.Destroy();
        Node.SetActive(false);
    }
}
