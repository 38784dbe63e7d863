namespace RustbowlRally.Content.Arenas;

/// <summary>Steel latticework, for masts, jibs and gantries.</summary>
public static class Truss
{
    /// <summary>Four chords with a zigzag on each face; with another width at its end, it tapers.</summary>
    public static void Between(MeshBuilder mesh, Vector3 from, Vector3 to, float width, Colour colour, float? endWidth = null)
    {
        var length = Vector3.Distance(from, to);
        var bays = Math.Max(2, (int)MathF.Round(length / width / 1.5f));
        var thickness = 0.05f + 0.045f * width;
        var corners = Outline.Rectangle(1, 1);
        Vector3 Joint(int chord, int bay) =>
            new(corners[chord % 4] * float.Lerp(width, endWidth ?? width, (float)bay / bays), length * bay / bays);
        using (mesh.Along(from, to))
            for (var chord = 0; chord < 4; chord++)
            {
                mesh.Strut(Joint(chord, 0), Joint(chord, bays), 1.4f * thickness, colour);
                for (var bay = 0; bay < bays; bay++)
                    mesh.Strut(Joint(chord + bay % 2, bay), Joint(chord + 1 - bay % 2, bay + 1), 0.8f * thickness, colour);
            }
    }
}
