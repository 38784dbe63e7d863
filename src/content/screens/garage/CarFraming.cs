using RustbowlRally.Content.Cars;

namespace RustbowlRally.Content.Screens;

/// <summary>
/// Zooms and shifts the picture so that the car on show, compact or bus, fills the room that the screen's panels leave it.
/// </summary>
sealed class CarFraming : Component
{
    const float Rate = 6;

    /// <summary>The camera starts level, so it is the picture that is shifted up to look down on the car.</summary>
    const float Lift = 0.18f, LessLiftPerHeight = 0.075f;

    /// <summary>The tangent of half the field of view that suits a saloon, and how much a metre more of length or height adds.</summary>
    const float SaloonSpread = 0.38f, PerLength = 0.03f, PerHeight = 0.15f, SaloonLength = 4.2f, SaloonHeight = 1.2f;

    /// <summary>
    /// Metres: how far the car's near side is in the pit lane, and the room kept before and behind it, bare and equipped.
    /// </summary>
    const float SideDistance = 7, BareMargin = 0.2f, EquippedMargin = 1;

    /// <summary>Metres of extra height allowed for the drop shovel, the only equipment that stands over the roof.</summary>
    const float DropShovelHeight = 1.3f;

    bool inPitLane;

    protected override void OnFirstFrame() => Approach(1);

    protected override void OnAfterFrame() => Approach(Maths.Clamp01(Clock.RealDelta * Rate));

    static float SpreadBesideTheStats(float carLength)
    {
        var length = carLength + 2 * (MainUIController.Start_PropIndex < 0 ? BareMargin : EquippedMargin);
        var room = Math.Max(ScreenRoot.Height / 2, ScreenRoot.Size.X + 2 * PitLanePage.CarX);
        return length / 2 / SideDistance * ScreenRoot.Height / room;
    }

    void Approach(float share)
    {
        if (MainUIController.ScreenIndex != MainUIController.ShopScreen)
            inPitLane = MainUIController.ScreenIndex == MainUIController.PropScreen;
        var size = CarContent.Model(MainUIController.ShownCarType).Hull.Size;
        var hasDropShovel = MainUIController.Start_PropIndex + 1 == Weapons.transfer(WeaponType.FalloutBall);
        var taller = Math.Max(0, size.Y - SaloonHeight) + (hasDropShovel ? DropShovelHeight : 0);
        var spread = SaloonSpread + PerLength * (size.Z - SaloonLength) + PerHeight * taller;
        if (inPitLane)
            spread = Math.Max(spread, SpreadBesideTheStats(size.Z));

        var camera = Require<Camera>();
        var wanted = new Vector2(inPitLane ? PitLanePage.CarX / ScreenRoot.Size.X : 0, Lift - LessLiftPerHeight * taller);
        var shift = Vector2.Lerp(camera.Viewport.Min, wanted, share);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, 2 * MathF.Atan(spread) * Space.Degrees, share);
        camera.Viewport = Rect.Whole with { X = shift.X, Y = shift.Y };
    }
}
