namespace Tarvolin.Game.Economy.Quest;

/// <summary>One daily quest, as it is stored.</summary>
public sealed class QuestSave
{
    public QUEST_TYPE type;

    /// <summary>The <see cref="HeroType"/> that a "with hero" quest asks for.</summary>
    public int subType;
    public BigNumber require;
    public BigNumber progress;
    public int exp;
    public bool completed;
    public bool claimed;
}
