namespace RustbowlRally.Game;

/// <summary>Marks the crown and its destination on the map, on the map's edge if they lie beyond it.</summary>
public sealed class KingCupController : Component
{
    /// <summary>Half the side of the square that the markers stay in.</summary>
    public const float Bound = 70;

    /// <summary>The markers of the crown, of where it is about to appear, and of where it must go.</summary>
    public required SceneObject UItrigger, UIPre, UIDestination;

    Transform? kingCupTransform;
    Vector3 mDestinePosition;
    KingCupGenerationHandler? mKingCupGenerationHandler;

    /// <summary>Draws a place in towards the middle until it is on the square.</summary>
    public static Vector3 ClampPosition(Vector3 place) =>
        (place with { Z = 0 }) * (Bound / MathF.Max(Bound, MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y))));

    public void setKingCupTransform(Transform crown) => kingCupTransform = crown;

    public void setDestination(Vector3 destination) => mDestinePosition = destination;

    public void showPre() => Show(announced: true, takeable: false);

    /// <summary>The tutorial's crown is never announced, and gets no markers.</summary>
    public void showTrigger() => Show(announced: false, takeable: kingCupTransform is not null);

    protected override void OnFirstFrame()
    {
        Show(announced: false, takeable: false);
        mKingCupGenerationHandler = new(this);
    }

    // After the frame, so that a crown announced in it is marked in the right place at once.
    protected override void OnAfterFrame()
    {
        if (kingCupTransform is null)
            return;
        Place(UItrigger, kingCupTransform.Position);
        Place(UIDestination, mDestinePosition);
        Place(UIPre, kingCupTransform.Position);
    }

    protected override void OnDestroyed() => mKingCupGenerationHandler?.remove();

    void Show(bool announced, bool takeable)
    {
        UIPre.SetActiveRecursively(announced);
        UItrigger.SetActiveRecursively(takeable);
        UIDestination.SetActiveRecursively(takeable);
    }

    void Place(SceneObject marker, Vector3 positionInScene)
    {
        if (marker.IsActive)
            marker.Transform.LocalPosition = ClampPosition(Require<MapController>().CaculateUIPosition(positionInScene));
    }
}
