/*
 * Cars enter the one shared map in OnCreated and leave it in OnDestroyed; the dispatcher copies it
 * out for each telegram.
 */
using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>The computer cars of the running match, by id.</summary>
public sealed class AICarManager
{
    static readonly AICarManager sEntityManager = new();

    readonly Dictionary<int, AICarController> mEntityMap = [];

    public static AICarManager getInstance() => sEntityManager;

    public void registerEntity(AICarController driver) => mEntityMap.Add(driver.id, driver);

    public void removeEntity(int id) => mEntityMap.Remove(id);

    public void removeEntity(AICarController driver) => removeEntity(driver.id);

    /// <summary>
    /// Throws for an id that is not registered.
    /// </summary>
    public AICarController getEntityFromId(int id) => mEntityMap[id];

    /// <summary>
    /// Handing over a copy lets cars come or go while the caller walks its list.
    /// </summary>
    public void getAllEntity(List<AICarController> container)
    {
        container.Clear();
        container.AddRange(mEntityMap.Values);
    }
}
