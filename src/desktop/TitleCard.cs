namespace RustbowlRally.Desktop;

/// <summary>What the window shows while the content has no first scene: the game's emblem, turning.</summary>
static class TitleCard
{
    public static void Show()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Colour.Hex(0x1B1D22) }).Transform.Position = new(0, 0, -4);
        var sign = MeshBuilder.Make(mesh => mesh.Sign(default, Space.Right, Space.Up, Rect.Whole, Colour.White));
        var emblem = new SceneObject("Emblem");
        emblem.Add(new MeshRenderer(sign, new(Shading.Unlit) { Texture = WindowIcon.Draw(), Blend = Blend.Alpha }));
        emblem.Add(new Animation { Keys = [new(0), new(8, Angles: new(0, 0, -360))], Loops = true });
    }
}
