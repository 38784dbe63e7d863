using System.Reflection;

namespace RustbowlRally.Tests;

/// <summary>The content as a whole: nothing that the game reaches for is missing.</summary>
public sealed class WiringTests : IDisposable
{
    readonly GameRun game = new();
    readonly NullabilityInfoContext nullability = new();

    /// <summary>The first level of each arena and of each mode.</summary>
    public static TheoryData<int> Levels => [.. AllLevels.DistinctBy(ArenaOf).Union(AllLevels.DistinctBy(LevelDataContainer.getModeIndex))];

    static IEnumerable<int> AllLevels => Enumerable.Range(1, LevelDataContainer.getLevelNumber());

    public void Dispose() => game.Dispose();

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
    public void EveryResourceThatTheGameAsksForExists() => Assert.Empty(typeof(PrefabSources)
        .GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        .Where(getter => getter.GetParameters().Length == 0)
        .Where(getter => getter.Invoke(null, null) is null)
        .Select(getter => getter.Name));

    [Fact]
    public void EverySpriteThatTheGameChoosesExists()
    {
        string?[] names =
        [
            .. NamesIn(typeof(UIUtils)),
            .. NamesIn(typeof(PropertyDisplay)),
            .. Enumerable.Range(0, UIUtils.HighestCount + 1).Select(UIUtils.GetStartCount),
            .. Enumerable.Range(1, UIUtils.LowestRank).Select(UIUtils.GetRankValue),
            .. from gems in (bool[])[true, false] from ready in (bool[])[true, false] select RewardVideo.SpriteName(gems, ready),
        ];
        Assert.Empty(names.Where(name => name is null || IsUnknownSprite(name)).ToArray());
    }

    static int ArenaOf(int level) => Scene.TransforVornScene(LevelDataContainer.getSceneIndex(level));

    static bool IsUnknownSprite(string name) => !GameContent.Library.Skin.Sprites.ContainsKey(name);

    static IEnumerable<string> NamesIn(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(field => field.GetValue(null) switch { string name => [name], string[] names => names, _ => [] });

    void AssertWired(IEnumerable<SceneObject> roots) =>
        Assert.Empty(roots.SelectMany(root => root.Subtree()).SelectMany(holder => holder.Components).SelectMany(FaultsOf).ToArray());

    IEnumerable<string> FaultsOf(Component component)
    {
        if (component is Sprite { SpriteName: { Length: > 0 } name } && IsUnknownSprite(name))
            yield return $"{component.Object}: no sprite \"{name}\"";
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                yield return $"{component.Object}: {component.GetType().Name}.{field.Name} is not set";
    }
}
