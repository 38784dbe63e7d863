namespace RustbowlRally.Content.Screens;

// A button is named for its button type, or else for its text or icon. One without a type is given an OnClick.
public static partial class Kit
{
    /// <summary>What is on a button stands this much above its middle, since the button's side shows below.</summary>
    const float FaceLift = 1.5f;

    /// <summary>The yellow button: the thing to do next. There is one to a screen.</summary>
    public static Sprite MainButton(string text, ButtonType? type = null, string? icon = null, float width = 180, float height = 52)
    {
        var label = ButtonText(text, height * 0.44f, width, height, icon).Tinted(Colour.Hex(0x3A2204));
        (label.Outline, label.OutlineColour, label.Shade) = (0.7f, Palette.Yellow.Lighter(0.6f), Colour.White * 0.6f);
        return FaceButton(Faces.Main, width, height, type, WithIcon(icon, height, label), text);
    }

    /// <param name="face">Another of the <see cref="Faces"/> gives it a colour.</param>
    public static Sprite PlainButton(
        string text, ButtonType? type = null, string? icon = null, float width = 150, float height = 44, string face = Faces.Steel) =>
        FaceButton(face, width, height, type,
            WithIcon(icon, height, ButtonText(text, Math.Max(13, height * 0.4f), width, height, icon)), text);

    public static Sprite IconButton(string icon, ButtonType? type = null, float side = 46, string face = Faces.Steel) =>
        FaceButton(face, side, side, type, Icon(icon, MathF.Round(side * 0.6f)), icon);

    /// <summary>It places itself on the top right corner of a window.</summary>
    public static Sprite CloseButton(ButtonType? type = null) => IconButton(Icons.Close, type, 40, Faces.Red).Pin(Spot.TopRight, -7, -7);

    /// <summary>A button with anything on it, such as a <see cref="Price"/>.</summary>
    public static Sprite FaceButton(string face, float width, float height, ButtonType? type, WidgetBox content, string name = "Button") =>
        Pressable(Image(face, width, height).Named(name).With(content.At(0, FaceLift)), type);

    /// <summary>Makes any sprite a button, which brightens under the pointer and sinks when pressed.</summary>
    public static Sprite Pressable(Sprite face, ButtonType? type = null) => Respond(face.Having(new ButtonLook()), type);

    /// <summary>A setting's row. The switch itself is named for the text, and flips its radio when clicked.</summary>
    public static Sprite Switch(string text, out Radio radio, string? icon = null, float width = 300)
    {
        var on = Image(Faces.SwitchOn).Named("On").With(Text("ON", 14).Tinted(Colour.White).Outlined().At(-17, 0));
        var off = Image(Faces.SwitchOff).Named("Off").With(Text("OFF", 14).Tinted(Colour.White).Outlined().At(17, 0)).Hidden();
        radio = new() { selected = on.Object, unselected = off.Object };
        var toggle = Group(on.Width, on.Height, on, off).Having(new HitBox { Margin = Gap }, radio, Look(on), Look(off));
        toggle.Having(new ChangeRadio { buttonType = ButtonType.ChangeRadio, radio = radio, button = toggle.Object });
        return Image(Plates.Card, width, 50).Named("Switch").With(
            Row(10, icon is null ? null : Icon(icon, 26), Text(text, 18)).Pin(Spot.Left, 14),
            toggle.Sends(ButtonType.ChangeRadio).Named(text).Pin(Spot.Right, 10));
    }

    /// <summary>A tab with both its looks, of which the screen shows one.</summary>
    public static Widget Tab(
        string text, ButtonType? type, out SceneObject open, out SceneObject shut, string? icon = null, float width = 150)
    {
        const float Height = 40;
        var lit = Face(Faces.TabOpen, Colour.White).Named("Open").Hidden();
        var dark = Face(Faces.TabShut, Palette.Quiet.Lighter(0.3f)).Named("Shut");
        (open, shut) = (lit.Object, dark.Object);
        return Respond(Group(width, Height, dark, lit).Named(text).Having(Look(lit), Look(dark)), type);

        Sprite Face(string sprite, Colour colour) =>
            Image(sprite, width, Height)
                .With(WithIcon(icon, Height, ButtonText(text, 17, width, Height, icon).Tinted(colour)).At(0, FaceLift));
    }

    static ButtonLook Look(Sprite face) => new() { Face = face };

    static T Respond<T>(T button, ButtonType? type) where T : Widget =>
        type is { } sent ? button.Sends(sent).Named(sent.ToString()) : button;

    /// <summary>Alone on its button the label has all the room, so that its text may change; beside an icon it has what it needs.</summary>
    static Label ButtonText(string text, float size, float width, float height, string? icon)
    {
        var room = width - 24 - (icon is null ? 0 : IconSide(height) + Gap);
        var label = Heading(text, MathF.Round(size), room);
        label.Outline = 1.3f;
        return icon is null ? label : label.Sized(Math.Min(room, MathF.Ceiling(label.TextSize.X)), label.Height);
    }

    static float IconSide(float buttonHeight) => MathF.Round(buttonHeight * 0.56f);

    static Widget WithIcon(string? icon, float buttonHeight, Label label) =>
        icon is null ? label : Row(Icon(icon, IconSide(buttonHeight)), label);
}
