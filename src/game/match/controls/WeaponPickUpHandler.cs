namespace RustbowlRally.Game;

/// <summary>Shows the weapon button when the player picks up a prop, and hides it when the player's car is destroyed.</summary>
public sealed class WeaponPickUpHandler(WeaponController mWeapnController) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what == Message.Msg_PlayerPickUpWeapon)
            mWeapnController.showWeapon(Weapons.transfer(message.value1));
        else if (message.what == Message.Msg_HideUIWeapon)
            mWeapnController.Hide();
        return message.what == Message.Msg_PlayerPickUpWeapon;
    }
}
