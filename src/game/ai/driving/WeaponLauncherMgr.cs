namespace RustbowlRally.Game;

/// <summary>Decides when a computer car uses the prop that it holds.</summary>
public sealed class WeaponLauncherMgr
{
    /// <summary>Is handed the object of each prop that the car picks up.</summary>
    public delegate void SetPropCallBack(SceneObject prop);
}
