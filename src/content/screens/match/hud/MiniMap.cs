/*
 * Builds the mini map as one tree of widgets and wires it to the components that drive it. Build
 * makes the player's arrow, the rival markers and the life bar first, because the tree and the
 * controller must hold the same objects. The controller goes back to the caller, while the crown
 * and destination icons go to a KingCupController on the same widget.
 */
using RustbowlRally.Content.Arenas;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The map in its frame, with the player's life bar under it.</summary>
static class MiniMap
{
    /// <summary>
    /// Counts the player too, so five rival markers are made and allCarTags holds six, the player's
    /// first.
    /// </summary>
    const int MostCars = 6;

    /// <summary>The map's own units are a little smaller than the screen's.</summary>
    const float Scale = 0.76f;

    const float Window = 2 * KingCupController.Bound + 24, Frame = Window + 16;

    public static Widget Build(AICarsSetup cars, SceneObject scenery, out MapController controller)
    {
        // The map lies upright or upside down, so whatever an arena's arrow angle has beyond half a turn is taken off again here.
        var skew = MapController.UI_ADJUSTANGLE[GlobalManager.VornSceneIndex] % 180;
        // The outer group is the player's marker and the inner one is what the controller gets as
        // carDirection. The picture's own turn sits below both, so turning the heading leaves it
        // in place. An arrow angle of 270 gives a skew of 90, and the picture is turned by -90.
        var player = Group(0, 0, Group(0, 0, Icon(GaugeSprites.MapArrow, 22).Named("Arrow").Turned(-skew)).Out(out var heading));
        Widget[] rivals = [.. Enumerable.Range(1, MostCars - 1).Select(_ => Icon(GaugeSprites.MapCar, 14).Hidden())];
        var life = new UIDriverBlood();
        var map = Group(Frame, Frame,
            Image(GaugeSprites.MapFrame, Frame, Frame).Out(out var frame),
            Piece("Window", new Panel { Depth = 1, Clips = true }).Sized(Window, Window)
                .With(Image(null, MapPictures.Side, MapPictures.Side).Named("Arena").Out(out var picture))
                .With(rivals)
                .With(
                    Icon(GaugeSprites.Destination, 26).Named("Destination").Out(out var destination),
                    Icon(UIUtils.Mode_KindomSprite, 22).Named("CrownToCome").Tinted(new(1, 1, 1, 0.6f))
                        .Pulsing(1.25f).Out(out var announced),
                    Icon(UIUtils.Mode_KindomSprite, 26).Named("Crown").Out(out var crown),
                    player),
            Image(Plates.Glass, Frame, 28).Named("Life").At(0, -Frame / 2 - 19).Having(life)
                .With(
                    Image(Faces.BarFill, UIDriverBlood.OriginalLength, 18).Named("Blood").Tinted(Palette.Green),
                    Icon(Icons.Life, 36).At(-Frame / 2 - 6, 0)));
        controller = new()
        {
            scene = scenery,
            carsSetup = cars,
            allCarTags = [player.Transform, .. rivals.Select(marker => marker.Transform)],
            carDirection = heading.Transform,
            mapImage = picture,
            BG = frame.Object,
            driverBlood = life,
        };
        map.Named("Map").Having(
            controller, new KingCupController { UItrigger = crown.Object, UIPre = announced.Object, UIDestination = destination.Object });
        // The group returned is sized Frame * Scale to match the map as seen. The life bar hangs
        // outside that size: it ends 33 units below the frame, about 25 after scaling.
        map.Transform.LocalScale = new(Scale);
        return Group(Frame * Scale, Frame * Scale, map);
    }
}
