namespace RustbowlRally.Game;

/// <summary>The mini-map. The player's marker stands still; the arena's picture and the other cars' markers move round it.</summary>
public sealed partial class MapController : Component
{
    /// <summary>The object in whose frame the arena is mapped.</summary>
    public required SceneObject scene;

    public required AICarsSetup carsSetup;

    /// <summary>The cars' markers, the player's first.</summary>
    public required Transform[] allCarTags;

    public required Transform carDirection;
    public required Sprite mapImage;
    public required SceneObject BG;

    /// <summary>The player's life bar, which only a duel keeps.</summary>
    public UIDriverBlood? driverBlood;

    readonly int arena = GlobalManager.VornSceneIndex;
    readonly bool isDuel = GlobalManager.GameModeIndex == Mode.Mode_Death;

    /// <summary>The player's car first; empty until all are there.</summary>
    GameCarFightData[] mAllCars = [];

    Vector2 mPlayerPosition;

    /// <summary>Where a point of the arena lies among the markers.</summary>
    public Vector3 CaculateUIPosition(Vector3 positionInScene) =>
        allCarTags[0].LocalPosition - new Vector3((Plan(positionInScene) - mPlayerPosition) * UI_MAP_SCALE[arena], 0);

    public Vector3 CaculateUIPosition(Transform trsInScene) => CaculateUIPosition(trsInScene.Position);

    public void SetEnable() => ShowPieces(true);

    public void SetDisEnable()
    {
        ShowPieces(false);
        ShowMarkers(0);
    }

    protected override void OnFirstFrame()
    {
        mapImage.SpriteName = UIUtils.GetMapImage(arena);
        if (isDuel)
            return;
        driverBlood?.Object.DestroyNow();
        driverBlood = null;
    }

    protected override void OnFrame()
    {
        if (mAllCars.Length == 0 && carsSetup.allCars.Count == GlobalManager.getMaxAICarNumber() + 1)
            TakeCars();
        if (mAllCars.Length > 0)
            Draw();
    }

    Vector2 Plan(Vector3 positionInScene) => scene.Transform.ToLocalPoint(positionInScene).Plan();

    void TakeCars()
    {
        mAllCars = [.. carsSetup.allCars.Select(car => car.Require<GameCarFightData>()).Reverse()];
        driverBlood?.SetPlayerCarFightData(mAllCars[0]);
        ShowMarkers(mAllCars.Length);
    }

    void Draw()
    {
        var playerCar = mAllCars[0].Transform;
        mPlayerPosition = Plan(playerCar.Position);
        carDirection.LocalEulerAngles = new(0, 0, UI_ADJUSTANGLE[arena] + UI_ADJUSTFACTOR[arena] * playerCar.EulerAngles.Y);
        for (var i = 1; i < mAllCars.Length; i++)
            if (!isDuel || mAllCars[i].IsAlive)
                allCarTags[i].LocalPosition = CaculateUIPosition(mAllCars[i].Transform);
            else if (allCarTags[i].Object.IsActive)
                allCarTags[i].Object.SetActiveRecursively(false);
        mapImage.Transform.LocalPosition = CaculateUIPosition(scene.Transform) + new Vector3(UI_MAP_ADJUST[arena], 0);
    }

    void ShowMarkers(int count)
    {
        for (var i = 0; i < allCarTags.Length; i++)
            allCarTags[i].Object.SetActive(i < count);
    }

    void ShowPieces(bool shown)
    {
        carDirection.Object.SetActive(shown);
        mapImage.Object.SetActive(shown);
        driverBlood?.Object.SetActiveRecursively(shown);
        BG.SetActive(shown);
    }
}
