/*
 * Answers each Msg_UpdateSlainInfo that names the player as killer by starting a blood streak and
 * a badge together. Their fill and visibility components are added once, when the handler is
 * built, and begun again on each kill.
 */
namespace RustbowlRally.Game;

/// <summary>Plays the splash for a car that the player has destroyed.</summary>
public sealed class KillInfoHandler(Sprite mBlood, Sprite mKill) : MessageHandler
{
    const float TotalDuration = 2, FillDuration = 0.4f, BadgeDelay = 0.5f;

    readonly ExFillAmount mBloodFillAmountAni = mBlood.Object.Add(new ExFillAmount { mDuration = FillDuration });
    readonly ExVisible mBloodInvisibleAni = mBlood.Object.Add(new ExVisible { mDuration = TotalDuration });
    readonly ExVisible mKillInvisibleAni = mKill.Object.Add(new ExVisible { mDuration = TotalDuration });
    readonly Tween[] badgeTweens = [mKill.Require<ScaleTween>(), mKill.Require<AlphaTween>()];

    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_UpdateSlainInfo || !CanShow(message))
            return false;
        mBlood.Object.SetActive(true);
        mBlood.Fill = 0;
        mBloodFillAmountAni.Begin();
        mBloodInvisibleAni.Begin();
        mKill.Object.SetActive(true);
        mKillInvisibleAni.Begin();
        foreach (var tween in badgeTweens)
        {
            // The streak fills in 0.4 s, so a badge held back 0.5 s starts moving 0.1 s after
            // that.
            tween.Delay = BadgeDelay;
            tween.Restart();
        }
        return false;
    }

    /// <summary>
    /// str1 is the killer and str2 the destroyed; without a victim's name there is no splash.
    /// </summary>
    static bool CanShow(Message message) => message.str1 == CarInfos.PlayerDriverName && !string.IsNullOrEmpty(message.str2);
}
