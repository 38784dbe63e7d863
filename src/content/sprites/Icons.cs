/*
 * Names the shared icons and registers a drawing for each. Emblems and a few tinted symbols bring
 * their own colours, while the remaining symbols go through the local function Symbol, which gives
 * them all the same cream fill and outline. The constants are the keys under which the skin files
 * the sprites, so a new icon needs both a constant and a line in Register.
 */
namespace RustbowlRally.Content;

/// <summary>The icons that all screens share.</summary>
public static class Icons
{
    public const string Coin = "coin", Gem = "gem", Star = "star", Trophy = "trophy", Experience = "experience", Lock = "lock";
    public const string Gift = "gift", Life = "life", Speed = "speed", Attack = "attack", Tick = "tick", Close = "close", Plus = "plus";
    public const string Left = "left", Right = "right", Back = "back", Gear = "gear", Home = "home", Play = "play", Pause = "pause";
    public const string Restart = "restart", Cart = "cart", Wrench = "wrench", Timer = "timer", Tasks = "tasks";
    public const string Sound = "sound", Music = "music", Bell = "bell";

    public static void Register(Skin skin)
    {
        skin.Icon(Coin, Emblems.Coin);
        skin.Icon(Gem, Emblems.Gem);
        // Star and Trophy take their metal as a parameter, so they need a lambda where the other
        // emblems are passed directly.
        skin.Icon(Star, art => Emblems.Star(art, Palette.Yellow));
        skin.Icon(Trophy, art => Emblems.Trophy(art, Palette.Yellow));
        skin.Icon(Experience, Emblems.Experience);
        skin.Icon(Lock, Emblems.Padlock);
        skin.Icon(Gift, Emblems.Gift);
        skin.Icon(Life, art => art.Solid(Symbols.Heart, Palette.Green));
        skin.Icon(Speed, art => art.Solid(Symbols.Bolt, Palette.Cyan));
        skin.Icon(Attack, Emblems.Blast);
        skin.Icon(Tick, art => art.Solid(Symbols.Tick, Palette.Green));
        // A plus turned by 45 degrees makes the cross. It turns about (32, 31), not the middle of
        // the square.
        Symbol(Close, () => Symbols.Plus.Turned(45, 32, 31));
        Symbol(Plus, () => Symbols.Plus);
        // Mirrored at x = 32, the middle of the 64 wide square, so both arrows sit equally far
        // from their edges.
        Symbol(Left, () => Symbols.Chevron.Mirrored(32));
        Symbol(Right, () => Symbols.Chevron);
        Symbol(Back, () => Symbols.Back);
        Symbol(Gear, () => Symbols.Gear);
        Symbol(Home, () => Symbols.Home);
        Symbol(Play, () => Symbols.Play);
        Symbol(Pause, () => Symbols.Pause);
        Symbol(Restart, () => Symbols.Restart);
        Symbol(Cart, () => Symbols.Cart);
        Symbol(Wrench, () => Symbols.Wrench);
        Symbol(Timer, () => Symbols.Stopwatch);
        Symbol(Tasks, () => Symbols.Clipboard);
        Symbol(Sound, () => Symbols.Speaker);
        Symbol(Music, () => Symbols.Notes);
        Symbol(Bell, () => Symbols.Bell);

        // The shape is passed as a function and called inside the drawing callback, so registering
        // an icon doesn't build its outline yet.
        void Symbol(string name, Func<Shape> shape) => skin.Icon(name, art => art.Solid(shape(), Palette.Cream, outline: 3));
    }
}
