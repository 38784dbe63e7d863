/*
 * Divides the line between two points into sheets of equal width, each with its own tint, height
 * and tilt, and adds them to the caller's mesh with a post and a rail. Sheets are skinned and
 * rusted one at a time, so each tint touches just the sheet before it.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>A fence of odd sheets of corrugated iron.</summary>
public static class TinFence
{
    const float SheetMetres = 1.5f;
    /// <summary>
    /// Keep this even: both edges of a sheet then lie at depth 0 and meet the next sheet.
    /// </summary>
    const int Folds = 4;

    static readonly Colour[] Tins =
        [Paints.Rust, Paints.Rust * 1.3f, Paints.Steel, Paints.Teal * 0.85f, Paints.Cream * 0.85f, Paints.Red * 0.85f, Paints.Steel * 0.8f];

    /// <summary>It has only a front: give its ends from left to right.</summary>
    public static void Between(MeshBuilder mesh, Vector3 left, Vector3 right, float height, Scatter scatter)
    {
        // 10 m gives 7 sheets of 1.43 m. At least one is kept, as the count is divided by below.
        var sheets = Math.Max(1, (int)MathF.Round(Vector3.Distance(left, right) / SheetMetres));
        var front = Vector3.Cross(Space.Up, right - left).Unit();
        for (var sheet = 0; sheet < sheets; sheet++)
        {
            var (tin, top, tilt) = (scatter.Vary(scatter.Pick(Tins)), height * scatter.Range(0.82f, 1.1f), scatter.Range(-0.05f, 0.05f));
            Vector3[] Row(float y, float rake) => [.. Enumerable.Range(0, Folds + 1).Select(fold =>
                Vector3.Lerp(left, right,
                    (sheet + (float)fold / Folds) / sheets) + front * (0.1f * (fold % 2)) + Space.Up * (y + rake * fold))];
            var first = mesh.VertexCount;
            mesh.Skin([Row(-0.4f, 0), Row(top, tilt)], (_, fold) => tin * (fold % 2 == 0 ? 1 : 0.86f), Smoothing.Facets);
            mesh.Tint(first, (at, _, colour) =>
                Colour.Lerp(colour, Paints.Rust * 0.8f, 0.7f * Maths.Smooth(left.Y + top, left.Y - 1, at.Y)));
        }
        mesh.Beam(left - Space.Up, left + Space.Up * (height + 0.4f), 0.25f, 0.25f, Paints.Timber * 0.6f);
        mesh.Beam(left + front * 0.12f + Space.Up * 0.62f * height, right + front * 0.12f + Space.Up * 0.6f * height,
            0.08f, 0.16f, Paints.Timber * 0.7f);
    }
}
