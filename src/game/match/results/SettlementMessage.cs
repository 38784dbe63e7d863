/*
 * Turns a name label into a live kill counter: the handler made on the first frame remembers the
 * label's text as the driver, then overwrites it at each matching Msg_UpdateSlainInfo until
 * destruction removes the handler.
 */
namespace RustbowlRally.Game;

/// <summary>Counts a driver's kills on its object's label, whose first text is that driver's name.</summary>
public sealed class SettlementMessage : Component
{
    SettlementDriverKillMessageHandler? mSettlementHandler;

    protected override void OnFirstFrame() => mSettlementHandler = new(Require<Label>());

    protected override void OnDestroyed() => mSettlementHandler?.remove();

    sealed class SettlementDriverKillMessageHandler(Label mLabel) : MessageHandler
    {
        /// <summary>
        /// Read once at construction, because the first counted kill replaces the name with a
        /// number.
        /// </summary>
        readonly string driver = mLabel.Text;
        int mNumber;

        public override bool handle(Message message)
        {
            if (message.what != Message.Msg_UpdateSlainInfo || message.str1 != driver)
                return false;
            mLabel.Text = StringUtils.GetCachedString(++mNumber);
            return true;
        }
    }
}
