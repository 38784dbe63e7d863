/*
 * Runs the real game to its garage, its loading scene and its matches, and creates every template,
 * then searches the objects for unset fields and unknown sprite names. AssertWired walks whole
 * subtrees and gathers what FaultsOf yields for each component, so a failure lists all faults at
 * once. Two further tests work without such a walk: one calls the resource getters by reflection,
 * the other collects the sprite names that code chooses at run time.
 */
using System.Reflection;

namespace RustbowlRally.Tests;

/// <summary>The content as a whole: nothing that the game reaches for is missing.</summary>
public sealed class WiringTests : RunFixture
{
    /// <summary>
    /// Reads the nullable annotations of fields, which decide whether a null is a fault.
    /// </summary>
    readonly NullabilityInfoContext nullability = new();

    /// <summary>The first level of each arena and of each mode.</summary>
    public static TheoryData<int> Levels => [.. AllLevels.DistinctBy(ArenaOf).Union(AllLevels.DistinctBy(LevelDataContainer.getModeIndex))];

    /// <summary>
    /// Levels count from 1, so the last one equals the number of levels.
    /// </summary>
    static IEnumerable<int> AllLevels => Enumerable.Range(1, LevelDataContainer.getLevelNumber());

    [Fact]
    public void TheGarageIsWired()
    {
        game.OpenGarage().Visit("StartDialog");
        AssertWired(World.Current.Roots);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLoadingSceneAndTheMatchAreWired(int level)
    {
        // Stops while the loading scene is still current, so that its own objects are checked
        // before the arena replaces them.
        game.Play(level).Until(() => Scenes.Current == Scene.LoadingSceneIndex);
        AssertWired(World.Current.Roots);
        game.AwaitArena();
        AssertWired(World.Current.Roots);
    }

    [Fact]
    public void EveryTemplateIsWired()
    {
        // Under an inactive object no copy starts to work, so none misses the scene that it is meant for.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        foreach (var template in GameContent.Library.Paths.Select(GameContent.Library.Load).OfType<Template>())
            template.Create(shelf.Transform);
        AssertWired([shelf]);
    }

    [Fact]
    public void EveryResourceThatTheGameAsksForExists()
    {
        var looks = GameSceneSetup.allGameSceneSettingData;
        object[][] cars = [.. Enumerable.Range(1, CarInfos.CarModeNumber).Select(type => new object[] { type })];
        // Arguments for each getter that takes any, keyed by method name, with one inner array per
        // call. A new getter with parameters needs an entry here, or the lookup below throws.
        Dictionary<string, IEnumerable<object[]>> arguments = new()
        {
            [nameof(PrefabSources.GetCarPrefab)] = cars,
            [nameof(PrefabSources.GetEffectInvinsible)] = cars,
            [nameof(PrefabSources.GetAudioClip)] = [[ButtonType.MainNextCar], [ButtonType.Home]],
            [nameof(PrefabSources.GetEquipment)] = Enum.GetValues<WeaponType>()
                .Where(type => PropInfo.IsBuyable(Weapons.transfer(type))).Select(type => new object[] { type }),
            [nameof(PrefabSources.GetSceneLight0)] = Arenas(_ => true),
            [nameof(PrefabSources.GetSceneLight1)] = Arenas(_ => true),
            [nameof(PrefabSources.GetSceneNotImportant)] = Arenas(arena => arena != Scene.Scene2Index),
            [nameof(PrefabSources.GetSceneSunflare)] = Arenas(arena => looks[arena].Any(look => look.sunflare)),
            [nameof(PrefabSources.GetSkybox)] = looks.SelectMany(arena => arena).Select(look => new object[] { look.skyboxIndex }),
            [nameof(PrefabSources.GetSceneLightmap)] =
                looks.SelectMany((each, arena) => each.Select(look => new object[] { arena, look.lightmappingindex })),
        };

        // Getters without parameters are called once with an empty argument list, the others once
        // per entry. Inherited static methods are included, so those of object itself have to be
        // filtered out. Each null result becomes a line such as "GetCarPrefab(3)".
        Assert.Empty(
            from getter in typeof(PrefabSources).GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            where getter.DeclaringType != typeof(object)
            from given in getter.GetParameters().Length == 0 ? [[]] : arguments[getter.Name]
            where getter.Invoke(null, given) is null
            select $"{getter.Name}({string.Join(", ", given)})");

        // One call for each arena index that passes the filter, for getters that are asked only
        // about some arenas.
        IEnumerable<object[]> Arenas(Func<int, bool> wanted) =>
            Enumerable.Range(0, looks.Length).Where(wanted).Select(arena => new object[] { arena });
    }

    [Fact]
    public void EverySpriteThatTheGameChoosesExists()
    {
        // Names come from public static fields and from methods that are tried over their whole
        // range: counts from 0 to the highest, ranks from 1 to the lowest, and the four
        // combinations of gems and ready.
        string?[] names =
        [
            .. NamesIn(typeof(UIUtils)),
            .. NamesIn(typeof(PropertyDisplay)),
            .. Enumerable.Range(0, UIUtils.HighestCount + 1).Select(UIUtils.GetStartCount),
            .. Enumerable.Range(1, UIUtils.LowestRank).Select(UIUtils.GetRankValue),
            .. from gems in (bool[])[true, false] from ready in (bool[])[true, false] select RewardVideo.SpriteName(gems, ready),
        ];
        Assert.Empty(names.Where(name => name is null || IsUnknownSprite(name)).ToArray());

        // These two keep their names to themselves, but a sprite that is given an unknown one logs an error.
        game.OpenGarage().Visit("UIDailyRewardButton/Button");
        var days = game.Widget("UIDailyRewardDialog").Object.GetAllInChildren<DailyRewardUnit>(includeInactive: true);
        // With fewer units than rewards, the loop below would pass without having shown every
        // reward.
        Assert.Equal(DailyReward.RewardTypeInfo.Length, days.Count);
        foreach (var reached in (bool[])[true, false])
            days.ForEach(day => day.ShowState(reached, taken: false));
        // The dialog is looked up even while inactive, and shown once for each kind of reward.
        foreach (var kind in (int[])[RewardVideo.RewardType_Coin, RewardVideo.RewardType_Gem])
            game.Widget("MainScreen").Object.GetInChildren<RewardVideoDialog>(includeInactive: true)!.Show(kind);
    }

    static int ArenaOf(int level) => Scene.TransforVornScene(LevelDataContainer.getSceneIndex(level));

    static bool IsUnknownSprite(string name) => !GameContent.Library.Skin.Sprites.ContainsKey(name);

    /// <summary>
    /// Takes single strings and arrays of strings; fields of any other type, and null ones,
    /// contribute nothing.
    /// </summary>
    static IEnumerable<string> NamesIn(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(field => field.GetValue(null) switch { string name => [name], string[] names => names, _ => [] });

    /// <summary>
    /// An array is judged by its items against the nullability declared for them, at any depth: a
    /// null inside a string[] is a fault, inside a string?[] it is not, and an empty array counts
    /// as set. Anything else is unset only if it is null though declared non-null.
    /// </summary>
    static bool IsUnset(object? value, NullabilityInfo declared) => value is object?[] items && declared.ElementType is { } element
        ? items.Any(item => IsUnset(item, element))
        : value is null && declared.ReadState == NullabilityState.NotNull;

    void AssertWired(IEnumerable<SceneObject> roots) =>
        Assert.Empty(roots.SelectMany(root => root.Subtree()).SelectMany(holder => holder.Components).SelectMany(FaultsOf).ToArray());

    IEnumerable<string> FaultsOf(Component component)
    {
        // An empty sprite name is let through, since it asks for no picture.
        if (component is Sprite { SpriteName: { Length: > 0 } name } && IsUnknownSprite(name))
            yield return $"{component.Object}: no sprite \"{name}\"";
        // Only public instance fields are examined, so private state that is still null at this
        // moment raises no fault.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (IsUnset(field.GetValue(component), nullability.Create(field)))
                yield return $"{component.Object}: {component.GetType().Name}.{field.Name} is not set";
    }
}
