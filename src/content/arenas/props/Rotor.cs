namespace RustbowlRally.Content.Arenas;

/// <summary>Scenery that goes round for ever: sails, blades and the big wheel.</summary>
static class Rotor
{
    /// <param name="axle">The mesh's origin. It turns about this footing's z axis.</param>
    public static void AddRotor(this SceneObject scenery, string name, Footing axle, Mesh mesh, float secondsPerTurn)
    {
        var hub = scenery.AddChild(name, axle.Position);
        hub.Transform.LocalEulerAngles = new(0, axle.Yaw, 0);
        var rotor = hub.AddChild("Rotor");
        rotor.Add(new MeshRenderer(mesh, Site.Plain));
        rotor.Add(new Animation { Loops = true, Keys = [new(0), new(secondsPerTurn, Angles: new(0, 0, 360))] });
    }
}
