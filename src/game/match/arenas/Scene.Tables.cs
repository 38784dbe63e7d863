/*
 * Holds the measured places of the five arenas, which the other part of Scene hands out through
 * its getters. The first index of each table is the arena, so a new arena needs a row in all of
 * them, in the same position. Starting positions and rotations lie in separate tables and belong
 * together by index. Rows of weapon and crown points differ in length, and arena 3 has no crown
 * points, so callers must go by the length of the row.
 */
using static RustbowlRally.Engine.Space;

namespace RustbowlRally.Game;

public static partial class Scene
{
    /// <summary>A car that leaves the band between these two heights is put back.</summary>
    public static readonly float[] LowestY = [-6.47f, -51.45f, -0.78f, -1.04f, -8.4f];

    /// <summary>
    /// ObjectThrowScene compares strictly, so a car at exactly 1000 stays where it is. The lower
    /// limits are much tighter: in arena 0 the player starts at -5.26 before the car's height
    /// adjustment, only 1.21 above the limit of -6.47. Check both tables when a starting place is
    /// moved down.
    /// </summary>
    public static readonly float[] HighestY = [1000, 1000, 1000, 1000, 1000];

    /// <summary>
    /// One place for each arena, before the height of the car is counted in. getPlayerCarPosition
    /// adds CarYAdjust[carType - 1] upwards, so car type 1 reads entry 0 and a type of 0 would
    /// fail. In arenas 1 and 3 this place completes a grid of two rows of three with the five
    /// computer cars.
    /// </summary>
    static readonly Vector3[] mPlayerCarPosition =
    [
        new(-5.01f, -5.26f, 98.66f),
        new(20.78f, -42.03f, -102.52f),
        new(36.92f, 0.82f, 20.35f),
        new(76.49f, 0.81f, -13.99f),
        new(-39.46f, 4.47f, 86.48f),
    ];

    /// <summary>
    /// Angles in degrees, by the same arena index as the positions, and the same for each car type.
    /// An angle just under 360 is a slight tilt the other way: 354.17 amounts to -5.83.
    /// </summary>
    static readonly Quaternion[] mPlayerCarRotation =
    [
        Euler(354.17f, 209.49f, 355.81f),
        Euler(0, 0, 0),
        Euler(0, 235.6f, 0),
        Euler(0, 180, 0),
        Euler(0.12f, 139.88f, 0),
    ];

    /// <summary>
    /// By arena, then car, with five places in each row. In arena 1 the grid has x near 11.6, 16
    /// and 20.8 and z near -95.5 and -102.5; the place left free, at (20.78, -102.52), is the
    /// player's. Moving one car there may mean moving the rest.
    /// </summary>
    static readonly Vector3[][] mCarPosition =
    [
        [
            new(5.81f, 3.38f, 10.57f), new(-96.48f, 11.33f, 29.67f), new(-101.53f, 0.79f, -33.41f),
            new(-54.33f, 1.57f, 7.49f), new(-18.71f, -1.47f, 65.1f),
        ],
        [
            new(16.1f, -42.03f, -95.66f), new(15.87f, -42.03f, -102.59f), new(20.89f, -42.03f, -95.57f),
            new(11.61f, -42.03f, -95.43f), new(11.61f, -42.03f, -102.41f),
        ],
        [
            new(-52.28f, 0.82f, -29.47f), new(-54.24f, 0.82f, 16.23f), new(20.81f, 0.82f, -56.7f),
            new(-16.08f, 0.82f, 56.53f), new(52.49f, 0.82f, -27.04f),
        ],
        [
            new(84.37f, 0.81f, -24.56f), new(80.27f, 0.81f, -24.61f), new(76.36f, 0.81f, -24.65f),
            new(84.32f, 0.81f, -14.41f), new(80.1f, 0.81f, -14.15f),
        ],
        [
            new(-6.86f, 4.27f, 60.89f), new(-24.58f, 4.65f, 81.92f), new(-7.24f, 1.96f, 7.64f),
            new(8.76f, 4.35f, 71.78f), new(-4.12f, 4.71f, 90.21f),
        ],
    ];

    /// <summary>
    /// Entry for entry the headings of mCarPosition, so add, remove or reorder in both tables
    /// alike. In arena 0, for example, the last heading, pitched by 355.06 or -4.94 degrees,
    /// belongs to the car at (-18.71, -1.47, 65.1). In arenas 1, 3 and 4 the computer cars face the
    /// same way as the player.
    /// </summary>
    static readonly Quaternion[][] mCarRotation =
    [
        [
            Euler(0, 33.4f, 0), Euler(0, 50, 0), Euler(0, 50, 0),
            Euler(0, 42.91f, 0), Euler(355.06f, 220.5f, 0),
        ],
        [
            Euler(0, 0, 0), Euler(0, 0, 0), Euler(0, 0, 0),
            Euler(0, 0, 0), Euler(0, 0, 0),
        ],
        [
            Euler(0, 41.1f, 0), Euler(0, 94, 0), Euler(0, 300, 0),
            Euler(0, 300, 0), Euler(0, 300, 0),
        ],
        [
            Euler(0, 180, 0), Euler(0, 180, 0), Euler(0, 180, 0),
            Euler(0, 180, 0), Euler(0, 180, 0),
        ],
        [
            Euler(0.12f, 139.88f, 0), Euler(0.12f, 139.88f, 0), Euler(0.12f, 139.88f, 0),
            Euler(0.12f, 139.88f, 0), Euler(0.12f, 139.88f, 0),
        ],
    ];

    /// <summary>On the race tracks each three points are a row across the road.</summary>
    static readonly Vector3[][] mWeaponGeneratioinPositions =
    [
        [
            new(-94.37f, 11.06f, 32.63f), new(-46.04f, 1.58f, 9.59f), new(11.8f, 2.86f, 9.2f),
            new(6.03f, -0.63f, 66.23f), new(-38.2f, -1.23f, 63.93f), new(-12.44f, -4.74f, 94.23f),
            new(-24.35f, 1.95f, -15.91f),
        ],
        [
            new(20.92f, -45.63f, -32.78f), new(14.45f, -45.63f, -32.89f), new(7.58f, -45.63f, -32.23f),
            new(-84.42f, -41.45f, 111.78f), new(-82.89f, -41.45f, 105.36f), new(-80.89f, -41.45f, 98.2f),
            new(3.07f, -42.16f, 6.44f), new(-4.13f, -42.16f, 8.42f), new(-10.8f, -42.16f, 10.95f),
            new(101.16f, -41.87f, 35.87f), new(95.12f, -41.92f, 35.87f), new(89.4f, -41.82f, 37.15f),
        ],
        [
            new(-39.43f, 1.49f, -26.94f), new(30.75f, 1.22f, 15.23f), new(-17.54f, 1.49f, 24.82f),
            new(6.47f, 1.77f, -45.27f), new(37.42f, 0.92f, -23.49f), new(-37.67f, 1.35f, 4.03f),
        ],
        [
            new(-10.83f, 0.95f, -90.83f), new(-10.78f, 0.95f, -83.87f), new(-10.89f, 0.95f, -75.82f),
            new(-63.51f, 0.95f, 17.76f), new(-44.46f, 0.95f, 10.33f), new(-56.37f, 0.95f, 18.17f),
            new(3.93f, 0.95f, 59.76f), new(4.07f, 0.95f, 52.51f), new(4.29f, 0.95f, 45.52f),
            new(86.4f, 0.95f, 8.07f), new(80.36f, 0.95f, 8.13f), new(73.46f, 0.95f, 8.36f),
        ],
        [
            new(27.76f, 1.47f, -21.64f), new(4.79f, 1.63f, 9.59f), new(20.44f, 4.9f, 77.49f),
            new(-8.81f, 1.5f, -64.73f), new(-94.03f, 1.5f, 31.51f), new(-81.65f, 3.06f, -17.63f),
            new(-57.17f, 5.05f, 68.3f), new(-35.49f, 4.69f, 62.9f), new(56.95f, 1.5f, 40.51f),
        ],
    ];

    /// <summary>In pairs: where the crown is placed, and where it must be brought.</summary>
    static readonly Vector3[][] mKingCupGeneratioinPositions =
    [
        [
            new(-102.93f, 10.58f, 34.35f), new(10.31f, 2.38f, 12.28f),
            new(-15.44f, -4.73f, 89.26f), new(-68.41f, 0.97f, -25.59f),
            new(-16.66f, -1.92f, 64.37f), new(-99.43f, 10.27f, 18.75f),
            new(-34.81f, -2.52f, 88.25f), new(4.5f, 2.18f, 2.42f),
            new(-57.96f, 1.04f, -10.11f), new(14.8f, 2.45f, 31.46f),
        ],
        [
            new(26.9f, -4, 106.6f), new(32.9f, -4, 104.6f),
        ],
        [
            new(-39.43f, 0.71f, -26.94f), new(30.75f, 0.71f, 15.23f),
            new(-17.54f, 0.71f, 24.82f), new(6.47f, 0.71f, -45.27f),
            new(37.42f, 0.71f, -23.49f), new(-37.67f, 0.71f, 4.03f),
        ],
        [],
        [
            new(-82.75f, 1.35f, 5.98f), new(57.23f, 2.33f, 38.77f),
            new(-74.52f, 3.96f, 73.3f), new(43.7f, 2.09f, -11.23f),
            new(-11.54f, 4.76f, 84.16f), new(24.54f, 2.57f, -72.1f),
            new(27.45f, 3.32f, 68.18f), new(-59.16f, 2.01f, -49.14f),
            new(5.3f, 1.34f, 8.19f), new(-74.31f, 2.04f, 40.76f),
        ],
    ];
}
