/*
 * Registers the icons for coins, gems and experience, the hoards in all their sizes, the login
 * rewards still ahead and the video button. Most drawing is borrowed from Emblems and Hoards; only
 * VideoButton composes its own picture. The names come from UIUtils, Hoards and RewardVideo, or
 * are written out for the login rewards, and must match what the screens ask for.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>What the player earns and spends, and the button that offers a video for it.</summary>
public static class RewardSprites
{
    public static void Register(Skin skin)
    {
        skin.Icon(UIUtils.CoinSprite, Emblems.Coin);
        skin.Icon(UIUtils.GemSprite, Emblems.Gem);
        skin.Icon(UIUtils.ExperienceSprite, Emblems.Experience);
        foreach (var size in Enumerable.Range(0, Hoards.Sizes))
        {
            skin.Icon(Hoards.CoinSprite(size), art => Hoards.Coins(art, size));
            skin.Icon(Hoards.GemSprite(size), art => Hoards.Gems(art, size));
        }

        // The login rewards that are still to come.
        Awaited("jinbi_500", art => Hoards.Coins(art, 0));
        Awaited("jinbi_1000", art => Hoards.Coins(art, 3));
        Awaited("jinbi_2000", art => Hoards.Coins(art, 5));
        Awaited("zuanshi_100", art => Hoards.Gems(art, 1));
        Awaited("zuanshi_200", art => Hoards.Gems(art, 3));
        Awaited("jingyan_daily", Emblems.Experience);

        // Four buttons in all, one for each mix of reward and availability.
        foreach (var gems in (bool[])[true, false])
            foreach (var available in (bool[])[true, false])
                skin.Plain(RewardVideo.SpriteName(gems, available), 102, 44, art => VideoButton(art, gems, available), bleed: 7);

        // Draws the picture at 54 instead of 64 around the same middle, which leaves a margin of 5
        // on each side.
        void Awaited(string name, Action<Easel> draw) => skin.Icon(name, art => art.Place(draw, 32, 32, 54));
    }

    static void VideoButton(Easel art, bool gems, bool available)
    {
        var ink = available ? Palette.Cream : Palette.Quiet.Darker(0.2f);
        // The figure is read from RewardVideo, so the picture follows the amount set there.
        var amount = Letters($"+{(gems ? RewardVideo.RewardGemNumber : RewardVideo.RewardCoinNumber)}", 53, 20, gems ? 19 : 13);
        // An unavailable button loses its colour and nearly all its shine, but the coin or gem on
        // it keeps its own colours.
        Faces.Button(art, available ? Palette.Cyan.Darker(0.32f) : Palette.Raised, available ? 1 : 0.1f);
        art.Place(icon => icon.Solid(Symbols.Video, ink, outline: 3), 23, 21, 25);
        art.Ink(amount, 1.2f);
        art.Fill(amount, ink);
        art.Place(gems ? Emblems.Gem : Emblems.Coin, 82, 21, 24);
    }
}
