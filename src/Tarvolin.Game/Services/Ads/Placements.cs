namespace Tarvolin.Game.Services;

// The member names are the placement texts that adverts and analytics carry.
public enum REWARD_PLACEMENT
{
    refresh_skill,
    get_all_skill,
    get_overpriced_skill,
    revive,
    x2_reward,
    reroll_quest,
    blessing_atk,
    blessing_hp,
    blessing_gold,
    get_rare_key,
    get_epic_key,
    get_legend_key,
    get_diamond,
    get_coin,
}

public enum INTER_PLACEMENT { get_skill }
