/*
 * Names the events that AndroidVornInteract.OnAnalytics reports. That call casts the event to an
 * integer and sends it first in a pair, with the event's own integer second, so gem_buy for goods
 * 2 leaves as 10 and 2.
 */
namespace RustbowlRally.Game;

/// <summary>The ids of the analytics events.</summary>
public static class AnalyticsMgr
{
    public const int GuideCombatStep1 = 1;
    public const int GuideCombatStep2 = 2;

    /// <summary>Each event goes out with one integer: a level, a step, a car or a product.</summary>
    public enum AnalyticsType
    {
        /// <summary>
        /// The number, not the name, crosses the bridge, so changing one here changes what the
        /// activity receives. A new event needs an unused number, from 39 up.
        /// </summary>
        stage_stage = 0,
        stage_level = 1,
        stage_win = 2,
        stage_loss = 3,
        stage_stagetask = 4,
        stage_playtimes = 5,
        stage_playtimes01 = 6,
        stage_playtimes02 = 7,
        stage_playtimes03 = 8,
        stage_playtimesfail = 9,
        gem_buy = 10,
        LTO_buysuccess = 11,
        coin_buy = 12,
        buy_car_coin = 13,
        buy_equip_coin = 14,
        buy_car_Diamond = 15,
        buy_equip_Diamond = 16,
        car_up_speed = 17,
        car_up_attack = 18,
        car_up_hp = 19,
        dailytask = 20,
        LTO_show = 21,
        LTO_buy = 22,
        LTO_success = 23,
        LTO_Level = 24,
        More_Game_click = 25,
        daily_bonus = 26,
        Ads_show = 27,
        guideFirstGame = 28,
        guideStep1 = 29,
        guideStep2 = 30,
        guideCombat = 31,
        guideKingCup = 32,
        guideCombat_V2 = 33,
        stage_stage_goodDevice = 34,
        stage_stage_poorDevice = 35,
        stage_home = 36,
        stage_restart1 = 37,
        stage_restart2 = 38,
    }
}
