namespace RustbowlRally.Content.Arenas;

/// <summary>Roller doors.</summary>
public static class Shutter
{
    const float Slat = 0.45f;

    /// <summary>A door that faces along the z axis, by the middle of its bottom edge.</summary>
    public static void Hang(MeshBuilder mesh, Vector3 foot, Vector2 size, Colour paint)
    {
        var slats = (int)MathF.Ceiling(size.Y / Slat);
        var up = Space.Up * size.Y / slats;
        for (var slat = 0; slat < slats; slat++)
            mesh.Sign(foot + up * (slat + 0.5f), -Space.Right * size.X / 2, up / 2, Rect.Whole, paint * (slat % 2 == 0 ? 1 : 0.84f));
    }
}
