namespace RustbowlRally.Game;

/// <summary>Three vectors of a mount table: a pose (position, angles, scale) or a box (centre, size, zero).</summary>
public readonly record struct Matrix3x3(Vector3 row1, Vector3 row2, Vector3 row3)
{
    /// <summary>As source text, for pasting into a table.</summary>
    public override string ToString() =>
        $"Matrix3x3(new Vector3({GetVectorStr(row1)}),new Vector3({GetVectorStr(row2)}),new Vector3({GetVectorStr(row3)}))";

    static string GetVectorStr(Vector3 vector) => FormattableString.Invariant($"{vector.X:G7}f,{vector.Y:G7}f,{vector.Z:G7}f");
}
