namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Points a copy of an authored modifier at a record, which leaves the table's own untouched.</summary>
internal static class ModifierTargets
{
    public static BaseBonusStat On(this BaseBonusStat modifier, BonusStats? target)
    {
        var copy = modifier.Clone();
        copy.Initialize(target);
        return copy;
    }

    public static BaseCharacterStat On(this BaseCharacterStat modifier, CharacterStats? target)
    {
        var copy = modifier.Clone();
        copy.Initialize(target);
        return copy;
    }

    public static BaseAmplificationStat On(this BaseAmplificationStat modifier, AmplificationStats target)
    {
        var copy = modifier.Clone();
        copy.Initialize(target);
        return copy;
    }
}
