/*
 * Fills one row of the task list: initData sets the picture, sentence and reward, then hands over
 * to update for the parts that change with progress. A task type without a game mode shows no mode
 * picture.
 */
using System.Text;

namespace RustbowlRally.Game;

/// <summary>One daily task's row.</summary>
public sealed class DailyTaskRewardUnit : Component
{
    const int NoMode = -1;

    /// <summary>
    /// Shared by the rows, so they must be filled one after another.
    /// </summary>
    static readonly StringBuilder Sentence = new();

    public required Label describe, gainAndRequire, rewards;
    public required Sprite logo, gameType;
    public required SceneObject completed;

    public static int transferDailyTaskTypeToModeType(int dailyTaskType) => dailyTaskType switch
    {
        DailyTask.DailyTaskType_Race => Mode.Mode_Race,
        DailyTask.DailyTaskType_DeadFight => Mode.Mode_Combat,
        DailyTask.DailyTaskType_KingCup => Mode.Mode_Cup,
        _ => NoMode,
    };

    public void initData(int type, int requirement, int progress)
    {
        // For a type without a mode this sets the combat picture, but update switches that object
        // off before initData returns.
        gameType.SpriteName = UIUtils.getModeSpriteName(transferDailyTaskTypeToModeType(type));
        describe.Text = DailyTask.getTaskDesc(Sentence, type, requirement);
        rewards.Text = StringUtils.GetCachedString(DailyTask.getRewardNumber(type, requirement));
        logo.SpriteName = DailyTask.getRewardType(type, requirement) switch
        {
            DailyReward.REWARD_TYPE_COIN => UIUtils.CoinSprite,
            DailyReward.REWARD_TYPE_GEM => UIUtils.GemSprite,
            _ => UIUtils.ExperienceSprite,
        };
        update(type, requirement, progress);
    }

    public void update(int type, int requirement, int progress)
    {
        gameType.Object.SetActive(transferDailyTaskTypeToModeType(type) != NoMode);
        gainAndRequire.Text = $"{progress}/{requirement}";
        // Reaching the requirement exactly is enough: 3/3 is complete. The figures above are not
        // capped, so 4/3 can be shown.
        completed.Show(progress >= requirement);
    }
}
