namespace RustbowlRally.Game;

/// <summary>A prop that sends off one projectile from the car's nose.</summary>
public abstract class Launcher : PropController
{
    float? rocketLocalZ;

    /// <summary>Metres added to the launch offset, measured when the prop first fires.</summary>
    protected virtual float ExtraReach => 0;

    /// <summary>Uses the prop up, and gives its projectile: at that height over the nose, charged with the prop's attack.</summary>
    protected T Load<T>(Template template, float height) where T : Bomb
    {
        rocketLocalZ ??= PropData.getBombLocalZ(Owner.AICarType) + ExtraReach;
        var projectile = Pools.obtain(template).Require<T>();
        projectile.Transform.Position = Owner.Transform.ToWorldPoint(new(0, height, rocketLocalZ.Value));
        projectile.setPrefab(template);
        projectile.setCar(Owner.Object);
        projectile.setTotalDamage(Require<Weapon>().mPropProperty.attack);
        Object.SetActive(false);
        return projectile;
    }
}
