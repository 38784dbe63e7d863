namespace RustbowlRally.Content.Screens;

public enum Spot { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Names, places and wires a piece, and hands it on, so that a screen is one expression.</summary>
public static class Placing
{
    extension<T>(T piece) where T : WidgetBox
    {
        public T Named(string name) => piece.Also(() => piece.Object.Name = name);

        /// <summary>Keeps hold of the piece for wiring.</summary>
        public T Out(out T kept) => kept = piece;

        /// <summary>From its parent's centre.</summary>
        public T At(float x, float y) => piece.Also(() => piece.Transform.LocalPosition = new(x, y, 0));

        public T Sized(float width, float height) => piece.Also(() => piece.Size = new(width, height));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => piece.Also(() => piece.Transform.LocalEulerAngles = new(0, 0, degrees));

        public T AtDepth(int depth) => piece.Also(() => piece.Depth = depth);

        public T Hidden() => piece.Also(() => piece.Object.SetActive(false));

        /// <summary>
        /// Anchors it to a corner or a side of its parent: so far in from the edges, or so far along a side from its middle.
        /// </summary>
        public T Pin(Spot spot, float? x = null, float? y = null)
        {
            var (column, row) = ((int)spot % 3, (int)spot / 3);
            if (column == 0)
                piece.Left.Set(null, 0, x ?? Kit.Margin);
            if (column == 2)
                piece.Right.Set(null, 1, -(x ?? Kit.Margin));
            if (row == 0)
                piece.Top.Set(null, 1, -(y ?? Kit.Margin));
            if (row == 2)
                piece.Bottom.Set(null, 0, y ?? Kit.Margin);
            return piece.At(x ?? 0, y ?? 0);
        }

        /// <summary>Stretches it over its parent, so far in from every edge.</summary>
        public T Covering(float inset = 0) => piece.Also(() => piece.AnchorTo(null, inset, inset, -inset, -inset));

        /// <summary>Stretches it from its parent's left edge to the right one.</summary>
        public T Spanning(float inset = 0)
        {
            piece.Left.Set(null, 0, inset);
            piece.Right.Set(null, 1, -inset);
            return piece;
        }

        /// <summary>Puts pieces on it, later ones over earlier ones.</summary>
        public T With(params WidgetBox?[] children)
        {
            foreach (var child in children)
                child?.PutInto(piece.Object);
            return piece;
        }

        /// <summary>Adds components to its object.</summary>
        public T Having(params Component[] components)
        {
            foreach (var component in components)
                piece.Object.Add(component);
            return piece;
        }

        /// <summary>Takes the pointer, so that nothing under it does.</summary>
        public T Shielding() => piece.Also(() => HitBox.Of(piece.Object));

        /// <summary>A click on it goes over the button bus.</summary>
        public T Sends(ButtonType type) => piece.Shielding().Having(new ButtonClickMsg { buttonType = type });

        /// <summary>A click on it runs this, with no part for the button bus.</summary>
        public T OnClick(Action react) => piece.Also(() => HitBox.Of(piece.Object).Clicked += _ => react());

        /// <summary>Swells and shrinks a little for ever, to catch the eye.</summary>
        public T Pulsing(float scale = 1.06f) =>
            piece.Having(new ScaleTween { To = new(scale), Duration = 0.55f, Repeat = Repeat.BackAndForth, Ease = Ease.InOut });

        T Also(Action change)
        {
            change();
            return piece;
        }
    }

    public static T Tinted<T>(this T widget, Colour colour) where T : Widget => widget.Also(() => widget.Colour = colour);

    /// <summary>Sets a label off from the 3D view, or from anything else that is busy.</summary>
    public static Label Outlined(this Label label) => label.Also(() => label.Outline = Math.Max(1.5f, label.FontSize * 0.085f));
}
