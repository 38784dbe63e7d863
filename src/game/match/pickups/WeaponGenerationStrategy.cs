namespace RustbowlRally.Game;

/// <summary>Every few seconds, places one pick-up at a free point of the arena.</summary>
public class WeaponGenerationStrategy
{
    static readonly WeaponType[] allRandomWeaponTypes = createWeaponTypes();

    readonly Vector3[] mGenerationPositon = Scene.getWeaponPosition(GlobalManager.VornSceneIndex);
    protected float mTimer;

    readonly SceneObject weaponsContainer;
    readonly float WeaponGenerationTime;
    readonly List<Transform> allVisibleWeapons = [];
    readonly List<int> mTmp = [];

    /// <summary>By point. A pick-up that was taken keeps its slot until the next refresh.</summary>
    readonly SceneObject?[] mWeapons;

    public WeaponGenerationStrategy(SceneObject parent, float weaponGenerationTime = 5) =>
        (weaponsContainer, WeaponGenerationTime, mWeapons) = (parent, weaponGenerationTime, new SceneObject?[mGenerationPositon.Length]);

    /// <summary>The live list of the pick-ups in place at the last refresh. One taken since is inactive.</summary>
    public List<Transform> getContainer() => allVisibleWeapons;

    public int getMaxWeapons() => mWeapons.Length;

    public void update(float deltaTime)
    {
        mTimer += deltaTime;
        if (mTimer < WeaponGenerationTime)
            return;
        mTimer = 0;
        Tick();
    }

    protected virtual void Tick()
    {
        // Chosen before the refresh, so that a point is not filled again the moment it is found empty.
        var index = randomPositionIndex();
        updateAllVisibleWeapons(index);
        if (index >= 0)
            generateWeapon(index);
    }

    /// <summary>Frees the slots whose pick-ups were taken, and tells whether <paramref name="index"/> was one of them.</summary>
    protected bool updateAllVisibleWeapons(int index)
    {
        var wasTaken = index >= 0 && mWeapons[index] is { IsActive: false };
        allVisibleWeapons.Clear();
        for (var i = 0; i < mWeapons.Length; i++)
            if (mWeapons[i] is { IsActive: true } weapon)
                allVisibleWeapons.Add(weapon.Transform);
            else
                mWeapons[i] = null;
        return wasTaken;
    }

    protected void generateWeapon(int index)
    {
        var prefab = getSceneWeaponPrefab(randomWeaponType())!;
        if (mWeapons[index] is not null)
            return;
        var weapon = mWeapons[index] = Pools.obtain(prefab);
        weapon.Transform.Position = mGenerationPositon[index];
        weapon.Transform.SetParent(weaponsContainer.Transform);
        weapon.Require<SceneWeapon>().mPrefab = prefab;
    }

    /// <summary>The kinds as a level's list numbers them, from 1.</summary>
    static WeaponType[] createWeaponTypes() =>
        [WeaponType.NO2, WeaponType.Rocket, WeaponType.Invincible, WeaponType.Bomb, WeaponType.TrackRocket, WeaponType.ExplosionSelf];

    /// <summary>A kind that the level lists twice comes twice as often.</summary>
    static WeaponType randomWeaponType()
    {
        var numbers = LevelDataContainer.getLevelProps(GlobalManager.LevelNo);
        return allRandomWeaponTypes[numbers[TarvoMath.random(0, numbers.Count)] - 1];
    }

    static Template? getSceneWeaponPrefab(WeaponType kind) => kind switch
    {
        WeaponType.NO2 => PrefabSources.GetSceneWeaponNo2(),
        WeaponType.Rocket => PrefabSources.GetSceneWeaponRocket(),
        WeaponType.Invincible => PrefabSources.GetSceneWeaponInvincible(),
        WeaponType.Bomb => PrefabSources.GetSceneWeaponBomb(),
        WeaponType.TrackRocket => PrefabSources.GetSceneWeaponTrackRocket(),
        WeaponType.ExplosionSelf => PrefabSources.GetSceneWeaponExplosionSelf(),
        _ => null,
    };

    /// <summary>A free slot, or -1.</summary>
    int randomPositionIndex()
    {
        mTmp.Clear();
        for (var i = 0; i < mWeapons.Length; i++)
            if (mWeapons[i] is null)
                mTmp.Add(i);
        return mTmp.Count == 0 ? -1 : mTmp[TarvoMath.random(0, mTmp.Count)];
    }
}
