/*
 * Names give the signs: Left, Down and Back are negative x, y and z; Right, Up and Forward are
 * positive.
 */
namespace TarvoTool;

/// <summary>The eight diagonal directions, each of length 1.</summary>
public static class Vector3Unitls
{
    /// <summary>
    /// One over the square root of 3: three squares of it, about 0.3333 each, add up to a length of
    /// 1.
    /// </summary>
    public const float sqr3 = 0.57735026f;

    public static readonly Vector3 LeftDownBack = new(-sqr3, -sqr3, -sqr3);
    public static readonly Vector3 LeftDownForward = new(-sqr3, -sqr3, sqr3);
    public static readonly Vector3 LeftUpBack = new(-sqr3, sqr3, -sqr3);
    public static readonly Vector3 LeftUpForward = new(-sqr3, sqr3, sqr3);
    public static readonly Vector3 RightDownBack = new(sqr3, -sqr3, -sqr3);
    public static readonly Vector3 RightDownForward = new(sqr3, -sqr3, sqr3);
    public static readonly Vector3 RightUpBack = new(sqr3, sqr3, -sqr3);
    public static readonly Vector3 RightUpForward = new(sqr3, sqr3, sqr3);
}
