namespace RustbowlRally.Content.Screens;

/// <summary>Keeps a driver's name legible: it shrinks when the car is alongside, and gives way to a nearer name that covers it.</summary>
sealed class NameTag : Visible<NameTag>
{
    const float FullSizeFromMetres = 15, FadeSeconds = 0.2f;

    /// <summary>So near the camera, the name of a car on the player's tail would lie across the player's own.</summary>
    const float HiddenWithinMetres = 4.5f;

    /// <summary>From the middle of a name to a corner of its ink, in the label's units.</summary>
    static readonly Vector3 Corner = new(135, 42, 0);

    Vector3 seenAt;
    Vector2 reach;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        seenAt = camera.ToViewport(Transform.Position);
        Transform.LocalScale = new(Math.Clamp(seenAt.Z / FullSizeFromMetres, 0.05f, 1));
        reach = Vector2.Abs((camera.ToViewport(Transform.ToWorldPoint(Corner)) - seenAt).AsVector2());
        var label = Require<Label>();
        label.Alpha = Maths.MoveTowards(label.Alpha, seenAt.Z < HiddenWithinMetres || IsCovered() ? 0 : 1, Clock.Delta / FadeSeconds);
    }

    bool IsCovered()
    {
        for (var i = 0; i < All.Count; i++)
        {
            var other = All[i];
            var apart = Vector2.Abs((other.seenAt - seenAt).AsVector2());
            if (other.seenAt.Z > 0 && other.seenAt.Z < seenAt.Z && Vector2.LessThanAll(apart, reach + other.reach))
                return true;
        }
        return false;
    }
}
