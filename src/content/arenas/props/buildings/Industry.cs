namespace RustbowlRally.Content.Arenas;

/// <summary>The round shapes of heavy industry.</summary>
public static class Industry
{
    /// <summary>A storage tank with a stripe round it and rust up its foot.</summary>
    public static void Tank(MeshBuilder mesh, Vector3 foot, float radius, float height, Colour paint, Colour stripe)
    {
        Vector2[] profile =
        [
            new(radius, -1), new(radius, 0.55f * height), new(radius, 0.75f * height), new(radius, height),
            new(1.05f * radius, height), new(0, height + 0.35f * radius),
        ];
        Colour[] bands = [paint, stripe, paint, Paints.Iron, Paints.Rust * 1.3f];
        var first = mesh.VertexCount;
        using (mesh.At(foot))
            mesh.Lathe(profile, (band, _) => bands[band], sides: 14);
        mesh.Weather(first, Paints.Rust, 0.55f, radius / 2);
    }

    /// <summary>A tapering chimney, banded red and white towards its top.</summary>
    public static void Chimney(MeshBuilder mesh, Vector3 foot, float height)
    {
        float[] shares = [0, 0.6f, 0.7f, 0.8f, 0.9f, 1];
        Vector2[] profile = [.. shares.Select(share => new Vector2(float.Lerp(0.06f, 0.035f, share), share) * height)];
        using (mesh.At(foot))
            mesh.Lathe(profile, (band, _) => band == 0 ? Paints.Concrete : band % 2 == 0 ? Paints.Red : Paints.Cream, sides: 8);
        mesh.Ellipsoid(foot + Space.Up * height, new(0.02f * height), Paints.Beacon, sides: 4);
    }
}
