namespace RustbowlRally.Game;

/// <summary>Every few seconds, places one pick-up at a free point of the arena.</summary>
public class WeaponGenerationStrategy
{
    /// <summary>The kinds as a level's list numbers them, from 1.</summary>
    static readonly Func<Template?>[] allRandomWeaponTypes =
    [
        PrefabSources.GetSceneWeaponNo2,
        PrefabSources.GetSceneWeaponRocket,
        PrefabSources.GetSceneWeaponInvincible,
        PrefabSources.GetSceneWeaponBomb,
        PrefabSources.GetSceneWeaponTrackRocket,
        PrefabSources.GetSceneWeaponExplosionSelf,
    ];

    protected readonly Vector3[] mGenerationPositon = Scene.getWeaponPosition(GlobalManager.VornSceneIndex);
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
        var kinds = LevelDataContainer.getLevelProps(GlobalManager.LevelNo);
        var prefab = allRandomWeaponTypes[kinds[TarvoMath.random(0, kinds.Count)] - 1]()!;
        if (mWeapons[index] is not null)
            return;
        var weapon = mWeapons[index] = Pools.obtain(prefab);
        weapon.Transform.Position = mGenerationPositon[index];
        weapon.Transform.SetParent(weaponsContainer.Transform);
        weapon.Require<SceneWeapon>().mPrefab = prefab;
    }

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
