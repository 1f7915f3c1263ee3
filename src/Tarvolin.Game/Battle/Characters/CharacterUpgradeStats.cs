/*
 * Keeps each upgrade's effect in step with its place in the list: adding applies it and removing
 * takes it back.
 */
namespace Tarvolin.Game.Battle;

/// <summary>The run upgrades that a fighter holds.</summary>
public sealed class CharacterUpgradeStats
{
    private readonly List<BaseUpgrade> _upgradeList = [];
    private BaseCharacter? _character;

    public IReadOnlyList<BaseUpgrade> UpgradeList => _upgradeList;

    public void Initialize(BaseCharacter character)
    {
        _character = character;
        // Upgrades already held get the character but are not applied again.
        _upgradeList.ForEach(upgrade => upgrade.Initialize(character));
    }

    public void AddUpgrade(BaseUpgrade upgrade)
    {
        // Before Initialize there is no character to upgrade, so the upgrade is dropped, not kept
        // for later.
        if (_character is null || _upgradeList.Contains(upgrade))
            return;

        _upgradeList.Add(upgrade);
        upgrade.Initialize(_character);
        upgrade.Apply();
    }

    public void RemoveUpgrade(BaseUpgrade upgrade)
    {
        if (_upgradeList.Remove(upgrade))
            upgrade.RemoveEffect();
    }

    public void RemoveUpgrades()
    {
        // Taking the first until none is left avoids changing the list while enumerating it.
        while (_upgradeList is [var first, ..])
            RemoveUpgrade(first);
    }

    public BaseUpgrade? TryGetUpgrade(int uid) => _upgradeList.Find(upgrade => upgrade.UID == uid);
}
